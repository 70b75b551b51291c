#!/usr/bin/env bash
# Installs what is missing, builds and starts the game.
# usage: ./run.sh [--data-dir DIR] [--size WxH] [--set Name=value]...
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

install_missing "${game_packages[@]}"
build src/Tavimo.Desktop
exec dotnet "$(program Tavimo.Desktop)" "$@"
