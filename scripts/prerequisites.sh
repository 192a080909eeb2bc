# Sourced by play.sh and test.sh: installs the system packages that a Debian machine lacks.
# shellcheck shell=bash

PLAY_PACKAGES=(
    libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
    libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    libfontconfig1 fontconfig fonts-dosis fonts-dejavu-core
)
# The bench, which a test runs, reads a pixel of the real window with imagemagick's import.
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xdotool imagemagick)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
    exit 1
}

# Where it may not install, it prints the command and goes on: what is missing may not be needed on this machine.
install_missing() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    ((EUID == 0)) || apt=(sudo -n "${apt[@]}")
    if ((EUID == 0)) || sudo -n true 2>/dev/null; then
        echo "Installing missing packages: ${missing[*]}" >&2
        # One unreachable source fails the update, though the others may hold all that is needed.
        "${apt[@]}" update >/dev/null || true
        "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return
    fi
    echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
}
