#!/usr/bin/env bash
# Installs what is missing, builds the game and plays it. Options: --data-dir DIR --relay HOST:PORT --size WxH
set -euo pipefail
cd "$(dirname "$0")"
source scripts/dotnet.sh
bash scripts/require.sh window sound fonts
if ! built=$(dotnet build src/Orbfall.Desktop -c Release -v quiet -nologo 2>&1); then
  echo "$built" >&2
  echo "The build failed: see the errors above." >&2
  exit 1
fi
exec dotnet artifacts/bin/Orbfall.Desktop/release/Orbfall.Desktop.dll "$@"
