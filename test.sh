#!/usr/bin/env bash
# Runs every test of Homeroom on this machine, installing what the tests need first.
# The desktop tests open a real window, so they run under a virtual X server.
set -uo pipefail
set -e
cd "$(dirname "$0")"

need_apt=()
for pkg in xvfb xauth xdotool; do
  dpkg -s "$pkg" >/dev/null 2>&1 || need_apt+=("$pkg")
done
if [ ${#need_apt[@]} -gt 0 ]; then
  if [ "$(id -u)" = 0 ]; then SUDO=""; else SUDO="sudo"; fi
  echo "Installing ${need_apt[*]} (needed by the desktop tests)"
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq --no-install-recommends "${need_apt[@]}"
fi

dotnet restore Homeroom.slnx
dotnet build Homeroom.slnx -c Release --no-restore -warnaserror

# Engine and game tests run headless; the desktop tests need the virtual display.
log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test tests/Homeroom.Engine.Tests -c Release --no-build 2>&1 | tee -a "$log" || status=1
dotnet test tests/Homeroom.Game.Tests -c Release --no-build 2>&1 | tee -a "$log" || status=1
xvfb-run -a -s "-screen 0 1280x720x24" dotnet test tests/Homeroom.Desktop.Tests -c Release --no-build 2>&1 | tee -a "$log" || status=1

# One closing line over the three runs.
awk '/(Passed|Failed)! +- +Failed: +[0-9]+, +Passed: +[0-9]+/ {
       gsub(",", ""); for (i = 1; i <= NF; i++) { if ($i == "Failed:") f += $(i+1); if ($i == "Passed:") p += $(i+1); if ($i == "Skipped:") s += $(i+1) }
     } END { printf "Tests: %d passed, %d failed, %d skipped\n", p, f, s }' "$log"
exit $status
