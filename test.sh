#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests, tries the real game in a window and looks at what its scanner shows.
# On a fresh Debian machine it needs only the .NET SDK, and installs the rest.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

install_missing_packages() {
    local wanted=(xvfb xauth xdotool openbox libgl1 libglx-mesa0 libgl1-mesa-dri
        libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
    local missing=() as_root=()
    command -v dpkg-query >/dev/null || return 0
    for package in "${wanted[@]}"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

# Reads one figure from the summary that ends the test run.
count() { sed -n "s/^ *$1: \([0-9]*\).*/\1/p" "$report" | tail -n 1; }

install_missing_packages
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release

report=artifacts/test-report.txt
status=0
dotnet test -c Release --no-build --no-ansi | tee "$report" || status=1
passed=$(count succeeded)
failed=$(count failed)

if xvfb-run --auto-servernum --server-args="-noreset -screen 0 1280x1100x24" \
    bash tests/Desktop/window.sh artifacts/bin/Desktop/release/HiddenHorns.dll; then
    passed=$((passed + 1))
else
    failed=$((failed + 1)) status=1
fi

# The scanner must show each devil's true form, and only through its screen.
if xvfb-run --auto-servernum --server-args="-screen 0 1280x1100x24" \
    dotnet artifacts/bin/Playtest/release/HiddenHorns.Playtest.dll scan --out artifacts/scan; then
    passed=$((passed + 1))
else
    failed=$((failed + 1)) status=1
fi

echo "${passed:-0} passed, ${failed:-0} failed"
exit $status
