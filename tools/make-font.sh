#!/usr/bin/env bash
# Makes assets/fonts/NotoSansCJKsc-Subset.otf: Noto Sans CJK SC cut down to the characters listed
# in assets/fonts/chars.txt, so the game ships a small font and loads only the glyphs it shows.
# Needs Debian's fonts-noto-cjk and fonttools (apt-get install fonts-noto-cjk fonttools).
# Run again after adding characters to chars.txt, and commit the font with the list.
set -euo pipefail
# A fixed timestamp keeps the output the same from run to run.
export SOURCE_DATE_EPOCH=1700000000
cd "$(dirname "$0")/.."

source_font=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
# The collection holds JP, KR, SC, TC, HK, then the Mono faces: face 2 is Simplified Chinese.
face=2
chars=assets/fonts/chars.txt
out=assets/fonts/NotoSansCJKsc-Subset.otf

[ -f "$source_font" ] || { echo "make-font: $source_font is missing (apt-get install fonts-noto-cjk)" >&2; exit 1; }

# raylib reads single-face OpenType files only (no .ttc), so the subset is written as one .otf.
/usr/bin/python3 -m fontTools.subset "$source_font" \
  --font-number="$face" \
  --text-file="$chars" \
  --output-file="$out" \
  --layout-features='' \
  --no-hinting \
  --desubroutinize \
  --name-IDs='*' \
  --name-languages='*' \
  --notdef-outline

# Every listed character must have a glyph: a missing one would be drawn as an empty box.
/usr/bin/python3 - "$out" "$chars" <<'PY'
import sys
from fontTools.ttLib import TTFont
font, chars = sys.argv[1], sys.argv[2]
cmap = TTFont(font).getBestCmap()
text = open(chars, encoding="utf-8").read()
missing = sorted({c for c in text if c != "\n" and ord(c) not in cmap})
if missing:
    sys.exit("make-font: no glyph for " + " ".join(f"{c} (U+{ord(c):04X})" for c in missing))
print(f"make-font: {font}: {len(set(text) - {chr(10)})} characters")
PY
