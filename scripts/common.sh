# What the commands at the root share. Sourced, not run.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

network_packages=(libenet7)
window_packages=(libsecret-1-0 libgl1 libgl1-mesa-dri fonts-vollkorn fonts-dejavu-core)
virtual_screen_packages=(xvfb xauth xdotool dbus-daemon dbus-bin gnome-keyring)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the named Debian packages that are missing; on other systems it names them, once.
need_packages() {
    if ! command -v dpkg-query >/dev/null; then
        [ -d "$root/artifacts" ] || echo "Nimbora needs your system's equivalents of: $*" >&2
        return
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_dotnet() {
    command -v dotnet >/dev/null || fail "Nimbora needs the .NET 10 SDK, and there is no dotnet on the PATH."
}

# Whether no source has changed since a project or solution was last built.
is_built() {
    local stamp
    stamp="$root/artifacts/$(basename "$1").built"
    [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,tests} "$root"/*.props -newer "$stamp" -print -quit)" ]
}

# Builds a project or solution in Release, if it needs that.
build() {
    need_dotnet
    if is_built "$1" || is_built Nimbora.slnx; then
        return
    fi

    local stamp
    stamp="$root/artifacts/$(basename "$1").built"
    echo "Building..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    dotnet build "$root/$1" --configuration Release --verbosity quiet >&2
    mv "$stamp.next" "$stamp"
}

# Replaces this shell with a program that has been built.
become() {
    exec dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:2}"
}

# Builds the program of a project and replaces this script with it.
launch() {
    build "$1"
    become "$(basename "$1" .csproj)" "${@:2}"
}
