#!/usr/bin/env bash
# Two copies of the built game started together on one save folder, both killed (kill -9) at a
# random moment while the first start writes its values; the settings file left behind must parse.
# Repeats RUNS times (200 by default) and prints how many files were unparsable and how often the
# second copy said it was refused.
# Usage: tools/two-copies-kill-loop.sh [RUNS]   (after: dotnet build src/Homeroom.Desktop -c Release)
set -uo pipefail
cd "$(dirname "$0")/.."
runs=${1:-200}
exe=${HOMEROOM_EXE:-src/Homeroom.Desktop/bin/Release/net10.0/Homeroom.Desktop}
[ -x "$exe" ] || { echo "No game at $exe: run dotnet build src/Homeroom.Desktop -c Release first."; exit 1; }
if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$@"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
bad=0
refused=0
for ((run = 1; run <= runs; run++)); do
  data="$work/data"
  rm -rf "$data"
  HOMEROOM_DATA_DIR="$data" LP_NUM_THREADS=1 "$exe" --frames 100000 --size 320x240 --silent >"$work/a.log" 2>&1 &
  a=$!
  HOMEROOM_DATA_DIR="$data" LP_NUM_THREADS=1 "$exe" --frames 100000 --size 320x240 --silent >"$work/b.log" 2>&1 &
  b=$!
  sleep "$(printf '0.%03d' $((RANDOM % 1000)))"
  sleep "$((RANDOM % 3))"
  kill -9 "$a" "$b" 2>/dev/null
  wait "$a" "$b" 2>/dev/null
  if grep -qh "already running on this save folder" "$work/a.log" "$work/b.log"; then
    refused=$((refused + 1))
  fi

  if [ -e "$data/settings.json" ] && ! python3 -c 'import json, sys; json.load(open(sys.argv[1], encoding="utf-8"))' "$data/settings.json" 2>/dev/null; then
    bad=$((bad + 1))
    cp "$data/settings.json" "$work/../homeroom-unparsable-$run.json" 2>/dev/null || true
    echo "run $run: settings.json is unparsable"
  fi
done

echo "$runs runs of two copies on one folder: $bad unparsable settings files; the second copy was refused in $refused."
[ "$bad" -eq 0 ]
