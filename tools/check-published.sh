#!/usr/bin/env bash
# Runs the published Linux build the way a player without .NET would: no dotnet anywhere on PATH,
# no DOTNET_ROOT, on a virtual display for 60 frames, and checks that it drew a picture; then once
# more with a home folder that does not exist (a kiosk account, a portable install), where only
# the data folder can be written. Also that it draws with the typeface it carries and that --help
# names the executable.
# Usage: tools/check-published.sh [dist/homeroom-VERSION-linux-x64]   (after ./publish.sh linux-x64)
set -euo pipefail
cd "$(dirname "$0")/.."
build=${1:-$(ls -d dist/homeroom-*-linux-x64 | head -n1)}
exe="$(cd "$build" && pwd)/Homeroom"
[ -x "$exe" ] || { echo "No published game at $exe: run ./publish.sh linux-x64 first."; exit 1; }

# A PATH with everything it had except dotnet.
nosdk=$(mktemp -d)
shot="$nosdk/published.png"
trap 'rm -rf "$nosdk"' EXIT
mkdir "$nosdk/bin"
IFS=: read -r -a dirs <<<"$PATH"
for dir in "${dirs[@]}"; do
  for tool in "$dir"/*; do
    name=$(basename "$tool")
    [ "$name" = dotnet ] || [ -e "$nosdk/bin/$name" ] || ln -s "$tool" "$nosdk/bin/$name" 2>/dev/null || true
  done
done

env -u DOTNET_ROOT PATH="$nosdk/bin" HOMEROOM_DATA_DIR="$nosdk/data" bash -c '
  if command -v dotnet >/dev/null; then echo "dotnet is still on PATH"; exit 1; fi
  "$1" --version
  xvfb-run -a -s "-screen 0 1280x720x24" "$1" --frames 60 --screenshot "$2" --silent
' _ "$exe" "$shot" | tee "$nosdk/log"
size=$(stat -c %s "$shot")
[ "$size" -gt 10000 ] || { echo "The published game's screenshot is only $size bytes."; exit 1; }
echo "The published game ran without the SDK and drew a $size-byte screenshot."
# Its labels are drawn with the typeface in its own content, not the system's.
[ -f "$build/content/fonts/DejaVuSans.ttf" ] && [ -f "$build/content/fonts/DejaVuSans-LICENSE.txt" ] \
  || { echo "The published game carries no typeface (and licence) in content/fonts."; exit 1; }
if grep -q "No font file" "$nosdk/log"; then echo "The published game did not draw with its own typeface."; exit 1; fi
usage=$(env -u DOTNET_ROOT PATH="$nosdk/bin" "$exe" --help 2>&1)
[ "$(head -n1 <<<"$usage")" = "Usage: Homeroom [options]" ] \
  || { echo "--help begins \"$(head -n1 <<<"$usage")\", not with the executable's name."; exit 1; }
echo "It drew with its own typeface, and --help names it Homeroom."

homeless="$nosdk/homeless.png"
env -u DOTNET_ROOT -u XDG_DATA_HOME -u XDG_CACHE_HOME PATH="$nosdk/bin" HOME=/nonexistent-homeroom-home HOMEROOM_DATA_DIR="$nosdk/data-homeless" \
  xvfb-run -a -s "-screen 0 1280x720x24" "$exe" --frames 60 --screenshot "$homeless" --silent \
  || { echo "The published game did not start without a home folder."; exit 1; }
[ -f "$nosdk/data-homeless/settings.json" ] || { echo "The published game saved nothing in its data folder without a home folder."; exit 1; }
[ "$(stat -c %s "$homeless")" -gt 10000 ] || { echo "Without a home folder the published game drew no picture."; exit 1; }
echo "Without a home folder it started too, and saved only in its data folder."
