#!/usr/bin/env bash
# Checks the linux package as a player gets it: builds it, installs it under a scratch home, runs
# the installed binary with no .NET anywhere in its environment (the home screen under Xvfb, then
# simulate on a few seeds, which must give the same statistics as the managed build), runs the
# window and command-line tests against it, and uninstalls it leaving none of its files.
# Needs Xvfb, xdotool and jq besides what the build needs (see .ci/run).
set -euo pipefail
cd "$(dirname "$0")/.."

tools/package.sh --linux-only >/dev/null
version=$(dotnet msbuild src/Mahjong.Desktop/Mahjong.Desktop.csproj -getProperty:Version)
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
tar -C "$scratch" -xzf "dist/guobiao-mahjong-$version-linux-x64.tar.gz"
home=$scratch/home
PREFIX=$home/.local "$scratch/guobiao-mahjong-$version-linux-x64/install.sh" >/dev/null
game=$home/.local/bin/guobiao-mahjong

# Nothing of the SDK's: a bare PATH, no DOTNET_ROOT that leads anywhere.
bare() { env -i PATH=/usr/bin:/bin HOME="$home" DOTNET_ROOT=/nonexistent "$@"; }

profile=$scratch/profile
bare xvfb-run -a -s "-screen 0 1280x720x24" "$game" --profile-dir "$profile" --screenshot "$scratch/home.png" --after 1
[ "$(head -c 8 "$scratch/home.png" | od -An -tx1 | tr -d ' \n')" = 89504e470d0a1a0a ] || { echo "no screenshot" >&2; exit 1; }
grep -q "登陆成功" "$profile/mahjong.log" || { echo "the packaged game did not reach the home screen" >&2; exit 1; }
echo "package: the installed binary shows the home screen"

dotnet build tests/Mahjong.Desktop.Tests -v q -nologo >/dev/null
managed=src/Mahjong.Desktop/bin/Debug/net10.0/mahjong.dll
for seed in 1 2 3; do
  native=$(bare "$game" simulate --hands 50 --seed "$seed" --jobs 1 --json | jq -S 'del(.handsPerSecond)')
  jit=$(dotnet "$managed" simulate --hands 50 --seed "$seed" --jobs 1 --json | jq -S 'del(.handsPerSecond)')
  [ "$native" = "$jit" ] || { echo "simulate --seed $seed: the native binary and the managed build differ" >&2; exit 1; }
done
echo "package: simulate gives the managed build's statistics on seeds 1, 2 and 3"

MAHJONG_PROGRAM_DIR=$home/.local/lib/guobiao-mahjong dotnet test tests/Mahjong.Desktop.Tests --no-build -v q -nologo \
  --filter "FullyQualifiedName~Mahjong.Desktop.Tests.Window|FullyQualifiedName~Mahjong.Desktop.Tests.Cli|FullyQualifiedName~IconCommand"

PREFIX=$home/.local "$scratch/guobiao-mahjong-$version-linux-x64/uninstall.sh" >/dev/null
left=$(find "$home/.local" -type f ! -name icon-theme.cache)
[ -z "$left" ] || { echo "uninstall left: $left" >&2; exit 1; }
echo "package: uninstall removes every file it installed"
