#!/usr/bin/env bash
# Builds and starts the automatic player. Run it without arguments to see its commands.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

# Only the benchmark opens a window; on a machine without a display it gets a virtual one.
screen=()
if [[ ${1:-} == bench && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    game_packages+=("${virtual_screen_packages[@]}")
    screen=(xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24')
fi

install_missing "${game_packages[@]}"
build tools/Tavimo.Playtest
exec "${screen[@]}" dotnet "$(program Tavimo.Playtest)" "$@"
