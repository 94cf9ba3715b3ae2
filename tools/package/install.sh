#!/bin/sh
# Installs Guobiao Mahjong for this user under ~/.local (no root needed): the program in
# lib/guobiao-mahjong, the command bin/guobiao-mahjong, the menu entry and the icons.
# PREFIX=DIR installs under DIR instead. uninstall.sh takes it all away again.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-$HOME/.local}
program=$prefix/lib/guobiao-mahjong
manifest=$program/installed-files

if [ -f "$manifest" ]; then
  "$here/uninstall.sh" >/dev/null
fi
mkdir -p "$program" "$prefix/bin" "$prefix/share/applications" "$prefix/share/icons/hicolor"
cp -R "$here/program/." "$program/"
: >"$manifest"
(cd "$here/program" && find . -type f) | sed "s#^\./#$program/#" >>"$manifest"

ln -sf "$program/mahjong" "$prefix/bin/guobiao-mahjong"
echo "$prefix/bin/guobiao-mahjong" >>"$manifest"

# The menu starts the program by its full path: ~/.local/bin is not on every session's PATH.
sed "s#@BIN@#$program/mahjong#" "$here/share/applications/guobiao-mahjong.desktop" \
  >"$prefix/share/applications/guobiao-mahjong.desktop"
echo "$prefix/share/applications/guobiao-mahjong.desktop" >>"$manifest"

(cd "$here/share/icons/hicolor" && find . -type f) | while read -r icon; do
  target=$prefix/share/icons/hicolor/${icon#./}
  mkdir -p "$(dirname "$target")"
  cp "$here/share/icons/hicolor/$icon" "$target"
  echo "$target" >>"$manifest"
done

# Desktops pick up the new entry and icons sooner when their caches are told; both are optional.
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" || true

echo "Guobiao Mahjong is installed: start it from the desktop's menu, or as guobiao-mahjong"
case ":$PATH:" in
  *":$prefix/bin:"*) ;;
  *) echo "($prefix/bin is not on your PATH: add it, or run $prefix/bin/guobiao-mahjong)" ;;
esac
