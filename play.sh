#!/usr/bin/env bash
# Opens the game, after setting up and building what it needs. ./play.sh --help lists the options.
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/setup.sh"

want_basics
want_window
want_program notify-send libnotify-bin
install_missing

game=$root/artifacts/play/Korvani.Desktop.dll
build_if_changed "$game" publish "$root/src/Desktop" --configuration Release --output "$root/artifacts/play" -p:RunAnalyzers=false
exec dotnet "$game" "$@"
