# Shared by ./play, ./test and ./drive, which set $root before they source this.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what drawing text, opening a window and testing it need.
drawing_packages=(libfontconfig1 fonts-nanum)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
sound_packages=(libpulse0)
xvfb_packages=(xvfb xdotool)

# Installs those of the named packages that are missing. If it cannot, it says so and lets the caller try anyway.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() as_root=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  "${apt[@]}" update </dev/null >/dev/null || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >/dev/null ||
    echo "Could not install ${missing[*]}. Trying without." >&2
}

# Publishes a project into artifacts/NAME, unless no source has changed since it last did.
build_if_changed() {
  local project=$1 out=$root/artifacts/$2 log
  if [[ -e $out/.built && -z $(cd "$root" && find src tools assets ./*.props -newer "$out/.built" -print -quit) ]]; then return; fi
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2; exit 1; }

  [[ -t 2 ]] && echo "Building..." >&2
  mkdir -p "$out" && touch "$out/.building"
  log=$(dotnet publish "$root/$project" -c Release -o "$out" -v quiet </dev/null 2>&1) || { sort -u <<<"$log" >&2; exit 1; }
  mv "$out/.building" "$out/.built"
}
