# What ./run, ./test and ./dev have in common. They set $root and source this file.

# Fonts for twenty languages, and what the window, the sound and the links need.
game_packages=(
  fonts-comfortaa fonts-noto-ui-core fonts-noto-cjk libfontconfig1
  libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libpulse0 xdg-utils
)
test_packages=(xvfb xdotool x11-utils)
dpkg_status=/var/lib/dpkg/status

export DOTNET_NOLOGO=1

fail() {
  echo "$1" >&2
  exit 1
}

# Leaves the list in $sdks, for whoever needs to know where they are.
need_sdk() {
  sdks=$(command -v dotnet >/dev/null && dotnet --list-sdks) || sdks=
  [[ $sdks =~ (^|$'\n')10\. ]] || fail "The .NET 10 SDK is needed, and none was found."
}

# Other systems than Debian and its kin are left to bring their own.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=() statuses found=$root/artifacts/packages-found
  # Lists found installed are noted, and trusted until the next change to the packages.
  if [[ -f $found && $found -nt $dpkg_status && $'\n'$(<"$found")$'\n' == *$'\n'"$*"$'\n'* ]]; then
    return 0
  fi

  # One query for them all, since each reads the whole database of packages. It fails for any that it doesn't know.
  statuses=$'\n'$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null)$'\n' || true
  for package in "$@"; do
    [[ $statuses == *$'\n'"$package installed"$'\n'* ]] || missing+=("$package")
  done
  if ((${#missing[@]} == 0)); then
    mkdir -p "${found%/*}"
    [[ -f $found && $found -nt $dpkg_status ]] || : >"$found"
    echo "$*" >>"$found"
    return 0
  fi

  echo "Installing ${missing[*]}" >&2
  if ((EUID != 0)); then
    command -v sudo >/dev/null || fail "There is no sudo here. Install these as root: ${missing[*]}"
    sudo=(sudo)
  fi
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "These packages could not be installed: ${missing[*]}"
}

# Two builds at once spoil each other's files. Building from the root lets our global.json choose the SDK.
in_turn() {
  mkdir -p "$root/artifacts"
  (
    if command -v flock >/dev/null; then flock 9; fi
    cd "$root"
    "$@" 9>&-
  ) 9>"$root/artifacts/build.lock"
}

# Shows a command's output only when it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || fail "$output"
}
