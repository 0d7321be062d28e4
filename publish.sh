#!/usr/bin/env bash
# Self-contained builds of Homeroom that run without .NET installed, one folder (and archive) per
# system under dist/: ./publish.sh builds linux-x64, win-x64 and osx-arm64; ./publish.sh linux-x64
# builds only the systems named. For Linux and macOS: an executable (the runtime and the game in one
# file) with raylib's native library, the game's content and the icon beside it, and for Linux a
# .desktop file. For Windows: Homeroom.exe with the runtime's and the game's DLLs beside it (a
# single file does not start under Wine before 10, which cannot map the assemblies inside it).
# Nothing is bundled that would have to be unpacked at start: a player without a writable home
# folder can start it.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/Homeroom.Desktop/Homeroom.Desktop.csproj)

for rid in "${rids[@]}"; do
  name="homeroom-$version-$rid"
  out="dist/$name"
  rm -rf "$out" "dist/$name.tar.gz"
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
  tar -czf "dist/$name.tar.gz" -C dist "$name"
  echo "  $out/ and dist/$name.tar.gz ($(du -sh "dist/$name.tar.gz" | cut -f1))"
done
