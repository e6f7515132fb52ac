# What the commands at the root share. Sourced, not run.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

network_packages=(libenet7)
window_packages=(libgl1 libgl1-mesa-dri fonts-vollkorn fonts-dejavu-core)
virtual_screen_packages=(xvfb xauth xdotool)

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

# Builds a project or the solution in Release, unless no source has changed since the last time.
build() {
    need_dotnet
    local stamp
    stamp="$root/artifacts/$(basename "$1").built"
    if [ -f "$stamp" ] &&
        [ -z "$(find "$root"/{src,tools,tests} "$root"/*.props -newer "$stamp" -print -quit 2>/dev/null)" ]; then
        return
    fi

    echo "Building..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    dotnet build "$root/$1" --configuration Release --verbosity quiet >&2
    mv "$stamp.next" "$stamp"
}

# Builds the program of a project and replaces this script with it.
launch() {
    local project=$1 name
    shift
    name=$(basename "$project" .csproj)
    build "$project"
    exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
