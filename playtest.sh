#!/usr/bin/env bash
# Builds and starts the automatic player. Run it without arguments to see its commands.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

# The benchmark, the window run and the kills open a window; without a display they get a virtual one.
screen=()
if [[ ${1:-} =~ ^(bench|window|kills)$ && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    game_packages+=("${virtual_screen_packages[@]}")
    screen=(xvfb-run --auto-servernum --server-args='-screen 0 2048x2048x24')
fi

install_missing "${game_packages[@]}"
build tools/Tavimo.Playtest
exec "${screen[@]}" dotnet "$(program Tavimo.Playtest)" "$@"
