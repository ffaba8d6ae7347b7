#!/usr/bin/env bash
# Installs what is missing, builds in Release when a source changed since the last build, and runs the program;
# arguments pass through.
set -euo pipefail
cd "$(dirname "$0")"
app=src/Vorlane.App/bin/Release/net10.0/Vorlane.App.dll
# Written by each build this script makes: its start, and its end. A source, project or content file newer than
# the start, or a folder changed (a file added or removed) after the end, means building again. Building the packer
# builds the program and packs content/ next to it.
started=src/Vorlane.App/bin/Release/net10.0/.run-started
built=src/Vorlane.App/bin/Release/net10.0/.run-built

changed() {
  [ -f "$app" ] && [ -f "$started" ] && [ -f "$built" ] || return 0
  [ -n "$(find src tools content Directory.Build.* .editorconfig Vorlane.sln \( -name bin -o -name obj \) -prune \
    -o \( -type d -newer "$built" -o ! -type d -newer "$started" \) -print -quit 2>/dev/null)" ]
}

# The program copies its packaged files into the data folder only when the folder's build stamp differs from its
# own, and that stamp is a fixed text: after a build, the data folder's stamp is forgotten so that this start
# releases the files just built instead of keeping an earlier build's.
forget_stamp() {
  local root="${XDG_DATA_HOME:-$HOME/.local/share}/Vorlane" prev=""
  for a in "$@"; do
    [ "$prev" = "--data" ] && root="$a"
    case "$a" in --data=*) root="${a#--data=}" ;; esac
    prev="$a"
  done
  rm -f "$root/Data/buildtime.txt"
}

if changed; then
  scripts/setup.sh
  rm -f "$built"
  mkdir -p "$(dirname "$started")"
  : >"$started"
  dotnet build tools/Vorlane.Packer/Vorlane.Packer.csproj -c Release --no-restore --verbosity quiet -nologo
  : >"$built"
  forget_stamp "$@"
else
  scripts/setup.sh --no-restore
fi

headless=0
for a in "$@"; do [ "$a" = "--headless" ] && headless=1; done
if [ -z "${DISPLAY:-}" ] && [ $headless -eq 0 ]; then
  exec xvfb-run -a -s "-screen 0 1136x640x24" dotnet "$app" "$@"
fi
exec dotnet "$app" "$@"
