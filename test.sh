#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool fontconfig libgl1 libegl1 libegl-mesa0 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() sudo=()
  for package in "${packages[@]}"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages
dotnet build Korvane.slnx -c Release --nologo
dotnet format whitespace --folder --exclude '**/bin' '**/obj' --verify-no-changes
xvfb-run -a -s '-screen 0 1920x1200x24' dotnet test Korvane.slnx -c Release --no-build --nologo
