# Shared by play.sh, test.sh and lab.sh. Source it; it sets $root to the top of the repository.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What SDL and OpenGL load at run time, by Debian's names.
graphics_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1)

# install_packages NAME...: installs those that a Debian or Ubuntu machine lacks. Other systems are left alone.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local name missing=() as_root=()
  for name in "$@"; do
    dpkg-query -W -f='${db:Status-Status}\n' "$name" 2>/dev/null | grep -qx installed || missing+=("$name")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install ${missing[*]}; going on without." >&2
}

require_dotnet() {
  command -v dotnet >/dev/null && return 0
  echo "Brontal needs the .NET 10 SDK: install it, then run this again." >&2
  exit 1
}

# build PROJECT_FOLDER: builds quietly, and shows the compiler's output only when it fails.
build() {
  require_dotnet
  local output
  output=$(dotnet build "$root/$1" -c Release -v q -clp:NoSummary 2>&1) && return 0
  echo "$output" >&2
  exit 1
}

# run PROJECT ASSEMBLY ARGUMENT...: replaces the shell with the program, so that signals reach it.
run() {
  exec dotnet "$root/artifacts/bin/$1/release/$2.dll" "${@:3}"
}

# run_precompiled PROJECT_FOLDER ASSEMBLY ARGUMENT...: the same for a program compiled to machine code ahead of time, which
# starts in half the time. It is built only when a source has changed. Without the package of that compiler the plain build runs.
run_precompiled() {
  require_dotnet
  local folder=$root/artifacts/precompiled/$2
  local sources=("$root"/{src,tools,content,Directory.*,global.json})
  if [[ ! -e $folder/built || -n $(find "${sources[@]}" -newer "$folder/built" -print -quit) ]]; then
    if [[ -e $folder/built ]]; then
      echo "Building $2 again, since its sources have changed; this takes up to a minute." >&2
    else
      echo "Building $2 for the first time, which takes about a minute; later starts take seconds." >&2
    fi
    rm -rf "$folder"
    mkdir -p "$folder"
    touch "$folder/begun"
    echo "  baking the windows, robots and sounds" >&2
    build src/Brontal.Content
    echo "  compiling the program ahead of time" >&2
    # A publish that was stopped half-way may still report success, without the program.
    if dotnet publish "$root/$1" -c Release --use-current-runtime --no-self-contained -o "$folder" \
      -p:PublishReadyToRun=true -p:ShipsContent=false &>"$folder/build.log" && [[ -e $folder/$2.dll ]]; then
      cp -r "$root/artifacts/baked" "$folder/data"
    else
      build "$1"
      echo "Could not compile ahead of time (see $folder/build.log); going on without." >&2
      cp -r "$root/artifacts/bin/${1##*/}/release/." "$folder"
    fi
    mv "$folder/begun" "$folder/built"
  fi
  exec dotnet "$folder/$2.dll" "${@:3}"
}
