#!/usr/bin/env bash
# Installs what the build and the program need and is not there yet (Debian packages), then restores NuGet packages.
set -euo pipefail

packages=(libluajit-5.1-2 lua-cjson lua-lpeg lua-socket xvfb xauth xdotool libgl1-mesa-dri fonts-noto-cjk fonts-dejavu-core nginx-light curl)
missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  echo "setup: installing ${missing[*]}"
  sudo_cmd=""
  [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
  export DEBIAN_FRONTEND=noninteractive
  $sudo_cmd apt-get update -qq
  $sudo_cmd apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

dotnet restore Vorlane.sln --verbosity quiet
