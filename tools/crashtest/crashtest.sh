#!/usr/bin/env bash
# Kills a saving game with SIGKILL at random moments and checks, after each kill, that every record
# file still loads and that none had to be set aside.
#
#   tools/crashtest/crashtest.sh [KILLS] [--game]
#
# By default the victim is a save loop through the game's own write path (tools/SaveFuzz --save-loop:
# the folder lock, the start-up load, then changes saved through the background writer as fast as it
# can). With --game the victim is the real game in a window under a private Xvfb, on a copy of a
# stage-60 player (tests/.../Fixtures/Saves/Stage60): a tap every few tenths of a second takes it from
# the start screen into the battle, whose kills save gold and experience as they happen. KILLS defaults to 100. Exit code 0 when every kill left a whole save
# folder, 1 otherwise.
set -euo pipefail
cd "$(dirname "$0")/../.."

kills=100
game=false
for arg in "$@"; do
    case "$arg" in
        --game) game=true ;;
        ''|*[!0-9]*) echo "usage: $0 [KILLS] [--game]" >&2; exit 2 ;;
        *) kills=$arg ;;
    esac
done

dotnet build -c Release -v q tools/SaveFuzz >/dev/null
dotnet build -c Release -v q src/Slimeguard >/dev/null
loop="tools/SaveFuzz/bin/Release/net10.0/SaveFuzz"
slimeguard="src/Slimeguard/bin/Release/net10.0/slimeguard"

work="$(mktemp -d)"
folder="$work/saves"
xvfb=""
cleanup() {
    [[ -n "$xvfb" ]] && kill "$xvfb" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT

if $game; then
    display=$((5000 + RANDOM % 1000))
    while [[ -e "/tmp/.X$display-lock" ]]; do display=$((display + 1)); done
    Xvfb ":$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
    xvfb=$!
    sleep 1
    mkdir -p "$folder"
    cp tests/Slimeguard.Game.Tests/Fixtures/Saves/Stage60/* "$folder"/
    # The player's taps: the middle of the screen, where the start screen waits for a touch.
    ( while sleep 0.3; do DISPLAY=":$display" xdotool mousemove 640 512 click 1 2>/dev/null || true; done ) &
    tapper=$!
    trap 'kill "$tapper" 2>/dev/null || true; cleanup' EXIT
fi

start_victim() {
    if $game; then
        DISPLAY=":$display" "$slimeguard" --data-dir "$folder" >/dev/null 2>&1 &
    else
        "$loop" --save-loop "$folder" >/dev/null 2>&1 &
    fi
    victim=$!
}

# A first run writes every record, so that each later kill can meet any of them mid-write.
start_victim
for _ in $(seq 50); do
    [[ $(ls "$folder" 2>/dev/null | grep -cv '\.') -ge 18 ]] && break
    sleep 0.1
done
kill -9 "$victim" 2>/dev/null || true
wait "$victim" 2>/dev/null || true

failures=0
for kill in $(seq "$kills"); do
    start_victim
    # A random moment between 0.2 and 1.5 s: during the start, the load and the saving.
    sleep "$(awk -v r="$RANDOM" 'BEGIN { printf "%.3f", 0.2 + (r % 1300) / 1000 }')"
    kill -9 "$victim" 2>/dev/null || true
    wait "$victim" 2>/dev/null || true

    problem=""
    if ! "$slimeguard" save show "$folder" >"$work/show.json" 2>"$work/show.err"; then
        problem="a record does not load: $(grep -o '"[A-Za-z]*": "[^"]*"' "$work/show.json" | tail -1)"
    elif ! grep -q '"missing": \[\]' "$work/show.json"; then
        problem="a record file is missing: $(tr -d '\n ' <"$work/show.json" | grep -o '"missing":\[[^]]*\]')"
    elif ls "$folder" | grep -q '\.corrupt-'; then
        problem="a record was set aside: $(ls "$folder" | grep '\.corrupt-' | head -1)"
    fi
    if [[ -n "$problem" ]]; then
        failures=$((failures + 1))
        echo "kill $kill: $problem"
    fi
done

echo "$kills kills ($($game && echo 'the game in a window' || echo 'a save loop')): $failures failures"
[[ $failures -eq 0 ]]
