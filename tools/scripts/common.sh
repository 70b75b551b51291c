# Sourced by run.sh, test.sh and playtest.sh: installs what the machine lacks, and builds.
# shellcheck shell=bash

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian and Ubuntu names. "a|b" is met by either; the first that apt offers is installed.
game_packages=(
    fonts-quicksand fonts-noto-core fontconfig libfontconfig1
    libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri
    xdg-utils libpulse0 'libasound2t64|libasound2'
    'libicu78|libicu76|libicu74|libicu72|libicu70|libicu67'
)
# The tests also draw through OpenGL with no screen, which takes EGL.
virtual_screen_packages=(xvfb xauth xdotool imagemagick libegl1 libegl-mesa0)
# The word list that bonus words are worked out from. Playing does not need it.
content_packages=(wamerican)

fail() {
    echo "$1" >&2
    exit 1
}

# Runs a command and shows what it printed only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

is_installed() {
    local names
    IFS='|' read -ra names <<<"$1"
    [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "${names[@]}" 2>/dev/null) =~ (^| )installed ]]
}

first_offered() {
    local names name
    IFS='|' read -ra names <<<"$1"
    for name in "${names[@]}"; do
        if [[ $(LC_ALL=C apt-cache policy "$name") =~ Candidate:\ [0-9] ]]; then
            echo "$name"
            return
        fi
    done
}

# A failure here only warns: the game gets by without most of these, and says so itself when it cannot.
install_missing() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
    command -v apt-get >/dev/null || return 0

    local package missing=() offered=() as_root=()
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]%%|*} ..." >&2
    ((EUID == 0)) || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    quietly "${apt[@]}" update || true
    mapfile -t offered < <(for package in "${missing[@]}"; do first_offered "$package"; done)
    if ! quietly "${apt[@]}" install --no-install-recommends "${offered[@]}" ||
        ((${#offered[@]} < ${#missing[@]})); then
        echo "Not everything could be installed; going on without it." >&2
    fi
}

# Builds a project or the solution, given by its path in the repository.
build() {
    quietly dotnet build "$root/$1" --configuration Release --verbosity quiet --disable-build-servers ||
        fail "The build failed."
}

# The path of a built program, for `dotnet`.
program() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}
