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
# The box in which a second copy says that the folder is taken: the window in front, titled as the game, but not it.
shown_dialog() { [[ $(xdotool getactivewindow) != "$window" && $(xdotool getactivewindow getwindowname) == 'Hidden Horns' ]]; }
save_state() { stat -c '%n %s %Y' "$data"/* && sha1sum "$data"/*; }
is_save_still() {
    local before
    before=$(save_state)
    sleep 2
    [[ -e $data/save.json && $(save_state) == "$before" ]]
}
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

# A second copy on the same folder must say so, and end once told, leaving the first one's files alone.
until_so "the game's first save did not settle" is_save_still
saved=$(save_state)
"${game[@]}" --data-dir "$data" >"$data/second" 2>&1 &
second=$!
until_so "a second copy on the same folder showed no dialog" shown_dialog
xdotool key Return
status=0
wait "$second" || status=$?
[[ $status == 1 && $(wc -l <"$data/second") == 1 ]] || fail "a second copy must say one line and exit with 1"
rm "$data/second"
[[ $(save_state) == "$saved" ]] || fail "a second copy touched the first one's files"

timeout 60 xdotool mousemove --window "$window" 270 480 click 1 windowsize --sync "$window" 800 600
xdotool windowminimize "$window"
until_so "the window was not minimised" is_minimised
timeout 60 xdotool windowactivate --sync "$window" key alt+F4
until_so "closing the window did not end the game" has_ended

wait "$process" || fail "the game ended with code $?"
[[ ! -e $data/crash.log ]] || fail "the game met an exception"
echo "The window opened, kept a second copy off its folder, and closed with code 0."
