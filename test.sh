#!/usr/bin/env bash
# Builds everything, checks the formatting, runs all tests, soaks the game briefly, and tries the real program in a
# virtual display.
# The last line counts what passed and what failed.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

readonly packages=(xvfb xauth xdotool x11-apps libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-mplus fonts-dejavu-core
  fonts-droid-fallback libxcursor1 libxi6 libxinerama1 libxrandr2)
readonly tools=artifacts/bin/Brisomar.Tools/release/Brisomar.Tools.dll
readonly results=artifacts/test-results
passed=0
failed=0

install_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() sudo=() package
  for package in "${packages[@]}"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y "${missing[@]}"
}

check() {
  echo "== $1"
  if "${@:2}"; then passed=$((passed + 1)); else failed=$((failed + 1)); echo "FAILED: $1"; return 1; fi
}

count_tests() {
  sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx"
}

run_tests() {
  rm -rf "$results"
  dotnet test Brisomar.slnx -c Release --no-build --logger 'trx;LogFileName=tests.trx' --results-directory "$results"
  local status=$?
  passed=$((passed + $(count_tests passed) + 0))
  failed=$((failed + $(count_tests failed) + 0))
  return $status
}

# The code's lines keep to the length that .editorconfig declares, counted in characters.
lines_within_limit() {
  local limit long
  limit=$(sed -n 's/^max_line_length *= *//p' .editorconfig | head -1)
  long=$(git ls-files '*.cs' | LC_ALL=C.UTF-8 xargs grep -nP "^.{$((limit + 1)),}\$" || true)
  [ -z "$long" ] || { echo "Lines longer than $limit characters:"; echo "$long"; return 1; }
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

check "system packages" install_packages || finish
check "build" dotnet build Brisomar.slnx -c Release || finish
check "formatting" dotnet format Brisomar.slnx --verify-no-changes --no-restore
check "line length" lines_within_limit
check "tests" run_tests
check "the opponents' recordings" dotnet "$tools" record --check
check "a short soak" dotnet "$tools" soak --short
check "the real window" xvfb-run -a -s '-screen 0 1280x1100x24' tests/window.sh
finish
