#!/usr/bin/env bash
# Builds Wondertrails and starts it.
set -euo pipefail
cd "$(dirname "$0")"

missing() {
  echo "Building Wondertrails needs $1, which was not found." >&2
  exit 1
}

sdks=$(dotnet --list-sdks 2>/dev/null || true)
grep -Eq '^[1-9][0-9]+\.' <<<"$sdks" || missing "the .NET 10 SDK"
command -v npm >/dev/null || missing npm

dotnet build src/Wondertrails.Desktop -c Release -v quiet --nologo
exec dotnet artifacts/bin/Wondertrails.Desktop/release/Wondertrails.dll
