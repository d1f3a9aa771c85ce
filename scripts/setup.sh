# Shared by ./play, ./test and ./dev: finds the repository, installs what is missing and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# die MESSAGE: ends the command with its last line.
die() {
  echo "$1" >&2
  exit 1
}

# need REASON PACKAGE...: installs the packages that are missing, on Debian and Ubuntu.
need() {
  local reason=$1 missing=() package sudo=()
  shift
  command -v apt-get >/dev/null || return 0
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}: $reason." >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || true  # one dead source does not keep the others from serving
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    die "The packages could not be installed. As root, run: apt-get install ${missing[*]}"
}

need_game_packages() {
  [[ $(dotnet --version 2>/dev/null) == [1-9][0-9]* ]] || die "Wardkeep needs the .NET 10 SDK, and 'dotnet --version' shows none."
  need "the game draws with OpenGL" libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
  need "the game opens a window" libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  need "the game's text is set in these fonts" libfontconfig1 fonts-vollkorn fonts-wqy-microhei
}

# build PROJECT: silent unless it fails, or is the slow first one.
build() {
  local output
  [ -d "$root/artifacts" ] || echo "Building for the first time, which may take a minute." >&2
  output=$(dotnet build "$root/$1" -c Release -v q 2>&1) || die "$output"$'\n'"The build of $1 failed."
}
