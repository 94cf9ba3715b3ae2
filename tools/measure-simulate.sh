#!/usr/bin/env bash
# Hands a second without a window: one game on one core (simulate --jobs 1), then N games side
# by side (simulate --jobs N, a process each), with how near N games come to N times one. Each
# figure is the best of RUNS runs, the runs of every N taken in turn so the machine's load falls
# on all alike. GAME=path/to/mahjong measures another build (the native one of the package, say;
# the default is the Release build of this checkout); HANDS= hands a game (3000); JOBS= the Ns
# ("2 4 8" and then up to the number of cores); RUNS= (3).
set -euo pipefail
cd "$(dirname "$0")/.."
hands=${HANDS:-3000}
runs=${RUNS:-3}
cores=$(nproc)
jobs=${JOBS:-"2 4 8 $([ "$cores" -gt 12 ] && echo 12) $cores"}
if [ -z "${GAME:-}" ]; then
  dotnet build -c Release src/Mahjong.Desktop -v q -nologo >/dev/null
  game=src/Mahjong.Desktop/bin/Release/net10.0/mahjong
else
  game=$GAME
fi

speed() { "$game" simulate --hands "$hands" --jobs "$1" | sed -n 's/^hands per second: //p'; }
declare -A best
for _ in $(seq "$runs"); do
  for n in 1 $jobs; do
    s=$(speed "$n")
    if [ -z "${best[$n]:-}" ] || awk -v a="$s" -v b="${best[$n]}" 'BEGIN { exit !(a > b) }'; then
      best[$n]=$s
    fi
  done
done

echo "$game, $hands hands a game, best of $runs, load $(cut -d' ' -f1-3 /proc/loadavg) at the end, $cores cores"
echo "| games | hands/s | × one game | × one, per game |"
echo "|---|---|---|---|"
for n in 1 $jobs; do
  awk -v n="$n" -v s="${best[$n]}" -v one="${best[1]}" 'BEGIN { printf "| %d | %.0f | %.2f | %.2f |\n", n, s, s / one, s / one / n }'
done
