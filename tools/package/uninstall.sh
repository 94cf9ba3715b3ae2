#!/bin/sh
# Removes what install.sh put in place, file by file as it listed them. The profile (progress and
# settings) stays in the user's config folder.
set -eu
prefix=${PREFIX:-$HOME/.local}
program=$prefix/lib/guobiao-mahjong
manifest=$program/installed-files

if [ ! -f "$manifest" ]; then
  echo "Guobiao Mahjong is not installed under $prefix" >&2
  exit 1
fi
while read -r file; do
  rm -f "$file"
done <"$manifest"
rm -f "$manifest"
# Only the folders that held nothing but the game's files go.
find "$program" -depth -type d -empty -delete 2>/dev/null || true
find "$prefix/share/icons/hicolor" -depth -type d -empty -delete 2>/dev/null || true
echo "Guobiao Mahjong is uninstalled"
