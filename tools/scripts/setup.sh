# Shared by play.sh, test.sh and dev.sh: finds the repository, installs what is missing, and builds only when something changed.
# It speaks on standard error, which leaves standard output to the command.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=() needed=()

say() { echo "$*" >&2; }
fail() { say "$*"; exit 1; }
has_program() { command -v "$1" >/dev/null; }
# The system, and the libraries that the dynamic linker knows, are asked for once: asked again by each of some twenty checks, they
# took 30 to 40 ms of every start of a tool, the game's among them. An install forgets the libraries (install_missing).
system=$(uname)
libraries=
has_library() {
  [[ $system == Linux ]] || return 0
  [[ -n $libraries ]] || libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)
  [[ $libraries == *"$1"* ]]
}

# want_program PROGRAM PACKAGE, want_library LIBRARY PACKAGE and want_file FILE PACKAGE note a Debian package for install_missing.
want_program() { has_program "$1" || missing+=("$2"); }
want_library() { has_library "$1" || missing+=("$2"); }
want_file() { [[ -e $1 || $system != Linux ]] || missing+=("$2"); }
# need_program PROGRAM PACKAGE WHAT WHERE: as want_program, but install_missing stops if the program is still missing then, saying that
# Korvani needs WHAT, and where to get it if no package was offered.
need_program() { has_program "$1" || { missing+=("$2"); needed+=("$1"$'\t'"$3"$'\t'"$4"); }; }

# newest_package PATTERN: the newest of the packages whose names match the extended regular expression, such as libicu72, so that what
# is installed, and the command shown for it, names a package; where apt knows none yet, apt's own pattern of the same names.
newest_package() {
  local name
  name=$(apt-cache pkgnames 2>/dev/null | grep -E "$1" | sort -V | tail -n 1) || true
  echo "${name:-?name($1)}"
}

want_basics() {
  has_program dotnet || fail "Korvani needs the .NET 10 SDK, which Debian does not package: https://dotnet.microsoft.com/download"
  need_program npm npm "Node.js with npm, which fetches its pictures and its typeface" https://nodejs.org
  # Each release of Debian names the ICU library by its version.
  has_library libicuuc.so || missing+=("$(newest_package '^libicu[0-9]+$')")
  want_file /etc/ssl/certs/ca-certificates.crt ca-certificates
  want_program espeak-ng espeak-ng
}

want_window() {
  want_library libX11.so.6 libx11-6
  want_library libXext.so.6 libxext6
  want_library libXi.so.6 libxi6
  want_library libXcursor.so.1 libxcursor1
  want_library libXfixes.so.3 libxfixes3
  want_library libXrandr.so.2 libxrandr2
  want_library libGL.so.1 libgl1
  want_library libpulse.so.0 libpulse0
  # What a Wayland desktop has; the window is opened there without X11.
  want_library libwayland-client.so.0 libwayland-client0
  want_library libwayland-cursor.so.0 libwayland-cursor0
  want_library libwayland-egl.so.1 libwayland-egl1
  want_library libxkbcommon.so.0 libxkbcommon0
}

# Whether this tool has the terminal to itself, to ask on it: a tool started in the background of a shell, or under timeout, runs in
# a process group of its own, and the terminal stops any such process that sets it up, as sudo and dpkg do.
in_foreground() {
  [[ -t 0 ]] || return 1
  local stat fields
  read -r stat </proc/$$/stat 2>/dev/null || return 0
  read -ra fields <<<"${stat##*) }"
  [[ ${fields[2]} == "${fields[5]}" ]]
}

