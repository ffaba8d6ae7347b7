#!/usr/bin/env bash
# Installs what is missing, builds in Release when a source changed since the last build, and runs the program;
# arguments pass through.
set -euo pipefail
cd "$(dirname "$0")"
app=src/Vorlane.App/bin/Release/net10.0/Vorlane.App.dll
# Written after each build this script made; a source, project or content file (or folder: a file removed)
# newer than it means building again. Building the packer builds the program and packs content/ next to it.
stamp=src/Vorlane.App/bin/Release/net10.0/.run-built

changed() {
  [ -f "$app" ] && [ -f "$stamp" ] || return 0
  [ -n "$(find src tools content Directory.Build.* .editorconfig Vorlane.sln \( -name bin -o -name obj \) -prune \
    -o -newer "$stamp" -print -quit 2>/dev/null)" ]
}

if changed; then
  scripts/setup.sh
  mkdir -p "$(dirname "$stamp")"
  : >"$stamp.new" # its time is the build's start: a file edited during the build is seen next time
  dotnet build tools/Vorlane.Packer/Vorlane.Packer.csproj -c Release --no-restore --verbosity quiet -nologo
  mv "$stamp.new" "$stamp"
else
  scripts/setup.sh --no-restore
fi

headless=0
for a in "$@"; do [ "$a" = "--headless" ] && headless=1; done
if [ -z "${DISPLAY:-}" ] && [ $headless -eq 0 ]; then
  exec xvfb-run -a -s "-screen 0 1136x640x24" dotnet "$app" "$@"
fi
exec dotnet "$app" "$@"
