# What ./run, ./test and ./dev have in common. They set $root and source this file.

# Fonts for twenty languages, and what the window, the sound and the links need.
game_packages=(
  fonts-comfortaa fonts-noto-ui-core fonts-noto-cjk libfontconfig1
  libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libpulse0 xdg-utils
)
test_packages=(xvfb xdotool x11-utils)

export DOTNET_NOLOGO=1

fail() {
  echo "$1" >&2
  exit 1
}

need_sdk() {
  if ! command -v dotnet >/dev/null || ! dotnet --list-sdks | grep '^10\.' >/dev/null; then
    fail "The .NET 10 SDK is needed, and none was found."
  fi
}

# Other systems than Debian and its kin are left to bring their own.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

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
