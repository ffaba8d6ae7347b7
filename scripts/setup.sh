#!/usr/bin/env bash
# Installs what the build and the program need and is not there yet (Debian packages), then restores NuGet packages.
# --no-restore: the Debian packages only. One dpkg query finds what is missing, so nothing is asked of apt when
# everything is there.
set -euo pipefail
cd "$(dirname "$0")/.."

packages=(libluajit-5.1-2 lua-cjson lua-lpeg lua-socket xvfb xauth xdotool imagemagick libgl1-mesa-dri fonts-noto-cjk fonts-dejavu-core nginx-light curl)
installed=$(dpkg-query -W -f='${Package} ${Status}\n' "${packages[@]}" 2>/dev/null | awk '$2 == "install" && $4 == "installed" { print $1 }' || true)
missing=()
for p in "${packages[@]}"; do
  grep -qxF "$p" <<<"$installed" || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  echo "setup: installing ${missing[*]}"
  sudo_cmd=""
  [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
  export DEBIAN_FRONTEND=noninteractive
  $sudo_cmd apt-get update -qq
  $sudo_cmd apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

[ "${1:-}" = "--no-restore" ] || dotnet restore Vorlane.sln --verbosity quiet
