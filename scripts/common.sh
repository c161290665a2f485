# Shared by ./play, ./dev and ./test.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libfontconfig1 fonts-lato fonts-dejavu-core fonts-wqy-microhei)
screen_packages=(xvfb xauth libgl1-mesa-dri libglx-mesa0 xdotool)

# On Debian as root, installs the packages that are missing. Elsewhere on Debian, names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  if ((EUID == 0)); then
    echo "Installing ${missing[*]}" >&2
    apt-get update -qq >&2 && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
  else
    echo "These system packages are missing: ${missing[*]}" >&2
  fi
}

# Starts a virtual screen that ends with this script.
start_virtual_screen() {
  need_packages "${screen_packages[@]}"
  if ! command -v Xvfb >/dev/null; then
    echo "There is no display, and no Xvfb to make one. Install: ${screen_packages[*]}" >&2
    exit 1
  fi
  local number
  exec {screen_output}< <(exec Xvfb -displayfd 1 -screen 0 1920x1440x24 -nolisten tcp -noreset 2>/dev/null)
  screen_process=$!
  trap 'kill "$screen_process" 2>/dev/null' EXIT
  read -r -u "$screen_output" number
  export DISPLAY=":$number"
}

need_screen() {
  [[ $(uname) != Linux || -n ${DISPLAY:-} ]] || start_virtual_screen
}

# Builds one project without the analysers, and speaks only when that fails.
# The projects form a chain, so one build process is quicker than several.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -m:1 -p:RunAnalyzers=false 2>&1) && return
  sed -E 's/ \[[^]]*proj\]$//' <<<"$output" | awk '!seen[$0]++' >&2
  return 1
}

# Publishes one project as players get it, compiled ahead for this machine, under artifacts/publish.
publish() {
  local output
  output=$(dotnet publish "$root/$1" -c Release -v quiet -m:1 -p:RunAnalyzers=false 2>&1) && return
  sed -E 's/ \[[^]]*proj\]$//' <<<"$output" | awk '!seen[$0]++' >&2
  return 1
}

tools() {
  dotnet "$root/artifacts/bin/Tools/release/Brightport.Tools.dll" "$@"
}
