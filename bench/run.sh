#!/usr/bin/env bash
# Builds the benchmark in Release and runs its modes, by default all of them: engine, broadphase and
# garbage headless, render in a window on a virtual display (software GL, vsync off, 1280x720).
# Usage: bench/run.sh [mode ...]. Exits non-zero if a mode missed its targets.
set -uo pipefail
cd "$(dirname "$0")/.."
modes=("$@")
if [ ${#modes[@]} -eq 0 ]; then
  modes=(engine broadphase garbage render)
fi

dotnet build bench/Homeroom.Bench -c Release -v quiet -nologo >/dev/null || exit 2
bench=bench/Homeroom.Bench/bin/Release/net10.0/Homeroom.Bench.dll
echo "bench on $(nproc) cores, load average $(cut -d' ' -f1-3 /proc/loadavg), $(date -u +%Y-%m-%dT%H:%MZ)"
status=0
for mode in "${modes[@]}"; do
  echo
  if [ "$mode" = render ] && [ -z "${DISPLAY:-}" ]; then
    xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$bench" render || status=1
  else
    dotnet "$bench" "$mode" || status=1
  fi
done
exit $status
