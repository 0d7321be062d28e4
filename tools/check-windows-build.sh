#!/usr/bin/env bash
# Runs the published Windows build under Wine on a virtual display, in a fresh Wine prefix, for 300
# frames, from a copy in C:\Homeroom with Wine's Z: drive (the way to Linux's files) removed, and
# checks that --help names Homeroom.exe, that it drew a picture with the typeface it carries, saved
# in %LOCALAPPDATA%\Homeroom and wrote nothing else: not into its own folder, nor anywhere else on
# the Windows drive. A check made by hand (Wine is too large a download for CI): apt-get install
# wine64 xvfb, then ./publish.sh win-x64.
# Usage: tools/check-windows-build.sh [dist/homeroom-VERSION-win-x64] [copy-of-screenshot.png]
set -euo pipefail
cd "$(dirname "$0")/.."
build=$(cd "${1:-$(ls -d dist/homeroom-*-win-x64 | head -n1)}" && pwd)
keep=${2:-}
[ -f "$build/Homeroom.exe" ] || { echo "No published game at $build: run ./publish.sh win-x64 first."; exit 1; }
wine=$(command -v wine64 || ls /usr/lib/wine/wine64 2>/dev/null) \
  || { echo "No wine64 loader: apt-get install wine64."; exit 1; }

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
export WINEPREFIX="$scratch/prefix" WINEDEBUG=-all
unset HOMEROOM_DATA_DIR
# The prefix is made first, so that what Wine itself writes is not counted as the game's.
"$wine" wineboot --init >/dev/null 2>&1
"$(dirname "$wine")/wineserver" -w 2>/dev/null || true
# As on Windows itself: the game in a folder of C:, and no Z: drive through which Wine would let it
# reach Linux's files (its fonts above all).
drive="$WINEPREFIX/drive_c"
cp -r "$build" "$drive/Homeroom"
rm -f "$WINEPREFIX/dosdevices/z:"
game="$drive/Homeroom"
touch "$scratch/before"
sleep 1

usage=$(cd "$game" && "$wine" 'C:\Homeroom\Homeroom.exe' --help 2>&1 | tr -d '\r' | head -n1) || true
[ "$usage" = "Usage: Homeroom.exe [options]" ] || { echo "--help begins \"$usage\", not with the executable's name."; exit 1; }

rc=0
(cd "$game" && xvfb-run -a -s "-screen 0 1920x1080x24" "$wine" 'C:\Homeroom\Homeroom.exe' \
  --frames 300 --screenshot 'C:\homeroom-shot.png' --silent) >"$scratch/log" 2>&1 || rc=$?
grep -v '^X connection' "$scratch/log" || true
[ "$rc" = 0 ] || { echo "The Windows build under Wine ended with exit code $rc."; exit 1; }
if grep -q "No font file" "$scratch/log"; then echo "The Windows build did not draw with the typeface it carries."; exit 1; fi
shot="$drive/homeroom-shot.png"
[ -f "$shot" ] || { echo "The Windows build under Wine left no screenshot."; exit 1; }
size=$(stat -c %s "$shot")
[ "$size" -gt 10000 ] || { echo "The Windows build's screenshot is only $size bytes."; exit 1; }
[ -z "$keep" ] || cp "$shot" "$keep"

save=$(ls "$drive"/users/*/AppData/Local/Homeroom/settings.json 2>/dev/null | head -n1)
[ -n "$save" ] || { echo "The Windows build saved nothing in %LOCALAPPDATA%\\Homeroom."; exit 1; }
written=$(find "$drive" -newer "$scratch/before" -type f \
  ! -path "$shot" ! -path "$drive/users/*/AppData/Local/Homeroom/*")
[ -z "$written" ] || { echo "The Windows build wrote $(wc -l <<<"$written") files outside its save folder:"; head -n 5 <<<"$written"; exit 1; }
echo "The Windows build ran under Wine, drew a $size-byte screenshot and saved only in ${save#"$drive/"}."
