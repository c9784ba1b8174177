# What play.sh, playtest.sh and test.sh share. They set $root and source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GRAPHICS_PACKAGES=(libgl1 libgl1-mesa-dri)
WINDOW_PACKAGES=(libglx-mesa0 libx11-6 libxext6)
OFFSCREEN_PACKAGES=(libegl1 libegl-mesa0)
WINE_PACKAGES=(wine wine64)

# On Debian and its kin, installs those of the packages that are missing if it may, and otherwise names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null | grep -q '^installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project or the solution in Release, and speaks only if that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Cogshift needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
  fi
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -tl:off 2>&1) || { echo "$output" >&2; exit 1; }
}
