#!/usr/bin/env bash
# Installs what is missing, builds in Release and runs the program; arguments pass through.
set -euo pipefail
cd "$(dirname "$0")"
scripts/setup.sh
dotnet build Vorlane.sln -c Release --no-restore --verbosity quiet -nologo
app=src/Vorlane.App/bin/Release/net10.0/Vorlane.App.dll

headless=0
for a in "$@"; do [ "$a" = "--headless" ] && headless=1; done
if [ -z "${DISPLAY:-}" ] && [ $headless -eq 0 ]; then
  exec xvfb-run -a -s "-screen 0 1136x640x24" dotnet "$app" "$@"
fi
exec dotnet "$app" "$@"
