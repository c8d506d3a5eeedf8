#!/usr/bin/env bash
# Bakes the pictures, draws contact sheets and searches the icon sets. Run it without arguments for the commands.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
project=$root/tools/Wondertrails.Pictures
baker=$root/artifacts/bin/Wondertrails.Pictures/tool/Wondertrails.Pictures.dll

[ -d "$root/node_modules" ] || (cd "$root" && npm ci --ignore-scripts)
if [ ! -f "$baker" ] || [ -n "$(find "$project" -type f -newer "$baker")" ]; then
  dotnet build "$project" -c Release -v quiet --nologo >&2
  touch "$baker"
fi
exec dotnet "$baker" "$root" "$@"
