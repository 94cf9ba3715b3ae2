#!/usr/bin/env bash
# Start to first frame and peak memory of the game's window beside a bare raylib window, both
# published the same way as the package's native binary, under one Xvfb display; the runs
# alternate, so a busy machine slows all alike; prints the medians and the game's ratios to the
# bare window.
# Rows: "bare" the bare window (one frame, then it closes); "first" the game with no pictures
# kept; "game" a later start, taking a screenshot after a second as the window tests do;
# "play" a later start as a player has it, stopped after two seconds on the home screen (no
# screenshot: reading the frame back and encoding it holds about 11 MB of its own).
# RUNS=N sets the runs of each (7). Needs Xvfb and GNU time (apt-get install xvfb time), and
# what the native build needs (clang, zlib1g-dev).
set -euo pipefail
if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1600x1000x24" "$0" "$@"
fi
cd "$(dirname "$0")/.."
runs=${RUNS:-7}
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet publish -c Release -r linux-x64 -p:PublishAot=true tools/bare-window -o "$out/bare" -v q -nologo >/dev/null
dotnet publish -c Release -r linux-x64 src/Mahjong.Desktop -o "$out/game" -v q -nologo >/dev/null
# The game's pictures are kept in the user's cache folder after the first start: a first start
# (no pictures kept) and a later one are measured apart. Mesa keeps its compiled shaders in the
# same folder; they stay, as on any machine that has shown the game once (one start before the
# runs makes them): without them a start spends 100-150 ms more compiling.
export XDG_CACHE_HOME=$out/cache

run() { # name, command...: prints "name first-frame-ms peak-rss-kb"
  local name=$1; shift
  local said ms kb
  said=$(/usr/bin/time -f "rss %M" "$@" 2>&1 || true)
  ms=$(grep -o 'first frame after [0-9]*' <<<"$said" | grep -o '[0-9]*$')
  kb=$(grep -o '^rss [0-9]*' <<<"$said" | grep -o '[0-9]*$')
  echo "$name $ms $kb"
}

game=("$out/game/mahjong" --verbose --profile-dir "$out/profile")
shot=(--screenshot "$out/shot.png" --after 1)

"${game[@]}" "${shot[@]}" >/dev/null 2>&1
results=$(
  for _ in $(seq "$runs"); do
    run bare "$out/bare/BareWindow"
    rm -rf "$XDG_CACHE_HOME/guobiao-mahjong"
    run first "${game[@]}" "${shot[@]}"
    run game "${game[@]}" "${shot[@]}"
    run play timeout -s TERM 2 "${game[@]}"
  done
)

median() { sort -n | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }'; }

for name in bare first game play; do
  ms=$(awk -v n=$name '$1 == n { print $2 }' <<<"$results" | median)
  kb=$(awk -v n=$name '$1 == n { print $3 }' <<<"$results" | median)
  echo "$name $ms $kb"
done | awk '$1 == "bare" { bms = $2; bkb = $3 }
  { printf "%-5s first frame %5d ms (%.2fx)   peak memory %4d MB (%.2fx)\n", $1, $2, $2 / bms, $3 / 1024, $3 / bkb }'
