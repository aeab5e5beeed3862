# Shared by ./run, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

play_packages=(fonts-mplus fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji
  libfontconfig1 libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
test_packages=(xvfb xdotool postgresql)

# Installs whichever of the named Debian packages are missing. Other systems bring their own.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and speaks only when that fails.
build() {
  local output errors
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1); then
    # MSBuild repeats each error in a summary with counts and a time; the errors alone say what is wrong.
    errors=$(grep -E ': (error|warning) ' <<<"$output" | sort -u || true)
    echo "${errors:-$output}" >&2
    return 1
  fi
}

# The built assembly of a project.
assembly() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
