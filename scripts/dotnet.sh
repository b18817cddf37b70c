#!/usr/bin/env bash
# Finds the .NET SDK or says how to get it.
if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET 10 SDK is needed and was not found on PATH. Install it from your system's packages or from Microsoft, then run again." >&2
  exit 1
fi
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
