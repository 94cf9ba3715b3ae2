#!/usr/bin/env bash
# Makes the release packages in dist/:
#   guobiao-mahjong-VERSION-linux-x64.tar.gz  the native binary, its raylib library, the assets,
#                                              the licences, a menu entry, the icons, install.sh
#                                              and uninstall.sh (under ~/.local, no root)
#   guobiao-mahjong-VERSION-win-x64.zip       a self-contained (not native) build for Windows
# The version is the build's own (Directory.Build.props). Needs the .NET SDK, clang and zlib's
# headers for the native compiler (apt-get install clang zlib1g-dev) and zip.
# --linux-only skips the Windows zip.
set -euo pipefail
cd "$(dirname "$0")/.."

windows=true
[ "${1:-}" = "--linux-only" ] && windows=false

version=$(dotnet msbuild src/Mahjong.Desktop/Mahjong.Desktop.csproj -getProperty:Version)
name=guobiao-mahjong-$version
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dist=$(pwd)/dist
mkdir -p "$dist"

# Linux: one native executable beside raylib's library and the assets.
root=$work/$name-linux-x64
dotnet publish src/Mahjong.Desktop -c Release -r linux-x64 -p:DebugType=none -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false \
  -o "$root/program" -v q -nologo
# The native debugger's symbols stay with the build, not in the player's download.
rm -f "$root/program/mahjong.dbg"
"$root/program/mahjong" icon --out "$root/share/icons/hicolor" >/dev/null
mkdir -p "$root/share/applications"
cp tools/package/guobiao-mahjong.desktop "$root/share/applications/"
cp tools/package/install.sh tools/package/uninstall.sh "$root/"
cp LICENSE "$root/LICENSE"
cp assets/fonts/OFL.txt "$root/LICENSE-font.txt"
tar -C "$work" -czf "$dist/$name-linux-x64.tar.gz" "$name-linux-x64"
echo "dist/$name-linux-x64.tar.gz"

if $windows; then
  # The native compiler does not target Windows from Linux: a self-contained, trimmed build.
  win=$work/$name-win-x64
  dotnet publish src/Mahjong.Desktop -c Release -r win-x64 --self-contained -p:PublishAot=false -p:PublishTrimmed=true \
    -p:DebugType=none -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false -o "$win" -v q -nologo
  cp LICENSE "$win/LICENSE"
  cp assets/fonts/OFL.txt "$win/LICENSE-font.txt"
  rm -f "$dist/$name-win-x64.zip"
  (cd "$work" && zip -qr "$dist/$name-win-x64.zip" "$name-win-x64")
  echo "dist/$name-win-x64.zip"
fi
