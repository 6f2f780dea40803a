# Shared by ./play, ./test and ./dev: the SDK, the system packages, and building only when something has changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names: OpenGL with its software fallback, X11, and Chinese glyphs.
play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 fonts-droid-fallback)
virtual_screen_packages=(xvfb xauth xdotool)

say() { echo "$*" >&2; }

if ! dotnet --list-sdks 2>/dev/null | grep -q '^1[0-9]\.'; then
    say "Craterfall needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
    exit 1
fi

# So that the built programs find the runtime wherever the SDK was unpacked.
DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
export DOTNET_ROOT

need_packages() {
    [[ $(uname) == Linux ]] || return 0
    if ! command -v apt-get >/dev/null; then
        name_missing_libraries
        return 0
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    # .NET takes any version of ICU, and only this package's name is the same on every release.
    ldconfig_has libicuuc.so || missing+=(libicu-dev)
    ((${#missing[@]})) || return 0

    say "Installing the system packages that are missing: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    if ! { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2; then
        say "That failed. Please install them yourself: apt-get install ${missing[*]}"
        exit 1
    fi
}

ldconfig_has() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null; }

name_missing_libraries() {
    local library
    for library in libGL.so.1 libX11.so.6 libXcursor.so.1 libXi.so.6 libXinerama.so.1 libXrandr.so.2 libicuuc.so; do
        ldconfig_has "$library" || say "Missing: $library. Please install the package of your system that has it."
    done
    # The usual fonts with Chinese glyphs, by file name, in the folders where the game looks for them.
    [[ -n $(find /usr/share/fonts /usr/local/share/fonts ~/.local/share/fonts \( -name '*Fallback*' -o -name '*CJK*' -o -name '*wqy*' \) \
        -print -quit 2>/dev/null) ]] || say "No font with Chinese glyphs was found, such as Droid Sans Fallback or Noto Sans CJK: Chinese text would not show."
}

# build_if_stale PROJECT_FOLDER: a Release build, unless no source is newer than the last one.
build_if_stale() {
    local stamp="$root/artifacts/built-${1//\//-}" output
    if [[ -e $stamp && -z $(find "$root"/{src,assets,tools} "$root"/Directory.*.props -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    say "Building..."
    mkdir -p "$root/artifacts"
    touch "$stamp.begun"
    if ! output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1); then
        say "$output"
        exit 1
    fi
    mv "$stamp.begun" "$stamp"
}

on_virtual_screen() {
    need_packages "${play_packages[@]}" "${virtual_screen_packages[@]}"
    command -v xvfb-run >/dev/null || { say "Missing: xvfb-run. Please install Xvfb."; exit 1; }
    xvfb-run -a -s "-screen 0 1280x2000x24" "$@"
}

# Runs a command on the real screen if there is one.
on_some_screen() {
    if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
        on_virtual_screen "$@"
    else
        need_packages "${play_packages[@]}"
        "$@"
    fi
}
