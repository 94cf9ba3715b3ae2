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
# The folders that held nothing but the game's files go with them.
find "$program" -depth -type d -empty -delete 2>/dev/null || true
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" || true
[ -f "$prefix/share/icons/hicolor/icon-theme.cache" ] && command -v gtk-update-icon-cache >/dev/null 2>&1 \
  && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" || true
echo "Guobiao Mahjong is uninstalled"
