#!/usr/bin/env bash
# Installs the Debian packages that the given needs call for, or names them when it may not install.
# Usage: scripts/require.sh window|sound|screen|fonts ...
set -euo pipefail

packages=()
for need in "$@"; do
  case "$need" in
    window) packages+=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libfontconfig1) ;;
    sound) packages+=(libasound2/libasound2t64 libpulse0) ;;
    screen) packages+=(xvfb xdotool) ;;
    fonts) packages+=(fonts-play fonts-droid-fallback fontconfig) ;;
    *) echo "require.sh: unknown need '$need'" >&2; exit 2 ;;
  esac
done

installed() { dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "install ok installed"; }

# A name with a slash lists the names one library has on different releases; any of them will do.
missing=()
for p in "${packages[@]}"; do
  found=
  for name in ${p//\// }; do installed "$name" && found=1 && break; done
  [ -n "$found" ] || missing+=("$p")
done
[ ${#missing[@]} -eq 0 ] && exit 0
named=()
for p in "${missing[@]}"; do
  if [[ $p == */* ]]; then named+=("${p%%/*} (or ${p#*/})"); else named+=("$p"); fi
done

if ! command -v apt-get >/dev/null 2>&1; then
  echo "These system packages are missing and this is not a Debian-like system: ${named[*]}. Install their equivalents and run again." >&2
  exit 0
fi
if [ "$(id -u)" -ne 0 ]; then
  if command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
    SUDO=sudo
  else
    echo "Missing system packages: ${named[*]}" >&2
    echo "Install them with: sudo apt-get install -y ${missing[*]%%/*}" >&2
    exit 0
  fi
else
  SUDO=
fi
echo "Installing system packages: ${missing[*]}" >&2
export DEBIAN_FRONTEND=noninteractive
$SUDO apt-get update -qq >/dev/null 2>&1 || true
$SUDO apt-get install -y -qq --no-install-recommends "${missing[@]%%/*}" >/dev/null 2>&1 && exit 0
# Then one package at a time, each under the first of its names this release knows, so one miss does not stop the rest.
for p in "${missing[@]}"; do
  done_one=
  for name in ${p//\// }; do
    $SUDO apt-get install -y -qq --no-install-recommends "$name" >/dev/null 2>&1 && done_one=1 && break
  done
  [ -n "$done_one" ] || echo "Could not install ${p//\// or }; some features may be missing." >&2
done
