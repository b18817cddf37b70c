#!/usr/bin/env bash
# Runs the playtest tool: content, mission, arsenal, shots, online, bench, soak. See tools/Orbfall.Playtest.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/dotnet.sh
bash scripts/require.sh window sound fonts screen
if ! built=$(dotnet build tools/Orbfall.Playtest -c Release -v quiet -nologo 2>&1); then
  echo "$built" >&2
  echo "The build failed: see the errors above." >&2
  exit 1
fi
exec dotnet artifacts/bin/Orbfall.Playtest/release/Orbfall.Playtest.dll "$@"
