# shellcheck shell=bash
# Shared by ./run, ./test, ./dev and .ci/run: checks the machine and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libfontconfig1 fonts-noto-cjk)
tool_packages=("${game_packages[@]}" xvfb xauth xdotool)

command -v dotnet >/dev/null || {
  echo "Orvalis needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the given Debian packages that are missing. Other Linux systems are told what to look for.
# A package that cannot be installed does not stop the script: the program may do without it, or says what it lacks.
need_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If something is missing, install this system's equivalents of the Debian packages: $*" >&2
    return 0
  fi

  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}

# Builds a project from the locked package versions, and shows the compiler's output only when that fails.
build() {
  local output
  [[ -d $root/artifacts/bin ]] || echo "Building Orvalis; the first time takes a minute." >&2
  output=$(dotnet build "$root/$1" -c Release -v quiet -p:RestoreLockedMode=true 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}

# The path of a project's built program.
program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
