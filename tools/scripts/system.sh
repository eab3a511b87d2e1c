# What the three scripts need from the system: packages, a build and a screen. Sourced, with $root set.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# ICU, which breaks Chinese, Japanese and Korean lines, carries its major version in its package's name (libicu72 on
# Debian 12, libicu76 on Debian 13): the one installed, or else the newest the package lists know.
icu_package() {
  local name
  name=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' 'libicu[0-9]*' 2>/dev/null | awk '$1 == "installed" { print $2 }' | sort -V | tail -n 1)
  [ -n "$name" ] || name=$(apt-cache pkgnames libicu 2>/dev/null | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1)
  echo "${name:-libicu72}"
}

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libfontconfig1 fonts-quicksand fonts-noto-cjk "$(icu_package)")

# On Debian-like systems, installs the missing packages as root, and otherwise says how to.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=()
  local installed=$'\n'$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)$'\n'
  for package in "$@"; do
    [[ $installed == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" = 0 ]; then
    echo "Installing ${missing[*]}" >&2
    apt-get update -qq >&2 || true
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project in Release, unless no source has changed since this function last built it.
build() {
  local name stamp output
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }
  name=$(basename "$1")
  stamp=$root/artifacts/$name.built
  mkdir -p "$root/artifacts"
  (
    if command -v flock >/dev/null; then flock 9; fi
    if [ -f "$stamp" ] && [ -f "$(program "$name")" ] &&
      [ -z "$(find "$root"/{src,tools} "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
      exit 0
    fi
    touch "$stamp.next"
    # The build servers outlive the build and must not inherit the lock.
    output=$(dotnet build "$root/$1" -c Release -v q 2>&1 9>&-) || { echo "$output" >&2; exit 1; }
    mv "$stamp.next" "$stamp"
  ) 9>"$root/artifacts/build.lock"
}

program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}

has_screen() {
  [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]
}

# Runs a command on a virtual screen of its own, so that any number can run side by side.
on_virtual_screen() (
  command -v Xvfb >/dev/null || { echo "There is no display, and Xvfb is not installed." >&2; exit 1; }
  folder=$(mktemp -d)
  mkfifo "$folder/display"
  Xvfb -displayfd 3 -screen 0 1280x1200x24 -nolisten tcp -noreset 3>"$folder/display" >/dev/null 2>&1 &
  server=$!
  trap 'kill $server 2>/dev/null; rm -rf "$folder"' EXIT
  read -r display <"$folder/display" || { echo "The virtual screen did not start." >&2; exit 1; }
  unset WAYLAND_DISPLAY
  DISPLAY=:$display "$@"
)
