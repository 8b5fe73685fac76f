# Shared by ./run, ./test and ./playtest: makes sure of the system packages, and builds.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# What a window with OpenGL needs, and what drawing without a monitor adds to that.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_screen_packages=(xvfb xdotool)

# Installs the Debian packages that are missing, or says how. Other systems are left to look after themselves.
need_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" -ne 0 ]; then
        echo "Some system packages are missing. Install them with: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
        exit 2
    fi
    apt-get update -qq >&2
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

need_dotnet() {
    if ! command -v dotnet >/dev/null; then
        echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2
        exit 2
    fi
}

# Builds a project, and is silent unless that fails.
build() {
    need_dotnet
    local output
    output=$(dotnet build "$root/$1" --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds a program with its code compiled ahead of time, into bin/Release/ready, and is silent unless that fails. Otherwise each
# method is compiled when it is first called, and a mini-game stutters in its first seconds.
build_ready() {
    need_dotnet
    local output
    output=$(dotnet publish "$root/$1" --verbosity quiet -p:PublishReadyToRun=true -o "$root/$1/bin/Release/ready" 2>&1) \
        || { echo "$output" >&2; exit 1; }
}
