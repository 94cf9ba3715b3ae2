#!/usr/bin/env bash
# Resident memory of the game's window before the fan reference opens, with every one of its
# pages visited, and after it closed again (Release build under Xvfb; a player's presses by
# xdotool). Needs Xvfb and xdotool.
set -euo pipefail
if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$@"
fi
cd "$(dirname "$0")/.."
dotnet build -c Release src/Mahjong.Desktop -v q -nologo >/dev/null
# GAME=path/to/mahjong.dll measures another build of the game.
game=${GAME:-src/Mahjong.Desktop/bin/Release/net10.0/mahjong.dll}
profile=$(mktemp -d)
dotnet "$game" --profile-dir "$profile" --seed 1 >/dev/null 2>&1 &
pid=$!
trap 'kill $pid 2>/dev/null || true; rm -rf "$profile"' EXIT
window=$(xdotool search --sync --onlyvisible --name Guobiao | head -1)
press() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.1 mouseup 1; sleep "${3:-1}"; }
rss() { awk '/^VmRSS/ { printf "%d MB", $2 / 1024 }' "/proc/$pid/status"; }
sleep 2
press 640 529 4            # start: the first hand is dealt
press 1228 52              # the menu
echo "before the fan reference:  $(rss)"
press 1055 172 2           # the fan reference
for tab in 0 1 2 3 4 5 6 7; do press 289 $((108 + 72 * tab)) 2; done
echo "every page visited:        $(rss)"
press 1200 400 6           # a tap beside the panel closes it
echo "the panel closed again:    $(rss)"
sleep 10
echo "ten seconds later:         $(rss)"
