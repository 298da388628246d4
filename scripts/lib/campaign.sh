# Plays a few cycles of a careful player's game without a window, and reports each check as "ok" or "not ok".
# usage: sh campaign.sh PLAYERS_EXECUTABLE
set -u
players=$1
cycles=3
failures=0

check() { # check DESCRIPTION COMMAND...
    description=$1
    shift
    if "$@"; then echo "ok $description"; else echo "not ok $description"; failures=$((failures + 1)); fi
}

outcome=$("$players" play careful 1 1 $cycles 2>&1)
status=$?
check "a campaign plays to its end" test $status -eq 0
check "it plays $cycles cycles on normal without losing the home" sh -c 'echo "$1" | grep -q "\"Reached\":$2,"' - "$outcome" $cycles
check "the game logs no error along the way" sh -c 'echo "$1" | grep -q "\"Errors\":\[\]"' - "$outcome"
[ $failures -eq 0 ] || echo "$outcome" | head -c 2000
exit $failures
