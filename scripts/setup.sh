# Sourced by the commands at the top of the repository: finds the repository and installs what is missing.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The fonts (for text, and for the emoji and symbols that a name may hold), the opener of links and shared pictures,
# the X and Wayland libraries that SDL loads, and the window-decoration library with which SDL draws the window's title bar
# on a Wayland desktop without X that leaves it to the window (a plugin with GTK's look where the system packages one).
game_packages=(fonts-noto-cjk fonts-noto-color-emoji fonts-symbola libfontconfig1 xdg-utils
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
    libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0
    'libdecor-0-0|' 'libdecor-0-plugin-1-gtk|libdecor-0-plugin-1-cairo|')
# X, with and without a window manager, and headless Wayland compositors: weston, which draws no title bars, and sway,
# which takes a virtual pointer.
test_packages=(xvfb xdotool x11-utils openbox wmctrl weston sway grim)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the named Debian packages that are missing, or names them where it may not. Packages given as A|B
# (or A| alone) may be absent: the first of them that the system packages is installed, unless one of them is there.
install_packages() {
    command -v dpkg-query >/dev/null || return 0

    local wanted package missing=() unresolved=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    for wanted in "$@"; do
        is_installed "$wanted" && continue
        if [[ $wanted != *'|'* ]]; then
            missing+=("$wanted")
        elif package=$(first_packaged "$wanted"); then
            missing+=("$package")
        else
            unresolved+=("$wanted")
        fi
    done

    # A system that packages none of a choice need not look again each time, unless it has no lists of packages yet.
    compgen -G '/var/lib/apt/lists/*Packages*' >/dev/null && unresolved=()
    ((${#missing[@]} + ${#unresolved[@]})) || return 0

    ((EUID == 0)) || apt=(sudo --non-interactive "${apt[@]}")
    "${apt[@]}" update >/dev/null 2>&1 || true
    for wanted in "${unresolved[@]}"; do
        package=$(first_packaged "$wanted") && missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}..." >&2
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Please install them first: sudo apt-get install ${missing[*]}"
}

# Whether a package, or one of the packages given as A|B, is installed.
is_installed() {
    local package packages
    IFS='|' read -ra packages <<<"$1"
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] && return 0
    done
    return 1
}

# Prints the first of the packages given as A|B that the system's lists offer.
first_packaged() {
    local package packages
    IFS='|' read -ra packages <<<"$1"
    for package in "${packages[@]}"; do
        [[ $(apt-cache policy "$package" 2>/dev/null) =~ Candidate:\ [^\ \(] ]] && echo "$package" && return 0
    done
    return 1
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
