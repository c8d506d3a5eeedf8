#!/usr/bin/env bash
# Checks everything: layout of the code, the build, the tests (some in a real window) and a playtest of every game.
# The last line counts what passed and what failed.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

seed=1
results=artifacts/test-results
passed=0
failed=0

install_display_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package lacking=() as_root=()
  for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || lacking+=("$package")
  done
  ((${#lacking[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${lacking[@]}"
}

# Runs a command that counts as one check.
check() {
  echo "== $*"
  if "$@"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $*"
    return 1
  fi
}

# Each test counts by itself; a run that breaks down without a failed test counts as one failure.
run_tests() {
  echo "== tests"
  rm -rf "$results"
  dotnet test tests/Wondertrails.Tests -c Release --no-build --results-directory "$results" \
    --logger "trx;LogFileName=tests.trx"
  local status=$? good bad
  good=$(test_count passed)
  bad=$(test_count failed)
  ((bad > 0 || (status == 0 && good > 0))) || bad=1
  passed=$((passed + good))
  failed=$((failed + bad))
}

test_count() {
  sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx" 2>/dev/null
}

install_display_packages
check dotnet format whitespace --folder --verify-no-changes --exclude artifacts node_modules
if check dotnet build -c Release -warnaserror -v quiet; then
  run_tests
  check ./playtest.sh play --seed "$seed"
  check ./playtest.sh monkey --seed "$seed"
  check ./playtest.sh roam --seed "$seed" --minutes 120
fi

echo "$passed passed, $failed failed"
((failed == 0))
