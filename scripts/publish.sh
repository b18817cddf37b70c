#!/usr/bin/env bash
# Publishes self-contained folders of the game and the relay, one pair per platform, that run without .NET installed:
#   artifacts/dist/<platform>/game/Orbfall.Desktop[.exe]   the game
#   artifacts/dist/<platform>/relay/Orbfall.Server[.exe]   the relay
# Usage: scripts/publish.sh [PLATFORM...]   (default: linux-x64 win-x64 osx-x64 osx-arm64; ORBFALL_DIST moves the output)
# Everything the game draws and plays is made by its code at start-up, and the native libraries sit beside the
# executable, so a folder runs from any working directory.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/dotnet.sh

platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-x64 osx-arm64)
dist=${ORBFALL_DIST:-artifacts/dist}

# The native libraries each platform's game needs beside its executable: window and sound, then glyphs.
natives() {
  case "$1" in
    linux-*) echo "libraylib.so libSkiaSharp.so" ;;
    win-*) echo "raylib.dll libSkiaSharp.dll" ;;
    osx-*) echo "libraylib.dylib libSkiaSharp.dylib" ;;
    *) echo "" ;;
  esac
}

publish() {
  local project=$1 platform=$2 folder=$3
  rm -rf "$folder"
  if ! out=$(dotnet publish "$project" -c Release -r "$platform" --self-contained -o "$folder" -nologo -v quiet \
      -p:DebugType=none -p:GenerateDocumentationFile=false 2>&1); then
    echo "$out" >&2
    echo "Publishing $project for $platform failed: see the errors above." >&2
    exit 1
  fi
  # Debug symbols that native packages bring along are of no use to a player and dwarf the game.
  find "$folder" -maxdepth 1 -name '*.pdb' -delete
}

for platform in "${platforms[@]}"; do
  case "$platform" in
    linux-*|win-*|osx-*) ;;
    *) echo "Unknown platform '$platform': give linux-x64, win-x64, osx-x64 or osx-arm64." >&2; exit 2 ;;
  esac
  game="$dist/$platform/game"
  relay="$dist/$platform/relay"
  publish src/Orbfall.Desktop "$platform" "$game"
  publish src/Orbfall.Server "$platform" "$relay"
  for lib in $(natives "$platform"); do
    if [ ! -f "$game/$lib" ]; then
      echo "The game for $platform lacks its native library $lib: its package has no build for this platform." >&2
      exit 1
    fi
  done
  echo "$platform: $game ($(du -sh "$game" | cut -f1)), $relay ($(du -sh "$relay" | cut -f1))"
done
