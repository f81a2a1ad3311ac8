# Sourced by ./play, ./serve, ./test, ./bake and ./bench: gets a machine with the .NET SDK and Node ready to build and run.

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

# changed STAMP PATH...: whether anything under the paths is newer than the stamp file.
changed() {
  [[ ! -f $1 || -n $(cd "$root" && find "${@:2}" -newer "$1" -print -quit) ]]
}

# quietly ARGUMENT...: runs dotnet and shows its output only if it fails.
quietly() {
  local log
  log=$(dotnet "$@" --configuration "$configuration" --verbosity quiet --tl:off) ||
    fail "$(awk '!seen[$0]++' <<<"$log" | sed -e "s|$root/||g" -e 's| \[[^]]*proj\]$||')"
}

# is_current STAMP SOURCE...: whether nothing has changed since the stamp. If something has, STAMP.started is made, to become the
# stamp when the work is done: it dates from before the work, so that an edit made meanwhile is not missed.
is_current() {
  [[ -d $root/artifacts/baked ]] && ! changed "$1" "$root"/Directory.* "${@:2}" && return
  mkdir -p "$(dirname "$1")"
  touch "$1.started"
  return 1
}

# build PROJECT_FILE SOURCE...: builds if any source has changed, restoring packages only if a project file has.
build() {
  local stamps restore=--no-restore
  stamps=$root/artifacts/obj/$(basename "$1" .csproj)
  is_current "$stamps/built-$configuration" "${@:2}" && return
  changed "$stamps/restored" "$root"/Directory.* "$root"/src/*/*.csproj "$root"/tests/*.csproj && restore=
  quietly build "$root/$1" $restore
  touch -r "$stamps/built-$configuration.started" "$stamps/restored" "$stamps/built-$configuration"
}

# publish PROJECT_FILE SOURCE...: builds and compiles to machine code ahead of time, which is most of what makes a launch quick.
publish() {
  publish_as --no-self-contained "$@"
}

# publish_whole PROJECT_FILE SOURCE...: as publish, with the framework taken along and compiled with the program into one image. Only
# such an image holds the framework's generic code over the types of its other parts and of ours (the web server's and the HTTP
# client's async methods, their dictionaries, JSON converters), which would otherwise be compiled at every launch.
publish_whole() {
  publish_as "--self-contained -p:PublishReadyToRunComposite=true" "$@"
}

# publish_as "OPTION..." PROJECT_FILE SOURCE...
publish_as() {
  local name folder options
  read -ra options <<<"$1"
  name=$(basename "$2" .csproj)
  folder=$root/artifacts/publish/$name/${configuration,,}
  is_current "$folder/published" "${@:3}" && return
  quietly publish "$root/$2" --use-current-runtime "${options[@]}" -p:PublishReadyToRun=true --output "$folder"
  mv "$folder/published.started" "$folder/published"
}

# run_published NAME ARGUMENT...: becomes that program.
run_published() {
  exec dotnet "$(published "$1")" "${@:2}"
}

# published NAME: the path of a published program.
published() {
  echo "$root/artifacts/publish/orvane.$1/${configuration,,}/orvane.$1.dll"
}

# program NAME: the path of a built program.
program() {
  echo "$root/artifacts/bin/orvane.$1/${configuration,,}/orvane.$1.dll"
}

configuration=${CONFIGURATION:-Debug}
command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
command -v npm >/dev/null || fail "Node.js with npm is needed: https://nodejs.org"
need_packages libfontconfig1 fonts-noto-cjk
if [[ ! $root/node_modules/.package-lock.json -nt $root/package-lock.json ]]; then
  (cd "$root" && npm ci --no-audit --no-fund --loglevel error >/dev/null) || fail "npm could not install the figures and fonts."
fi
