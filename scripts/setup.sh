# Sourced by ./play, ./serve, ./test and ./bake: gets a machine with the .NET SDK and Node ready to build and run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing, or says how to. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qx "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"; } >/dev/null ||
    fail "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}"
}

# What the window needs: OpenGL, and the X11 libraries that SDL loads at run time.
need_window_packages() {
  need_packages libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
}

# build PROJECT_FILE: builds quietly, restoring packages only when a project file has changed since the last restore.
build() {
  local name stamp restore=--no-restore
  name=$(basename "$1" .csproj)
  stamp=$root/artifacts/obj/$name/restored
  if [[ ! -f $stamp || -n $(find "$root"/Directory.* "$root"/src/*/*.csproj "$root"/tests/*.csproj -newer "$stamp") ]]; then
    restore=
  fi
  dotnet build "$root/$1" $restore --configuration "$configuration" --verbosity quiet --tl:off -clp:NoSummary >"$root/artifacts/$name.log" ||
    fail "$(awk '!seen[$0]++' "$root/artifacts/$name.log" | sed -e "s|$root/||g" -e 's| \[[^]]*proj\]$||')"
  [[ -n $restore ]] || touch "$stamp"
}

# program NAME: the path of a built program.
program() {
  echo "$root/artifacts/bin/orvane.$1/${configuration,,}/orvane.$1.dll"
}

configuration=${CONFIGURATION:-Debug}
command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
command -v npm >/dev/null || fail "Node.js with npm is needed: https://nodejs.org"
mkdir -p "$root/artifacts"
need_packages libfontconfig1 fonts-noto-cjk
if [[ ! $root/node_modules/.package-lock.json -nt $root/package-lock.json ]]; then
  (cd "$root" && npm ci --no-audit --no-fund --loglevel error >/dev/null) || fail "npm could not install the figures and fonts."
fi
