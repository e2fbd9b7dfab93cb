# shellcheck shell=bash
# What the commands at the top of the repository have in common.

set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

fail() {
    echo "$*" >&2
    exit 1
}

# Runs a command at the root, where global.json chooses the SDK, and shows its output only if it fails.
quietly() {
    local output
    output=$(cd "$root" && "$@" 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

# Builds a project or the solution, and leaves no build server running behind it.
build() {
    quietly dotnet build "$1" --configuration Release --disable-build-servers || fail "The build failed."
}

# The game as it ships: one native program compiled ahead for this machine, which starts sooner and holds less than a
# plain build. Linking it takes a C compiler and the C library's files for programs that link against it.
game=$root/artifacts/game
publish_game() {
    require gcc:gcc /usr/include/stdio.h:libc6-dev
    quietly dotnet publish src/OrbitSiege.Desktop --output "$game" --disable-build-servers || fail "The build failed."
}

is_installed() {
    case $1 in
        /*) [[ -e $1 ]] ;;
        *.so.*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1 "* ]] ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

# Each argument is a library, a program or a file's full path, a colon, and the Debian package that brings it.
require() {
    [[ $OSTYPE == linux* ]] || return 0
    local need missing=() as_root=()
    for need; do
        is_installed "${need%:*}" || missing+=("${need#*:}")
    done
    ((${#missing[@]})) || return 0

    is_installed apt-get || fail "Install your system's counterparts of these Debian packages: ${missing[*]}"
    local advice="Run this, then try again: sudo apt-get update && sudo apt-get install ${missing[*]}"
    if ((EUID != 0)); then
        sudo -n true 2>/dev/null || fail "Some system packages are missing. $advice"
        as_root=(sudo -n)
    fi

    echo "Installing ${missing[*]} ..." >&2
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get --yes -o DPkg::Lock::Timeout=120)
    # One unreachable source fails the update, and need not be the one that has our packages.
    quietly "${apt[@]}" update || true
    quietly "${apt[@]}" install --no-install-recommends "${missing[@]}" || fail "The installation failed. $advice"
}

# The windowing and sound libraries come with the game; these are what they load from the system, and the X core
# fonts in which the windowing library's box tells a player why the game cannot start.
game_needs=(libGL.so.1:libgl1 libX11.so.6:libx11-6 libXext.so.6:libxext6 libasound.so.2:libasound2
    /usr/share/fonts/X11/misc/7x13.pcf.gz:xfonts-base)

is_installed dotnet || fail "Orbit Siege is built with the .NET 10 SDK, and there is no dotnet on the PATH."
