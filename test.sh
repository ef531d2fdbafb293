#!/usr/bin/env bash
# Builds once and runs every test project and the trials of every scene, side by side. Arguments go to dotnet test: ./test.sh --filter Physics
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/setup.sh"
cd "$root"

want_basics
want_window
want_program Xvfb xvfb
want_program xdotool xdotool
# The tests of the tools list the processes that a tool left running with ps, which a minimal Debian lacks.
want_program ps procps
install_missing

# Optimised code plays the trials' thousands of games in half the processor time of a debug build, and it is what ships.
say "Building…"
lock_builds
# build ARGUMENT…: dotnet, to build. What it says is shown only when it fails: its summary of a build that succeeded is no news.
build() {
  local log
  log=$(compile "$@" 2>&1 {build_lock}>&-) && return
  echo "$log"
  echo "0 passed, 1 failed"
  exit 1
}

# The packages are restored while the stock pictures and the typeface are packed, some eight seconds each, which the first project
# would otherwise wait for one after the other.
build msbuild tools/art/Art.targets -target:PackArt -property:RepoRoot="$root/" -nologo -verbosity:quiet &
art=$!
build restore Korvani.slnx --verbosity quiet
wait "$art" || exit 1
build build Korvani.slnx --no-restore --configuration Release --verbosity quiet
unlock_builds

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

projects=()
runs=()

# run_tests NAME PROJECT [ARGUMENT…]: one test process in the background, its results under NAME.
run_tests() {
  local name=$1 project=$2
  shift 2
  # A test that hangs is stopped after ten minutes and named, where it would have kept the whole run from ending.
  dotnet test "artifacts/bin/$project/release/$project.dll" --results-directory "$results" --logger "trx;LogFileName=$name.trx" \
    --blame-hang-timeout 10m --blame-hang-dump-type mini "$@" \
    >"$results/$name.log" 2>&1 </dev/null &
  projects+=("$name")
  runs+=($!)
}

# A project runs its tests one at a time (they share the engine's services), so the games' tests, the largest by far, run as
# several processes side by side, each a part of their classes. The last part takes every class that the others do not name, so
# a new class is never left out. Given a filter of their own, they run as one.
prefix=Korvani.Playtest.Tests
parts=(
  "FullyQualifiedName~$prefix.Hub."
  "FullyQualifiedName~$prefix.OneVoiceTests|FullyQualifiedName~$prefix.TrialTests"
  "FullyQualifiedName~$prefix.E8.|FullyQualifiedName~$prefix.E6.|FullyQualifiedName~$prefix.E12."
  "FullyQualifiedName~$prefix.E&FullyQualifiedName!~$prefix.E8.&FullyQualifiedName!~$prefix.E6.&FullyQualifiedName!~$prefix.E12."
  "FullyQualifiedName!~$prefix.Hub.&FullyQualifiedName!~$prefix.OneVoiceTests&FullyQualifiedName!~$prefix.TrialTests&FullyQualifiedName!~$prefix.E"
)

while IFS= read -r file; do
  project=$(basename "$file" .csproj)
  if [[ $project == "$prefix" ]] && (($# == 0)); then
    for i in "${!parts[@]}"; do
      run_tests "$project.$((i + 1))" "$project" --filter "${parts[i]}"
    done
  else
    run_tests "$project" "$project" "$@"
  fi
done < <(find tests -name '*.Tests.csproj' | sort)

# The games' trials use all cores by themselves, so they yield to the tests, some of which talk to servers in real time. Arguments are
# meant for dotnet test, so they leave the trials out.
if (($# == 0)); then
  nice -n 10 dotnet artifacts/bin/Korvani.Dev/release/Korvani.Dev.dll trials --all >"$results/Trials.log" 2>&1 </dev/null &
  projects+=(Trials)
  runs+=($!)
fi

# count PROJECT OUTCOME
count() {
  if [[ $1 == Trials ]]; then
    tail -n 1 "$results/Trials.log" | grep -o "[0-9]* $2" | cut -d ' ' -f 1
  else
    sed -n "s/.*<Counters .* $2=\"\([0-9]*\)\".*/\1/p" "$results/$1.trx" 2>/dev/null
  fi | grep . || echo 0
}

all_passed=0
all_failed=0
for i in "${!projects[@]}"; do
  project=${projects[i]}
  status=0
  wait "${runs[i]}" || status=$?
  passed=$(count "$project" passed)
  failed=$(count "$project" failed)
  if ((status != 0)); then
    grep -v '^ok ' "$results/$project.log" || true
    # A test process that crashes reports no failure of its own.
    ((failed > 0)) || failed=1
  fi
  printf '%-32s %5d ok %5d not ok\n' "$project" "$passed" "$failed"
  all_passed=$((all_passed + passed))
  all_failed=$((all_failed + failed))
done

echo "$all_passed passed, $all_failed failed"
((all_failed == 0 && all_passed > 0))
