#!/usr/bin/env bash
# Installs what is missing, builds the game and plays it. Options: --data-dir DIR --relay HOST:PORT --size WxH
set -euo pipefail
cd "$(dirname "$0")"
source scripts/dotnet.sh
bash scripts/require.sh window sound fonts
dotnet build src/Orbfall.Desktop -c Release -v quiet -nologo >/dev/null
exec dotnet artifacts/bin/Orbfall.Desktop/release/Orbfall.Desktop.dll "$@"
