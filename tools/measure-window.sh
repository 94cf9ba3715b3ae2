#!/usr/bin/env bash
# Start to first frame and peak memory of the game's window beside a bare raylib window, each
# run the same way (Release builds, under one Xvfb display, five runs each; the medians).
# Needs Xvfb and GNU time (apt-get install xvfb time).
set -euo pipefail
if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1600x1000x24" "$0" "$@"
fi
cd "$(dirname "$0")/.."
runs=${RUNS:-5}
dotnet build -c Release tools/bare-window -v q -nologo >/dev/null
dotnet build -c Release src/Mahjong.Desktop -v q -nologo >/dev/null
bare=tools/bare-window/bin/Release/net10.0/BareWindow.dll
game=src/Mahjong.Desktop/bin/Release/net10.0/mahjong.dll
shot=$(mktemp --suffix=.png)
trap 'rm -f "$shot"' EXIT

measure() { # name, command...: prints "name first-frame-ms peak-rss-kb" per run
  local name=$1; shift
  for _ in $(seq "$runs"); do
    out=$(/usr/bin/time -f "rss %M" "$@" 2>&1 || true)
    ms=$(grep -o 'first frame after [0-9]*' <<<"$out" | grep -o '[0-9]*$')
    kb=$(grep -o '^rss [0-9]*' <<<"$out" | grep -o '[0-9]*$')
    echo "$name $ms $kb"
  done
}

median() { sort -n | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }'; }

results=$( {
  measure bare dotnet "$bare"
  measure game dotnet "$game" --verbose --screenshot "$shot" --after 1
} )
for name in bare game; do
  ms=$(awk -v n=$name '$1 == n { print $2 }' <<<"$results" | median)
  kb=$(awk -v n=$name '$1 == n { print $3 }' <<<"$results" | median)
  printf '%-5s first frame %5d ms   peak memory %4d MB\n' "$name" "$ms" "$((kb / 1024))"
done
