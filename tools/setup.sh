# What ./play, ./test and ./dev share: checking the machine, and building quietly. Sourced, not run.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

has() {
  command -v "$1" > /dev/null
}

has_library() {
  PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2> /dev/null | grep -F "$1 " > /dev/null
}

# install_packages WHAT PACKAGE...: installs Debian packages, or says what to install where that can't be done.
install_packages() {
  local what=$1 as_root=()
  shift
  local advice="Please install $what (on Debian and Ubuntu: sudo apt-get install $*) and try again."
  has apt-get || fail "$advice"
  if [ "$(id -u)" != 0 ]; then
    has sudo || fail "$advice"
    as_root=(sudo)
  fi
  echo "This machine lacks $what. Installing: $*" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "$@" > /dev/null || fail "$advice"
}

need_sdk() {
  has dotnet && dotnet --list-sdks | grep -E '^[1-9][0-9]+\.' > /dev/null || fail "Please install the .NET 10 SDK and try again."
}

# Windows and macOS come with a Chinese font.
need_font() {
  [ "$(uname)" = Linux ] || return 0
  has fc-list || install_packages "the font library" fontconfig
  [ -n "$(fc-list :lang=zh-cn)" ] || install_packages "a Chinese font" fonts-noto-cjk
}

# SDL opens no X11 window without the first two. It can do without the others (cursors, monitors, the screen saver), so a machine that
# lacks only those is left as it is, like one whose loader keeps no list to ask.
need_window_libraries() {
  [ "$(uname)" = Linux ] && [ -n "${DISPLAY:-}" ] && has_library libc.so.6 || return 0
  has_library libX11.so.6 && has_library libXext.so.6 \
    || install_packages "the X11 libraries" libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
}

# These bring along the X11 libraries and the keyboard maps.
need_virtual_screen() {
  [ "$(uname)" = Linux ] || return 0
  has Xvfb || install_packages Xvfb xvfb
  has xdotool || install_packages xdotool xdotool
  has xclip || install_packages xclip xclip
}

# build PROJECT: builds in Release, and shows the compiler's output only when it fails.
build() {
  local output
  output=$(dotnet build "$ROOT/$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}
