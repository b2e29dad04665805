# Sourced by the commands at the top of the repository: finds the repository and installs what is missing.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The fonts (for text, and for the emoji and symbols that a name may hold), the opener of links and shared pictures,
# and the X libraries that SDL loads.
game_packages=(fonts-noto-cjk fonts-noto-color-emoji fonts-symbola libfontconfig1 xdg-utils
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)
test_packages=(xvfb xdotool x11-utils openbox wmctrl)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the named Debian packages that are missing, or names them where it may not.
install_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || apt=(sudo --non-interactive "${apt[@]}")
    echo "Installing ${missing[*]}..." >&2
    "${apt[@]}" update >/dev/null 2>&1 || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Please install them first: sudo apt-get install ${missing[*]}"
}

# Builds a project unless the program it makes is newer than every source, then becomes that program.
# Usage: run_project PROJECT_FOLDER ASSEMBLY [ARGUMENT...]
run_project() {
    local project=$1 assembly=$2 log
    shift 2

    local output="$root/artifacts/run/$assembly"
    local stamp="$output/built"
    if [[ ! -e $stamp || -n $(find "$root"/{src,tools,assets,*.props,*.targets} -newer "$stamp" -print -quit) ]]; then
        [[ -t 2 ]] && echo "Building..." >&2
        mkdir -p "$output"
        touch "$stamp.new"
        log=$(dotnet publish "$root/$project" --configuration Release --output "$output" --disable-build-servers 2>&1) || fail "$log"
        mv "$stamp.new" "$stamp"
    fi

    exec dotnet "$output/$assembly.dll" "$@"
}

command -v dotnet >/dev/null || fail "Please install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
