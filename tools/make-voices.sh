#!/usr/bin/env bash
# Makes the spoken clips under assets/sounds/: the name of each of the 34 tile faces and the five
# calls, in the two voice sets (m... a man's voice, w... a woman's), as Mandarin players say them.
# Needs Debian's espeak-ng and vorbis-tools (apt-get install espeak-ng vorbis-tools).
# The voice reads pinyin with tone numbers, so every clip says exactly the syllables written here;
# espeak-ng's plain Mandarin voices would read the Latin letters as English.
set -euo pipefail
cd "$(dirname "$0")/.."

out=assets/sounds
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

declare -A voices=([m]="cmn-latn-pinyin+m3" [w]="cmn-latn-pinyin+f2")

digits=(yi1 er4 san1 si4 wu3 liu4 qi1 ba1 jiu3)
numerals=(一 二 三 四 五 六 七 八 九)
# clip name (without the voice letter), what is said, in characters and in pinyin
clips=()
for n in 1 2 3 4 5 6 7 8 9; do
  d=${digits[$((n - 1))]}
  c=${numerals[$((n - 1))]}
  clips+=("${n}wan|${c}万|$d wan4" "${n}tong|${c}筒|$d tong3" "${n}tiao|${c}条|$d tiao2")
done
clips+=(
  "31|东风|dong1 feng1" "32|南风|nan2 feng1" "33|西风|xi1 feng1" "34|北风|bei3 feng1"
  "35|红中|hong2 zhong1" "36|发财|fa1 cai2" "37|白板|bai2 ban3"
  "chi|吃|chi1" "peng|碰|peng4" "gang|杠|gang4" "ting|听|ting1" "hu|胡|hu2"
)

serial=1
for set in m w; do
  for clip in "${clips[@]}"; do
    IFS='|' read -r name said pinyin <<<"$clip"
    espeak-ng -v "${voices[$set]}" -s 150 -w "$work/clip.wav" "$pinyin"
    # A fixed stream serial keeps the files the same from run to run.
    oggenc -Q -q 2 -s "$serial" -t "$said" -o "$out/$set$name.ogg" "$work/clip.wav"
    serial=$((serial + 1))
  done
done
echo "make-voices: $((serial - 1)) clips in $out"