# Installing needs root, which sudo gives to others. A failure stops only what cannot go on without the package: the game runs
# without the others, and says itself what it lacks.
install_missing() {
  ((${#missing[@]})) || return 0
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120) package need program what where why= log
  local by_hand="apt-get install --no-install-recommends"
  for package in "${missing[@]}"; do
    if [[ $package == *[!a-z0-9.+-]* ]]; then by_hand+=" '$package'"; else by_hand+=" $package"; fi
  done

  ((EUID == 0)) || by_hand="sudo $by_hand"
  if ! has_program apt-get; then
    why="There is no apt-get here to install them."
  elif ((EUID == 0)); then
    :
  elif ! has_program sudo; then
    why="Installing them needs root, and there is no sudo: as root, run  ${by_hand#sudo }"
  elif in_foreground; then
    # The password, asked for once, serves both steps below; one to whom sudo refuses root is told so once, and not at each step.
    say "Installing as root, through sudo: ${missing[*]}"
    if sudo -v; then
      apt=(sudo "${apt[@]}")
    else
      why="sudo did not give root to $(id -un): as root, run  ${by_hand#sudo }"
    fi
  elif sudo -n true 2>/dev/null; then
    say "Installing as root, through sudo: ${missing[*]}"
    apt=(sudo -n "${apt[@]}")
  else
    why="Installing them needs root, and sudo can ask for the password only on a terminal, in the foreground: run  $by_hand"
  fi

  if [[ -n $why ]]; then
    say "Missing: ${missing[*]}"
  else
    [[ ${apt[0]} == sudo ]] || say "Installing: ${missing[*]}"
    # Their output, the installers' chatter on standard error among it, is shown only if something went wrong. Nothing is read from
    # the terminal but sudo's password, which sudo asks for on the terminal itself.
    log=$("${apt[@]}" update 2>&1 </dev/null) || say "$log"$'\n'"The package lists could not be refreshed."
    log=$("${apt[@]}" install -y --no-install-recommends "${missing[@]}" 2>&1 </dev/null) \
      || why="$log"$'\n'"They could not be installed; by hand: $by_hand"
  fi
  [[ -z $why ]] || say "$why"
  libraries=

  for need in "${needed[@]}"; do
    IFS=$'\t' read -r program what where <<<"$need"
    has_program "$program" && continue
    # Where apt-get is, the package was installed or its command shown.
    has_program apt-get && fail "Korvani needs $what. Once the packages above are installed, run ./${0##*/} again."
    fail "Korvani needs $what: $where"
  done
  if [[ -n $why ]]; then
    say "Going on without them."
    has_library libicuuc.so || export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 DOTNET_SYSTEM_GLOBALIZATION_PREDEFINED_CULTURES_ONLY=0
  fi
}

# changed_since STAMP FIND-ARGUMENTS: whether a file that matches is newer than the stamp, or there is no stamp.
changed_since() {
  local stamp=$1
  shift
  [[ ! -e $stamp || -n $(find "$root"/{src,tools,tests/Playtest,*.props,*.targets,*.json} \( "$@" \) -newer "$stamp" -print -quit 2>/dev/null) ]]
}

# compile ARGUMENT…: dotnet, to build. A build starts a compiler server where none is running, as on a fresh machine, and the server
# compiles some fifty projects and runs their analysers in code that is all new to it: left to measure its hot code and compile it
# once more, it took half as much processor time again, or twice as much (a clean build of every project: 708 s against 453 s, and
# 874 s against 447 s).
compile() { DOTNET_TieredPGO=0 dotnet "$@"; }

# lock_builds and unlock_builds: one build at a time in the tree. Tools started at once, as ./play.sh beside a run of ./dev.sh kills,
# built into the same folders, and one failed on a file that the other held. The build itself is run with {build_lock}>&-, so that no
# program that it leaves running, nor the one that the tool goes on to run, keeps the next build waiting.
lock_builds() {
  mkdir -p "$root/artifacts"
  exec {build_lock}>"$root/artifacts/build.lock"
  flock "$build_lock"
}
unlock_builds() { exec {build_lock}>&-; }

# build_if_changed OUTPUT DOTNET-ARGUMENTS: runs dotnet unless OUTPUT was built after the last edit. A tool that waited for another's
# build looks again, and builds only what changed after that one began.
build_if_changed() {
  local stamp=$1.built log
  shift
  changed_since "$stamp" -name '*' || return 0
  lock_builds
  if ! changed_since "$stamp" -name '*'; then
    unlock_builds
    return 0
  fi

  # Publishing always restores: it needs the ahead-of-time compiler, which the restore of a plain build drops again.
  if [[ $1 == build ]] && ! changed_since "$stamp" -name '*.csproj' -o -name '*.props'; then
    set -- "$@" --no-restore
  fi

  if [[ -e $stamp ]]; then
    say "Building…"
  else
    say "Fetching packages, pictures and the typeface, and building. The first time takes a while…"
  fi

  # Stamped with the time at which the build began, so that an edit made meanwhile counts as a change.
  local began
  began=$(mktemp)
  log=$(compile "$@" --verbosity quiet 2>&1 {build_lock}>&-) || { rm "$began"; fail "$log"; }
  touch -r "$began" "$stamp"
  rm "$began"
  unlock_builds
}

# rebuild_games_only TOOL: the short way while a game is being made. If nothing but the sources of episodes and solvers was edited since
# the last build, it compiles just those projects and puts them beside the tool. Otherwise it does nothing and fails.
rebuild_games_only() {
  local stamp=$1.built file projects=() files=() project name began log
  [[ -e $stamp ]] || return 1
  while IFS= read -r file; do
    case $file in
      *.csproj) return 1 ;;
      src/Episodes/E[0-9]*) projects+=("$(cut -d / -f 1-3 <<<"$file")") ;;
      tests/Playtest*) projects+=(tests/Playtest) ;;
      *) return 1 ;;
    esac
  done < <(cd "$root" && find src tools tests/Playtest ./*.props ./*.targets ./*.json -newer "$stamp")
  ((${#projects[@]})) || return 1

  say "Building…"
  began=$(mktemp)
  # The solvers come last, and always, since they must fit the games.
  for project in $(printf '%s\n' "${projects[@]}" tests/Playtest | sort -u); do
    files+=("$root/$project"/*.csproj)
  done
  log=$(IFS=,; Projects="${files[*]}" compile msbuild "$root/tools/scripts/Alone.proj" -nologo -verbosity:quiet 2>&1) || { rm "$began"; fail "$log"; }
  for file in "${files[@]}"; do
    name=$(basename "$file" .csproj)
    cp -p --remove-destination "$root/artifacts/bin/$name/debug/$name".{dll,pdb} "$(dirname "$1")" || fail "$name could not be copied."
  done
  touch -r "$began" "$stamp"
  rm "$began"
}
