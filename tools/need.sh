# `need PACKAGE...` installs the Debian packages that are missing, saying which.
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
