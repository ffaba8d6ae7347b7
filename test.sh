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
# A test that hangs is stopped after the hang time-out and named in the output; the whole run is bounded too.
"${runner[@]}" dotnet test Vorlane.sln -c Release --no-build --verbosity quiet -nologo \
  --blame-hang-timeout 15m --blame-hang-dump-type none \
  --logger "trx" --results-directory "$results" -- RunConfiguration.TestSessionTimeout=3000000
status=$?

# One results file per test project. A test host that crashed or was stopped leaves a run that did not
# complete (or no file at all); each such run counts as one failure, since its remaining tests never ran.
counter() { sed -n "s/.* $1=\"\([0-9]*\)\".*/\1/p" <<<"$2"; }
passed=0
failed=0
runs=0
broken=0
for f in "$results"/*.trx; do
  [ -f "$f" ] || continue
  runs=$((runs + 1))
  counters=$(grep -o '<Counters [^>]*>' "$f" | head -n 1)
  outcome=$(grep -o '<ResultSummary outcome="[A-Za-z]*"' "$f" | head -n 1 | sed 's/.*outcome="\(.*\)"/\1/')
  p=$(counter passed "$counters")
  x=0
  for kind in failed error timeout aborted; do
    n=$(counter "$kind" "$counters")
    x=$((x + ${n:-0}))
  done
  if [ "$outcome" != "Completed" ] && [ $x -eq 0 ]; then
    echo "test.sh: the run of $f did not complete (outcome ${outcome:-missing})"
    x=1
    broken=$((broken + 1))
  fi
  passed=$((passed + ${p:-0}))
  failed=$((failed + x))
done
projects=$(ls tests/*/*.csproj | wc -l)
if [ $runs -lt $projects ]; then
  echo "test.sh: $projects test projects but $runs results files: a test host ended without writing its results"
  failed=$((failed + projects - runs))
  broken=$((broken + projects - runs))
fi
[ $status -ne 0 ] && [ $failed -eq 0 ] && failed=1 && echo "test.sh: dotnet test failed ($status) without a failed test: see its output above"
echo "$passed passed, $failed failed"
[ $status -eq 0 ] && [ $failed -eq 0 ]
