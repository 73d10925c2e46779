# Shared by play.sh, test.sh and tools.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

# What the window and OpenGL need, and what drawing without a display needs besides.
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1)
OFFSCREEN_PACKAGES=(libegl1 libegl-mesa0 xvfb xauth)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. On other systems it does nothing.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing missing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq || true; } &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "These packages could not be installed: ${missing[*]}."
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  command -v dotnet >/dev/null || fail "Boxwick is built with the .NET 10 SDK, and there is no dotnet on the PATH."
  local output
  output=$(dotnet build "$1" --verbosity quiet 2>&1) || fail "$output"
}

has_display() {
  [[ $(uname) != Linux || -n ${DISPLAY:-} || -n ${WAYLAND_DISPLAY:-} ]]
}
