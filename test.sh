#!/usr/bin/env bash
# Installs what is missing, checks the format, builds everything and runs all tests.
set -uo pipefail
cd "$(dirname "$0")"
source scripts/dotnet.sh || exit 1
bash scripts/require.sh window sound fonts screen

dotnet restore Orbfall.slnx -v quiet -nologo >/dev/null || { echo "restore failed"; exit 1; }
if ! dotnet format Orbfall.slnx --verify-no-changes --no-restore -v quiet; then
  echo "The code is not in the house style: run 'dotnet format Orbfall.slnx' and commit the result." >&2
  exit 1
fi
dotnet build Orbfall.slnx -c Release --no-restore -v quiet -nologo || { echo "build failed"; exit 1; }

log=$(mktemp)
# The window tests run on their own, after the rest: a virtual display shared with several busy test hosts at once
# has crashed a window's host.
dotnet test Orbfall.slnx -c Release --no-build -v quiet -nologo --filter "FullyQualifiedName!~Orbfall.Desktop.Tests" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
dotnet test tests/Orbfall.Desktop.Tests -c Release --no-build -v quiet -nologo 2>&1 | tee -a "$log"
[ "${PIPESTATUS[0]}" -eq 0 ] || status=1
passed=$(grep -Eo 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -Eo 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -Eo 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
rm -f "$log"
echo "$passed passed, $failed failed, $skipped skipped"
[ "$status" -eq 0 ] && [ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
