#!/usr/bin/env bash
# Builds everything, then checks the formatting and runs the unit tests, the scene check, every journey,
# a short monkey, the real window, and the Windows build under Wine.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

need_packages "${GRAPHICS_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}" "${OFFSCREEN_PACKAGES[@]}" "${WINE_PACKAGES[@]}" xvfb xauth xdotool x11-apps
build Cogshift.slnx

output=$(mktemp)
trap 'rm -f "$output"' EXIT
passed=0
failed=0

# Runs a step and counts its verdicts. A step that fails without giving one still counts as a failure.
step() {
  local title=$1 status=0 passes failures
  shift
  echo "== $title"
  "$@" 2>&1 | tee "$output" || status=$?
  passes=$(($(grep -c '^PASS ' "$output" || true) + $(unit_test_count Passed)))
  failures=$(($(grep -c '^FAIL ' "$output" || true) + $(unit_test_count Failed)))
  if [ "$failures" = 0 ] && { [ "$status" != 0 ] || [ "$passes" = 0 ]; }; then
    echo "FAIL $title: ended with status $status after $passes passes"
    failures=1
  fi
  passed=$((passed + passes))
  failed=$((failed + failures))
}

unit_test_count() {
  sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$output" | grep . || echo 0
}

# Reading the files as they lie takes seconds, where loading the solution takes minutes.
formatting() {
  (cd "$root" && dotnet format Cogshift.slnx --no-restore --verify-no-changes) && echo "PASS formatting"
}

playtest=(dotnet "$root/artifacts/bin/Cogshift.Playtest/release/Cogshift.Playtest.dll")

step "Formatting" formatting
step "Unit tests" env DOTNET_CLI_UI_LANGUAGE=en dotnet test "$root/tests/Cogshift.Tests" -c Release --no-build
step "Scene check" "${playtest[@]}" check
step "Journeys" "${playtest[@]}" run all
step "Levels" "${playtest[@]}" level 1-4 2,11,30,50
step "Monkey" "${playtest[@]}" monkey --minutes 5 --seed 1-3 --save fresh rich garbled
step "Mishaps" xvfb-run -a -s "-screen 0 1280x720x24" "${playtest[@]}" mishaps
step "The real window" xvfb-run -a -s "-screen 0 1280x720x24" "${playtest[@]}" window
step "The Windows build" xvfb-run -a -s "-screen 0 1280x720x24" "${playtest[@]}" wine

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
