# Sourced by the top-level commands: makes sure that the .NET SDK and the named Debian packages are there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL and the fonts for Latin, Japanese, the other scripts and emoji.
game_packages=(libgl1 libegl1 libgl1-mesa-dri fontconfig fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji)

# A real window for the tests and a record of the windows shown on it, a disk whose reads and flushes fail, built from C
# on the kernel's user-space file systems, and a tracer that makes chosen calls of the game to the system fail.
test_packages=(xvfb xdotool x11-utils gcc pkg-config fuse3 libfuse3-dev strace)

require() {
  if ! command -v dotnet >/dev/null; then
    echo "Mellowbite needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0

  if ! command -v apt-get >/dev/null; then
    name_what_is_missing
    return 0
  fi

  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  if ! { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >&2; then
    echo "Could not install them. Run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

name_what_is_missing() {
  local library libraries
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) || true
  for library in libGL.so.1 libEGL.so.1 libfontconfig.so.1; do
    [[ $libraries == *"$library"* ]] || echo "Missing: $library. Install it with your package manager." >&2
  done
  [ -n "$(fc-list :lang=ja 2>/dev/null)" ] || echo "Missing: a Japanese font, such as Noto Sans CJK." >&2
}
