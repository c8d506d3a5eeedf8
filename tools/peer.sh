#!/usr/bin/env bash
# Compares the published app with a peer app on the same display: the time from launch to the first drawn frame, and
# the memory that each holds at its first menu after 5 s. Each is started RUNS times in turn; the medians are printed.
# A frame counts as drawn once the screen shows more than a few colours, the same test for both.
#
# usage: tools/peer.sh [DIR] [-- COMMAND...]   DIR holds a published app (else one is published to artifacts/rest);
#                                              COMMAND starts the peer (else gcompris-qt, installed if missing)
#        RUNS=5 SETTLE=5                       launches of each, and seconds at the first menu before memory is read
#        SHOTS=DIR                             also saves the screen as memory is read
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
runs=${RUNS:-5}
settle=${SETTLE:-5}
app=$root/artifacts/rest
if [[ $# -gt 0 && $1 != -- ]]; then app=$1; shift; fi
[[ ${1:-} == -- ]] && shift
export PATH=$PATH:/usr/games
peer=("$@")
((${#peer[@]})) || peer=(gcompris-qt)
width=1280
height=720

install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package lacking=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || lacking+=("$package")
  done
  ((${#lacking[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${lacking[@]}"
}

install_packages xvfb imagemagick libgl1 libgl1-mesa-dri libglx-mesa0
[[ ${peer[0]} != gcompris-qt ]] || install_packages gcompris-qt
[[ -x $app/Wondertrails ]] || dotnet publish "$root/src/Wondertrails.Desktop" -c Release -r linux-x64 -o "$app" -v quiet --nologo

work=$(mktemp -d)
server=
finish() {
  [[ -z $server ]] || kill "$server" 2>/dev/null || true
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

# A black screen, written to a file as it changes, so that the first frame can be seen without asking the server.
Xvfb -displayfd 3 -screen 0 ${width}x${height}x24 -br -nolisten tcp -fbdir "$work" 3>"$work/display" 2>/dev/null &
server=$!
until [[ -s $work/display ]]; do sleep 0.1; done
export DISPLAY=:$(cat "$work/display")

drawn() { (($(convert "xwd:$work/Xvfb_screen0" -sample 160x90 -format %k info: 2>/dev/null || echo 0) > 8)); }

# The proportional memory of a process and all that it started, in MB.
memory() {
  local pid=$1 total=0 child
  total=$(awk '/^Pss:/ { print $2 }' "/proc/$pid/smaps_rollup" 2>/dev/null || echo 0)
  for child in $(pgrep -P "$pid" || true); do total=$((total + $(memory "$child" | awk '{ print $1 * 1024 }'))); done
  awk -v kb="$total" 'BEGIN { printf "%.0f\n", kb / 1024 }'
}

# Starts a command on a fresh data folder, and prints the seconds to its first frame and its memory at rest.
measure() {
  local data=$work/data-$RANDOM start pid seconds megabytes
  mkdir -p "$data"
  start=$(date +%s.%N)
  HOME=$data XDG_CONFIG_HOME=$data/config XDG_DATA_HOME=$data/share WONDERTRAILS_DATA=$data SDL_AUDIO_DRIVER=dummy \
    "$@" >"$data/out.txt" 2>&1 &
  pid=$!
  until drawn; do
    kill -0 "$pid" 2>/dev/null || { cat "$data/out.txt" >&2; exit 1; }
    sleep 0.02
  done
  seconds=$(awk -v start="$start" -v now="$(date +%s.%N)" 'BEGIN { printf "%.2f", now - start }')
  sleep "$settle"
  megabytes=$(memory "$pid")
  [[ -z ${SHOTS:-} ]] || { mkdir -p "$SHOTS"; convert "xwd:$work/Xvfb_screen0" "$SHOTS/$(basename "$1").png"; }
  pkill -TERM -P "$pid" 2>/dev/null || true
  kill "$pid" 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  until ! drawn; do sleep 0.1; done
  echo "$seconds $megabytes"
}

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }

for ((run = 0; run < runs; run++)); do
  measure "$app/Wondertrails" >>"$work/ours.txt"
  measure "${peer[@]}" >>"$work/peer.txt"
done
for who in ours peer; do
  name=Wondertrails
  [[ $who == ours ]] || name=${peer[0]}
  printf '%-14s first frame %5.2f s   memory after %s s %4d MB   (medians of %d)\n' "$name" \
    "$(cut -d' ' -f1 "$work/$who.txt" | median)" "$settle" "$(cut -d' ' -f2 "$work/$who.txt" | median)" "$runs"
done
