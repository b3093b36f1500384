#!/usr/bin/env bash
# Uses the built game as a player would, on the X display that it is given: opens it, clicks, resizes it,
# minimises it and closes it.
set -euo pipefail
game=(dotnet "$1")
data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
    echo "The window test failed: $1" >&2
    cat "$data/output" "$data/crash.log" >&2 2>/dev/null || true
    exit 1
}

until_so() {
    local complaint=$1 deadline=$((SECONDS + 60))
    shift
    until "$@" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || fail "$complaint"
        sleep 0.1
    done
}

shown_window() { xdotool search --onlyvisible --name '^Hidden Horns$'; }
is_minimised() { ! shown_window; }
has_ended() { ! kill -0 "$process"; }

status=0
env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "${game[@]}" --data-dir "$data" >"$data/output" 2>&1 || status=$?
[[ $status == 1 && $(wc -l <"$data/output") == 1 ]] || fail "with no display it must say one line and exit with 1"

openbox >/dev/null 2>&1 &
until_so "the window manager did not start" xdotool get_num_desktops
"${game[@]}" --data-dir "$data" >"$data/output" 2>&1 &
process=$!
until_so "no window titled Hidden Horns opened" shown_window
window=$(shown_window)
[[ $(xdotool getwindowgeometry "$window") == *540x960* ]] || fail "the window is not 540 x 960"

timeout 60 xdotool mousemove --window "$window" 270 480 click 1 windowsize --sync "$window" 800 600
xdotool windowminimize "$window"
until_so "the window was not minimised" is_minimised
timeout 60 xdotool windowactivate --sync "$window" key alt+F4
until_so "closing the window did not end the game" has_ended

wait "$process" || fail "the game ended with code $?"
[[ ! -e $data/crash.log ]] || fail "the game met an exception"
echo "The window opened, and closed with code 0."
