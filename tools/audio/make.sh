#!/usr/bin/env bash
# Installs the missing tools (Debian, Ubuntu), then remakes and checks the clips. See README.md.
set -euo pipefail

packages=(
  festival festvox-us-slt-hts festvox-ru sox fluidsynth fluid-soundfont-gm fluid-soundfont-gs
  pocketsphinx pocketsphinx-en-us python3-numpy
)
missing=()
for package in "${packages[@]}"; do
  [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
done
if ((${#missing[@]})); then
  as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update
  "${as_root[@]}" apt-get install -y --no-install-recommends "${missing[@]}"
fi

# The system's Python is the one that sees the system's numpy.
PYTHONPATH=$(dirname "$0") exec /usr/bin/python3 -B -m sounds "$@"
