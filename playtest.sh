#!/usr/bin/env bash
# Plays the app without a window. Run it without arguments for the commands.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
if ! output=$(dotnet build "$root/tests/Wondertrails.Playtest" -c Release -v quiet --nologo 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Wondertrails.Playtest/release/Wondertrails.Playtest.dll" "$@"
