#!/usr/bin/env bash
# CPU per frame of the game's window beside a bare raylib loop, all running at once (Release
# builds, each on a display of its own under Xvfb's software GL): the idle home screen, the table
# in play waiting for your discard (16:9 and 4:3) and a table played by the built-in player. Each
# process's CPU time (all its threads, the GL driver's included) is read from /proc over the same
# seconds, and given per 60 Hz frame and in cores. Needs Xvfb and xdotool.
set -euo pipefail
cd "$(dirname "$0")/.."
seconds=${SECONDS_MEASURED:-10}
warmup=${WARMUP:-8}
dotnet build -c Release tools/bare-window -v q -nologo >/dev/null
dotnet build -c Release src/Mahjong.Desktop -v q -nologo >/dev/null
bare=tools/bare-window/bin/Release/net10.0/BareWindow.dll
# GAME=path/to/mahjong.dll measures another build of the game beside the same bare loop.
game=${GAME:-src/Mahjong.Desktop/bin/Release/net10.0/mahjong.dll}
work=$(mktemp -d)
pids=()
cleanup() { for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done; rm -rf "$work"; }
trap cleanup EXIT

display=$((100 + RANDOM % 800))
start() { # name, screen, command...: a display of its own and the command on it
  local name=$1 screen=$2; shift 2
  display=$((display + 1))
  Xvfb ":$display" -screen 0 "${screen}x24" -nolisten tcp >/dev/null 2>&1 &
  pids+=($!)
  sleep 0.5
  DISPLAY=":$display" "$@" >/dev/null 2>&1 &
  pids+=($!)
  echo "$name $! :$display" >>"$work/runs"
}
press() { # display, x, y: a press held 100 ms, as a player's
  DISPLAY=$1 xdotool search --sync --onlyvisible --name Guobiao | head -1 >"$work/window"
  DISPLAY=$1 xdotool mousemove --window "$(cat "$work/window")" "$2" "$3" mousedown 1 sleep 0.1 mouseup 1
}

long=$((warmup + seconds + 30))
start bare 1280x720 dotnet "$bare" --seconds "$long"
start home 1280x720 dotnet "$game" --profile-dir "$work/home" --seed 1
start table 1280x720 dotnet "$game" --profile-dir "$work/table" --seed 1
start table-4:3 1024x768 dotnet "$game" --profile-dir "$work/table43" --seed 1 --size 1024x768
start autoplay 1280x720 dotnet "$game" --profile-dir "$work/auto" --seed 1 --autoplay
sleep 3
# The start button, where each layout puts it; the first hand is dealt a few seconds later.
press "$(awk '$1 == "table" { print $3 }' "$work/runs")" 640 529
press "$(awk '$1 == "table-4:3" { print $3 }' "$work/runs")" 512 564
sleep "$warmup"

ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }
hz=$(getconf CLK_TCK)
declare -A before
while read -r name pid _; do before[$name]=$(ticks "$pid"); done <"$work/runs"
sleep "$seconds"
printf '%-10s %14s %7s %10s\n' "" "CPU per frame" "cores" "× bare"
bare_ms=""
while read -r name pid _; do
  used=$(( $(ticks "$pid") - before[$name] ))
  ms=$(awk -v t="$used" -v hz="$hz" -v s="$seconds" 'BEGIN { printf "%.1f", t / hz * 1000 / (s * 60) }')
  cores=$(awk -v t="$used" -v hz="$hz" -v s="$seconds" 'BEGIN { printf "%.2f", t / hz / s }')
  bare_ms=${bare_ms:-$ms}
  ratio=$(awk -v m="$ms" -v b="$bare_ms" 'BEGIN { printf "%.2f", (b > 0 ? m / b : 0) }')
  printf '%-10s %11s ms %7s %10s\n' "$name" "$ms" "$cores" "$ratio"
done <"$work/runs"
