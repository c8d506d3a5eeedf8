#!/usr/bin/env bash
# Plays the app by itself. Run it without arguments for the commands.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
build=(build)
rig=(dotnet "$root/artifacts/bin/Wondertrails.Playtest/release/Wondertrails.Playtest.dll")

# The bench is compiled ahead of time, as the published app is, and draws in a window.
if [[ ${1:-} == bench ]]; then
  build=(publish --use-current-runtime --self-contained -o "$root/artifacts/bench")
  rig=("$root/artifacts/bench/Wondertrails.Playtest")
  if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    rig=(xvfb-run -a -s "-screen 0 1280x720x24" "${rig[@]}")
  fi
fi

if ! output=$(dotnet "${build[@]}" "$root/tests/Wondertrails.Playtest" -c Release -v quiet --nologo 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec "${rig[@]}" "$@"
