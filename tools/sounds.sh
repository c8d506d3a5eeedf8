#!/usr/bin/env bash
# Bakes the voice, music and effects in tools/sounds/ into content/. See docs/sound.md.
#   tools/sounds.sh                      bake everything
#   tools/sounds.sh bake PREFIX...       bake the sounds whose resource names start so
#   tools/sounds.sh measure [PREFIX...]  print the figures of the baked files; fails on a fault
set -euo pipefail
cd "$(dirname "$0")/.."
[ $# -gt 0 ] || set -- bake

packages=(festival festvox-us-slt-hts sox fluidsynth fluid-soundfont-gm vorbis-tools)
[ "$1" != measure ] || packages=(pocketsphinx pocketsphinx-en-us)

missing=()
for package in "${packages[@]}"; do
  [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
done
if [ ${#missing[@]} -gt 0 ]; then
  as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update
  "${as_root[@]}" apt-get install -y --no-install-recommends "${missing[@]}"
fi

exec dotnet run --project tools/Wondertrails.Sounds --configuration Release -- "$@"
