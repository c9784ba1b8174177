#!/usr/bin/env bash
# Builds and runs the playtest tool. `./playtest.sh --help` lists its commands.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

need_packages "${GRAPHICS_PACKAGES[@]}" "${OFFSCREEN_PACKAGES[@]}"
[ "${1:-}" != wine ] || need_packages "${WINE_PACKAGES[@]}" xvfb xauth xdotool x11-apps
build tools/Cogshift.Playtest
exec dotnet "$root/artifacts/bin/Cogshift.Playtest/release/Cogshift.Playtest.dll" "$@"
