# Sourced by the scripts at the root. `need PACKAGE...` installs the Debian packages that are missing, saying which.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GRAPHICS_PACKAGES=(libegl1 libegl-mesa0 libgl1 libgl1-mesa-dri)
WINDOW_PACKAGES=(libx11-6 libxext6 libxfixes3 libxi6 libglx-mesa0)

need() {
  if ! command -v apt-get >/dev/null; then
    [ "$(uname)" != Linux ] || echo "This needs your system's equivalents of these Debian packages: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | head -n 1)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, showing the build's output only when it fails.
build() {
  local output
  echo "Building..." >&2
  output=$(dotnet build -c Release -nodeReuse:false "$@" 2>&1) || { echo "$output" >&2; return 1; }
}

command -v dotnet >/dev/null || { echo "Pirou 123 needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2; exit 1; }
