#!/usr/bin/env bash
# Builds and starts the game. `./play.sh --help` lists its options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

need_packages "${GRAPHICS_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
build src/Cogshift.Desktop
exec dotnet "$root/artifacts/bin/Cogshift.Desktop/release/Cogshift.Desktop.dll" "$@"
