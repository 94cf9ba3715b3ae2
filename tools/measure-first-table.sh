#!/usr/bin/env bash
# The frames on the way from the home screen to the table: the game (Release build) runs under
# Xvfb with --verbose, xdotool presses 开始游戏 as a player would, the first hand is dealt and the
# table waits for play; then the game saves a screenshot and closes, and its log gives the longest
# frame after the first (the first opens the window) and every frame of more than 50 ms.
# RUNS=N repeats it; SIZE=1024x768 measures the 4:3 layout; GAME=path/to/mahjong (a native build)
# or GAME=path/to/mahjong.dll measures another build; KEEP=folder keeps the logs and screenshots.
# Needs Xvfb and xdotool.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${RUNS:-3}
size=${SIZE:-1280x720}
if [[ -z ${GAME:-} ]]; then
  dotnet build -c Release src/Mahjong.Desktop -v q -nologo >/dev/null
  GAME=src/Mahjong.Desktop/bin/Release/net10.0/mahjong.dll
fi
run=("$GAME")
if [[ $GAME == *.dll ]]; then run=(dotnet "$GAME"); fi
width=${size%x*}
height=${size#*x}
# The start button, where each layout puts it.
if ((width * 3 == height * 4)); then at=(512 564); else at=(640 529); fi
work=$(mktemp -d)
xvfb=""
game=""
cleanup() {
  if [[ -n $game ]]; then kill "$game" 2>/dev/null || true; fi
  if [[ -n $xvfb ]]; then kill "$xvfb" 2>/dev/null || true; fi
  if [[ -n ${KEEP:-} ]]; then mkdir -p "$KEEP" && cp "$work"/log* "$work"/*.png "$KEEP" 2>/dev/null || true; fi
  rm -rf "$work"
}
trap cleanup EXIT

display=$((100 + RANDOM % 800))
Xvfb ":$display" -screen 0 "${size}x24" -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
sleep 0.5
worst=0
for ((r = 1; r <= runs; r++)); do
  # The picture cache is filled by the first run, as by a player's first start.
  DISPLAY=":$display" XDG_CACHE_HOME="$work/cache" "${run[@]}" --verbose --profile-dir "$work/profile$r" --seed 1 \
    --size "$size" --screenshot "$work/table$r.png" --after 12 2>"$work/log$r" >/dev/null &
  game=$!
  window=$(DISPLAY=":$display" xdotool search --sync --onlyvisible --name Guobiao | head -1)
  sleep 2.5
  DISPLAY=":$display" xdotool mousemove --window "$window" "${at[@]}" mousedown 1 sleep 0.1 mouseup 1
  # The deal comes a second after the press and its animation takes a few more; the game closes itself.
  wait "$game"
  game=""
  if ! grep -q "press at .* on .*Home/Button" "$work/log$r"; then
    echo "run $r: the press did not reach the start button" >&2
    exit 1
  fi
  longest=$(sed -n 's/^mahjong: longest frame after the first: frame [0-9]* took \([0-9]*\) ms.*/\1/p' "$work/log$r")
  slow=$(awk '/press at .*Home\/Button/ { on = 1; next } on && / took / && !/longest/ { printf "%s%s %s ms", sep, $3, $5; sep = ", " }' "$work/log$r")
  echo "run $r: longest frame after the first ${longest} ms; frames over 50 ms after the press: ${slow:-none}"
  if ((longest > worst)); then worst=$longest; fi
done
echo "longest frame on the way to the table over $runs runs: ${worst} ms"
