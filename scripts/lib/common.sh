# Shared by the scripts: works from the repository's root, installs missing system packages, finds a display.

set -eu
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
root=$(cd "$(dirname "$0")/.." && pwd)

# What the window, OpenGL, sound and text need on Debian and its relatives.
game_packages="libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 libfontconfig1 fonts-manrope"
headless_packages="xvfb xauth"
# What the checks that drive the real game use: xdotool to click it and procps's kill to stop it as the system would.
driver_packages="xdotool procps"

# need PACKAGE...: installs those that are missing, saying so first. Does nothing on systems without apt.
need() {
    command -v apt-get >/dev/null || return 0
    missing=""
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing="$missing $package"
    done
    [ -n "$missing" ] || return 0

    echo "Installing missing system packages:$missing"
    as_root=""
    [ "$(id -u)" -eq 0 ] || as_root=sudo
    # apt's own lines are kept back unless it fails: a first install prints hundreds of them.
    apt_log=$(mktemp)
    if $as_root apt-get update -qq >"$apt_log" 2>&1 &&
        $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing >>"$apt_log" 2>&1; then :
    else
        cat "$apt_log" >&2
        echo "Could not install them; trying without." >&2
    fi
    rm -f "$apt_log"
}

# build PROJECT [OPTION]...: prints nothing unless the build fails.
build() {
    project=$1
    shift
    output=$(dotnet build "$root/$project" -v quiet "$@" 2>&1) || { echo "$output" >&2; return 1; }
}

# headless COMMAND...: runs it on a virtual display of its own.
headless() {
    xvfb-run -a -s "-screen 0 1920x1080x24" env -u WAYLAND_DISPLAY "$@"
}

# on_a_display COMMAND...: runs it on the desktop, or headless where there is none.
on_a_display() {
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
        need $headless_packages
        headless "$@"
    else
        "$@"
    fi
}
