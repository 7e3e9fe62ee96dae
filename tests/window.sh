#!/usr/bin/env bash
# Starts the real program from a strange folder, clicks in its window, and checks that it answers, saves and leaves cleanly.
# Needs a display and a Release build: test.sh provides both.
set -euo pipefail
game="$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin/Brisomar.Desktop/release/Brisomar.Desktop.dll"
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT
cd "$scratch"
export XDG_DATA_HOME=$scratch/data

fail() { echo "$1"; cat "$scratch/stderr.txt" "$XDG_DATA_HOME/Brisomar/log.txt" 2>/dev/null; exit 1; }

# The title moves by itself, so "changed" has to mean much more than "differs": this counts the cream of a paper card.
paper_pixels() { xwd -silent -id "$window" | od -An -v -tx1 -w4096 | grep -o 'f6 fd ff' | wc -l || true; }

if message=$(env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$game" 2>&1) || [ "$(wc -l <<<"$message")" != 1 ]; then
  fail "Without a display the game should fail with one line, not: $message"
fi

# The sound library complains at length where there is no sound device; that is kept for a failure.
dotnet "$game" >"$scratch/stdout.txt" 2>"$scratch/stderr.txt" &
process=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Brisomar$') || fail "No window appeared."

for attempt in $(seq 30); do
  sleep 1
  before=${before:-$(paper_pixels)}
  xdotool mousemove --window "$window" 270 600 click 1
  [ "$(paper_pixels)" -gt $((before + 20000)) ] && break
  [ "$attempt" -lt 30 ] || fail "Clicking the title did not open the welcome page."
done

kill -TERM "$process"
wait "$process" || fail "The game did not leave cleanly."
[ "$(find "$XDG_DATA_HOME/Brisomar" -name '*.dat' | wc -l)" = 15 ] || fail "The save files are not all there."
if grep -q 'Exception' "$XDG_DATA_HOME/Brisomar/log.txt"; then fail "The game logged an exception."; fi
[ ! -s "$scratch/stdout.txt" ] || fail "The game wrote to the console, not to its log: $(head -3 "$scratch/stdout.txt")"
