# What ./play, ./test and ./dev share. Expects $root to be the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-wqy-microhei)

fail() {
  echo "$*" >&2
  exit 2
}

# Installs those of the Debian packages that are missing. On other systems the game itself says what it lacks.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}

# build PROJECT CONFIGURATION: says nothing unless it fails.
build() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing. Install it, so that dotnet is on the PATH."
  local log
  log=$(dotnet build "$root/$1" -c "$2" -v quiet 2>&1) || fail "$log"
}

# Points DISPLAY at a virtual screen of this script's own, which ends with the script.
start_virtual_screen() {
  local number
  # The server picks a free display and writes its number once it is ready.
  exec {screen_pipe}< <(exec Xvfb -displayfd 1 -screen 0 "${1:-5120x2880}x24" -nolisten tcp -noreset 2>/dev/null)
  screen_pid=$!
  trap 'kill "$screen_pid" 2>/dev/null || true' EXIT
  read -r -t 30 -u "$screen_pipe" number || fail "The virtual screen did not start. Install Xvfb (package xvfb)."
  export DISPLAY=":$number"
}
