# Plays the real executable on the current display as a person would, and reports each check as "ok" or "not ok".
# usage: sh smoke.sh EXECUTABLE
set -u
game=$1
home=$(mktemp -d)
trap 'rm -rf "$home"' EXIT
export XDG_DATA_HOME="$home/data"
saved="$XDG_DATA_HOME/Duskhold/preferences.json"
failures=0

check() { # check DESCRIPTION COMMAND...
    description=$1
    shift
    if "$@"; then echo "ok $description"; else echo "not ok $description"; failures=$((failures + 1)); fi
}

# start: launches the game and waits for its window; sets $pid and $window.
start() {
    "$game" >"$home/out" 2>"$home/err" &
    pid=$!
    window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Duskhold$' | head -1)
    [ -n "$window" ] && sleep 2
}

# stop: asks the game to end as the system would, and waits for it.
stop() {
    kill -TERM "$pid"
    wait "$pid"
}

quiet() { [ ! -s "$home/out" ] && [ ! -s "$home/err" ] || { cat "$home/out" "$home/err"; false; }; }

avatar() { grep -so '"AcauntAvatarIndex": *[0-9]*' "$saved" | tr -dc 0-9; }

# The account screen's "next face" arrow in a 1280 by 720 window, and the faces it steps through.
next_face="748 343"
faces=8

check "the window opens" start
# A first launch opens on the account screen. Each click takes two frames, and the choice is saved within a second.
xdotool mousemove --window "$window" $next_face click --repeat 20 --delay 0 1
for _ in $(seq 20); do [ "$(avatar)" = $((20 % faces)) ] && break; sleep 0.5; done
second=$("$game" 2>&1); second_status=$?
check "a second copy says it is running and leaves" test "$second_status" -ne 0 -a -n "$second"
stop
check "SIGTERM saves and exits 0" test $? -eq 0
check "20 quick clicks reach the button as 20 clicks" test "$(avatar)" = $((20 % faces))
check "a healthy run prints nothing" quiet

# peak FILE: the loudest sample of a recording of 32-bit float samples.
peak() { od -A n -t f4 -v "$1" | tr -s ' ' '\n' | awk 'NF { v = $1 < 0 ? -$1 : $1; if (v > m) m = v } END { print m + 0 }'; }

# The sound device's stand-in writes everything the game plays to a file.
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$home/sound.raw"
start
xdotool mousemove --window "$window" $next_face click 1
sleep 1
stop
unset SDL_AUDIO_DRIVER SDL_AUDIO_DISK_OUTPUT_FILE
check "a button's sound is heard" awk -v p="$(peak "$home/sound.raw")" 'BEGIN { exit !(p > 0.05 && p < 1) }'

printf '{"ints":{' >"$saved"
start
stop
check "a cut-short preferences file is set aside" test -s "$saved.damaged"

alone=$(env -u DISPLAY -u WAYLAND_DISPLAY "$game" 2>&1); alone_status=$?
check "without a display it says so in one line and exits non-zero" \
    test "$alone_status" -ne 0 -a "$(printf '%s\n' "$alone" | wc -l)" -eq 1 -a -n "$alone"
[ "$failures" -eq 0 ]
