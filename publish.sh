#!/usr/bin/env bash
# Self-contained builds of Homeroom that run without .NET installed, one folder and archive per
# system under dist/ (a .zip for Windows, a .tar.gz for the others): ./publish.sh builds linux-x64,
# win-x64 and osx-arm64; ./publish.sh linux-x64 builds only the systems named. For Linux and macOS:
# an executable (the runtime and the game in one file) with raylib's native library, the game's
# content (with its typeface) and the icon beside it, and for Linux a .desktop file. For Windows:
# Homeroom.exe with the runtime's and the game's DLLs beside it (a single file does not start
# under Wine before 10, which cannot map the assemblies inside it).
# Nothing is bundled that would have to be unpacked at start: a player without a writable home
# folder can start it.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
case " ${rids[*]}" in
  *" win-"*) command -v zip >/dev/null || { echo "The Windows build is packed with zip: apt-get install zip."; exit 1; } ;;
esac
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/Homeroom.Desktop/Homeroom.Desktop.csproj)

for rid in "${rids[@]}"; do
  name="homeroom-$version-$rid"
  out="dist/$name"
  rm -rf "$out" "dist/$name.tar.gz" "dist/$name.zip"
  echo "Publishing $name"
  case "$rid" in
    win-*) form=(-p:PublishSingleFile=false) ;;
    *) form=(-p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=false -p:IncludeAllContentForSelfExtract=false) ;;
  esac
  dotnet publish src/Homeroom.Desktop -c Release -r "$rid" --self-contained "${form[@]}" \
    -p:DebugType=none -p:GenerateDocumentationFile=false -o "$out" -v quiet -nologo
  case "$rid" in
    win-*)
      mv "$out/Homeroom.Desktop.exe" "$out/Homeroom.exe"
      cp packaging/homeroom.ico "$out/" ;;
    linux-*)
      mv "$out/Homeroom.Desktop" "$out/Homeroom"
      cp packaging/homeroom.png packaging/homeroom.desktop packaging/install-desktop-entry.sh "$out/" ;;
    *)
      mv "$out/Homeroom.Desktop" "$out/Homeroom"
      cp packaging/homeroom.png "$out/" ;;
  esac
  # Windows opens a .zip by itself; Linux and macOS keep the file modes of a .tar.gz.
  case "$rid" in
    win-*) archive="$name.zip"; (cd dist && zip -qr -9 "$archive" "$name") ;;
    *) archive="$name.tar.gz"; tar -czf "dist/$archive" -C dist "$name" ;;
  esac
  echo "  $out/ and dist/$archive ($(du -sh "dist/$archive" | cut -f1))"
done
