"""The effects, one module to a room. Pitched ones keep to C major, the key of the background waltz."""
from ..clip import clips_in
from . import album, baby, dishes, interface, kitchen, laundry, pirate, seaside, stargazer, study, workshop


def clips():
    return clips_in(interface, baby, album, pirate, study, laundry, kitchen, stargazer, seaside, dishes, workshop)
