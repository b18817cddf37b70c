#!/usr/bin/env bash
# Runs the playtest tool: content, mission, arsenal, shots, online, bench, soak. See tools/Orbfall.Playtest.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/dotnet.sh
bash scripts/require.sh window sound fonts screen
dotnet build tools/Orbfall.Playtest -c Release -v quiet -nologo >/dev/null
exec dotnet artifacts/bin/Orbfall.Playtest/release/Orbfall.Playtest.dll "$@"
