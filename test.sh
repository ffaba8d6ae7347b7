#!/usr/bin/env bash
# Installs what is missing, builds and runs every test; ends with "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
scripts/setup.sh || exit 1
dotnet build Vorlane.sln -c Release --no-restore --verbosity quiet -nologo || exit 1

results=TestResults
rm -rf "$results"
runner=()
# The window tests need a display; without one they run under a virtual frame buffer.
[ -z "${DISPLAY:-}" ] && runner=(xvfb-run -a -s "-screen 0 1136x640x24")
"${runner[@]}" dotnet test Vorlane.sln -c Release --no-build --verbosity quiet -nologo \
  --logger "trx" --results-directory "$results" -- RunConfiguration.TestSessionTimeout=3000000
status=$?

passed=0
failed=0
for f in "$results"/*.trx; do
  [ -f "$f" ] || continue
  counters=$(grep -o '<Counters [^>]*>' "$f" | head -n 1)
  p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters")
  x=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
  passed=$((passed + ${p:-0}))
  failed=$((failed + ${x:-0}))
done
echo "$passed passed, $failed failed"
[ $status -eq 0 ] && [ $failed -eq 0 ]
