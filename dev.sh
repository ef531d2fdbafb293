#!/usr/bin/env bash
# Tools for making the game, none of which needs a window. ./dev.sh --help lists the verbs.
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/setup.sh"

want_basics
install_missing

tool=$root/artifacts/bin/Korvani.Dev/debug/Korvani.Dev.dll
rebuild_games_only "$tool" || build_if_changed "$tool" build "$root/tools/Dev"
exec dotnet "$tool" "$@"
