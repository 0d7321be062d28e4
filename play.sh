#!/usr/bin/env bash
# Builds and starts Homeroom in a window. Extra arguments go to the game (see docs/desktop.md).
set -euo pipefail
cd "$(dirname "$0")"
exec dotnet run --project src/Homeroom.Desktop -c Release -- "$@"
