#!/usr/bin/env bash
# Tools for making the game, none of which needs a screen. ./dev.sh --help lists the verbs.
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/setup.sh"

want_basics
# The benchmark measures the game in a real window too, on a screen of its own.
[[ ${1-} != bench ]] || want_program Xvfb xvfb
install_missing

# A benchmark measures the game as ./play.sh runs it, so are the kills made: optimised and compiled ahead of time, so that what it
# times in a frame is the frame's work and not the first compiling of the code that the frame runs.
if [[ ${1-} == bench || ${1-} == kills ]]; then
  "$root/play.sh" --help >/dev/null
  tool=$root/artifacts/publish/Korvani.Dev/release/Korvani.Dev.dll
  build_if_changed "$tool" publish "$root/tools/Dev" --configuration Release -p:RunAnalyzers=false -p:PublishReadyToRun=true
  exec dotnet "$tool" "$@"
fi

tool=$root/artifacts/bin/Korvani.Dev/debug/Korvani.Dev.dll
rebuild_games_only "$tool" || build_if_changed "$tool" build "$root/tools/Dev"
exec dotnet "$tool" "$@"
