"""Buttons and windows."""
from ..clip import wordless
from ..dsp import mix
from ..materials import bubble, wood


@wordless("Button - Click")
def button():
    return mix(wood(784, 0.09), 0.6 * bubble(520, 0.12))
