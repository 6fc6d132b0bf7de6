# Sourced by the scripts that build the game.

source "$(dirname "${BASH_SOURCE[0]}")/need.sh"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GRAPHICS_PACKAGES=(libegl1 libegl-mesa0 libgl1 libgl1-mesa-dri)
WINDOW_PACKAGES=(libx11-6 libxext6 libxfixes3 libxi6 libglx-mesa0)

# Builds a project or the solution, showing the build's output only when it fails, and its warnings always.
build() {
  local output
  echo "Building..." >&2
  output=$(dotnet build -c Release -nodeReuse:false "$@" 2>&1) || { echo "$output" >&2; return 1; }
  grep ': warning ' <<<"$output" | sort -u >&2 || true
}

command -v dotnet >/dev/null || { echo "Pirou 123 needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2; exit 1; }
