#!/usr/bin/env bash
# Adds Homeroom to the desktop's application menu for this user, pointing at this folder's game.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
apps=${XDG_DATA_HOME:-$HOME/.local/share}/applications
icons=${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps
mkdir -p "$apps" "$icons"
cp "$here/homeroom.png" "$icons/homeroom.png"
sed "s|^Exec=.*|Exec=\"$here/Homeroom\"|" "$here/homeroom.desktop" > "$apps/homeroom.desktop"
echo "Homeroom is in the application menu ($apps/homeroom.desktop)."
