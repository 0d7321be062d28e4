#!/usr/bin/env bash
# Draws the pictures in docs/screenshots/ (or the folder given) with the real window: the splash,
# the reward calendar, the menu and each customisation category, the wardrobe, the settings' keys, the
# loading screen and one moment of every level, 640x360 each. Takes two or three minutes.
# Usage: tools/screenshots.sh [FOLDER [TEXT_SIZE]]. TEXT_SIZE (100, 125 or 150) is stored as the
# player's text size before each picture's run, and the pictures are 1280x720, e.g.
# tools/screenshots.sh /tmp/text-150 150. With ImageMagick installed the pictures are cut to 256
# colours, a third of the size.
set -euo pipefail
cd "$(dirname "$0")/.."
folder=$(realpath -m "${1:-docs/screenshots}")
text_size="${2:-}"
dotnet build Homeroom.slnx -c Release -v quiet -nologo
HOMEROOM_SCREENSHOTS="$folder" HOMEROOM_SCREENSHOTS_TEXT_SIZE="$text_size" xvfb-run -a -s "-screen 0 1280x720x24" \
  dotnet test tests/Homeroom.Desktop.Tests -c Release --no-build --filter "FullyQualifiedName~ScreenshotTour"
if command -v convert >/dev/null; then
  for picture in "$folder"/*.png; do
    convert "$picture" -colors 256 +dither "PNG8:$picture"
  done
fi
echo "Pictures in $folder"
