#!/usr/bin/env bash
# Builds the benchmark in Release and runs its modes, by default all of them: engine, broadphase,
# garbage and scenes headless; render, idle and pacing in a window on a virtual display (software GL,
# vsync off, 1280x720). pacing first records the whole game and twelve menu-level-restart cycles
# (the game tests' scripted players, headless), then plays both in the window with a frame log.
# Usage: bench/run.sh [mode ...]. Exits non-zero if a mode missed its targets.
set -uo pipefail
cd "$(dirname "$0")/.."
modes=("$@")
if [ ${#modes[@]} -eq 0 ]; then
  modes=(engine broadphase garbage scenes render idle pacing)
fi

dotnet build bench/Homeroom.Bench -c Release -v quiet -nologo >/dev/null || exit 2
bench=bench/Homeroom.Bench/bin/Release/net10.0/Homeroom.Bench.dll
echo "bench on $(nproc) cores, load average $(cut -d' ' -f1-3 /proc/loadavg), $(date -u +%Y-%m-%dT%H:%MZ)"
status=0
windowed() {
  if [ -z "${DISPLAY:-}" ]; then
    xvfb-run -a -s "-screen 0 1280x720x24" "$@"
  else
    "$@"
  fi
}
for mode in "${modes[@]}"; do
  echo
  case "$mode" in
    render|idle|render-parts)
      windowed dotnet "$bench" "$mode" || status=1 ;;
    pacing)
      runs=$(mktemp -d -t homeroom-pacing-XXXX)
      echo "pacing: recording the whole game and the cycles headless (load average $(cut -d' ' -f1-3 /proc/loadavg))"
      dotnet build tests/Homeroom.Game.Tests -c Release -v quiet -nologo >/dev/null || exit 2
      HOMEROOM_PLAYTHROUGH="$runs" dotnet test tests/Homeroom.Game.Tests -c Release --no-build \
        --filter PlaythroughRecordingTests >/dev/null || { echo "pacing: the playthrough could not be recorded"; exit 2; }
      windowed dotnet "$bench" pacing --levels "$runs/every-level.replay" || status=1
      echo
      windowed dotnet "$bench" pacing --cycles "$runs/cycles.replay" || status=1
      echo "pacing: the replays and their frame logs are kept in $runs" ;;
    *)
      dotnet "$bench" "$mode" || status=1 ;;
  esac
done
exit $status
