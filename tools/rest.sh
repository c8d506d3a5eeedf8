#!/usr/bin/env bash
# Measures the processor that the published app uses when nobody touches it: on the landing screen, the grid of games
# and a level game, each left still for a while and then measured, and minimised. It prints a line for each, in per
# cent of one core, from the process's own processor time, which stays fair on a busy machine.
#
# usage: tools/rest.sh [DIR]    DIR holds a published app; without it, one is published to artifacts/rest.
#        QUIET=5 SPAN=20        seconds left alone before measuring, and measured
#        SHOTS=DIR              also saves a picture of each screen
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
quiet=${QUIET:-5}
span=${SPAN:-20}
app=${1:-$root/artifacts/rest}
width=1280
height=720

install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package lacking=() as_root=()
  for package in xvfb openbox xdotool libgl1 libgl1-mesa-dri libglx-mesa0; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || lacking+=("$package")
  done
  ((${#lacking[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${lacking[@]}"
}

install_packages
if [[ -z ${1:-} ]]; then
  dotnet publish "$root/src/Wondertrails.Desktop" -c Release -r linux-x64 -o "$app" -v quiet --nologo
fi

work=$(mktemp -d)
pids=()
finish() {
  local pid
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

# The screen has room for the window's frame around a client of the size measured.
Xvfb -displayfd 3 -screen 0 $((width + 200))x$((height + 200))x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
pids+=($!)
until [[ -s $work/display ]]; do sleep 0.1; done
export DISPLAY=:$(cat "$work/display")
openbox >/dev/null 2>&1 &
pids+=($!)
sleep 1

WONDERTRAILS_DATA=$work/data SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy} "$app/Wondertrails" >"$work/out.txt" 2>&1 &
app_pid=$!
pids+=("$app_pid")
until grep -qs "first frame" "$work/data/log.txt"; do
  kill -0 "$app_pid" 2>/dev/null || { cat "$work/out.txt" >&2; exit 1; }
  sleep 0.2
done
window=$(xdotool search --sync --pid "$app_pid" --onlyvisible | head -1)
xdotool windowsize --sync "$window" "$width" "$height"

# Taps a point given in the window's pixels, and lets what it starts finish; the pointer then leaves the window.
tap() {
  xdotool mousemove --window "$window" "$1" "$2" click 1
  sleep "${3:-2}"
  xdotool mousemove 0 0
}

# Processor seconds of the app so far, in clock ticks.
ticks() { awk '{ print $14 + $15 }' "/proc/$app_pid/stat"; }

measure() {
  local name=$1 before after
  sleep "$quiet"
  if [[ -n ${SHOTS:-} && $name != minimised ]]; then
    mkdir -p "$SHOTS"
    import -window "$window" "$SHOTS/$name.png"
  fi
  before=$(ticks)
  sleep "$span"
  after=$(ticks)
  awk -v name="$name" -v used=$((after - before)) -v hz="$(getconf CLK_TCK)" -v span="$span" \
    'BEGIN { printf "%-10s %5.1f%% of one core\n", name, 100 * used / hz / span }'
}

tap 640 360 4      # skips the opening film
tap 537 537 1      # the grown-ups accept the terms
tap 800 615 3
measure landing
tap 640 445 4      # play
tap 260 380 4      # games: the grid of games
measure grid
tap 380 240 4      # a game's levels
tap 531 191 12     # its first level
tap 640 700 2      # a tap sends the tutorial's hand away
measure game
xdotool windowminimize "$window"
measure minimised
