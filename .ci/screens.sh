#!/usr/bin/env bash
# Pictures of every menu screen and dialog in the real window, at the sizes given (default: a tall, a narrow, a small and a large one),
# into artifacts/screens, for a person to look at. Usage: [ONLY=PATTERN] .ci/screens.sh [WIDTHxHEIGHT ...]
set -uo pipefail
cd "$(dirname "$0")/.."

game=${GAME:-artifacts/bin/ThreeRounds.Desktop/release/ThreeRounds.Desktop.dll}
out=artifacts/screens
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
mkdir -p "$out"
[ $# -gt 0 ] || set -- 480x700 700x480 1280x720 1920x1080

# name, scene, then the keys that lead from the scene's first focus to the picture; a number waits so many seconds.
shots=(
    "main-menu|Main Menu|"
    "settings|Main Menu|Down Down Return"
    "audio|Main Menu|Down Down Return Right Return"
    "video|Main Menu|Down Down Return Right Down Return"
    "keys|Main Menu|Down Down Return Right Down Down Down Return"
    "credits|Main Menu|Down Down Down Return"
    "quit|Main Menu|Down Down Down Down Return"
    "map|SelectLevel|"
    "fighter|Character Menu Scene|"
    "arcade|CharacterSelection ARCADE|"
    "super-attacks|Characters Shop Menu|"
    "skills|Stance & Wrestling Scene|"
    "coins|Shop Money Ads Scene 29.05.19|"
    "fight|Level 1|15"
    "pause|Level 1|15 Escape"
)

shoot() {
    local size=$1 name=$2 scene=$3 keys=$4 width=${1%x*} height=${1#*x} display window
    Xvfb -displayfd 3 -screen 0 "${size}x24" -noreset 3>"$work/display.$size.$name" 2>/dev/null &
    local xvfb=$!
    until [ -s "$work/display.$size.$name" ]; do sleep 0.2; done
    display=:$(cat "$work/display.$size.$name")
    DISPLAY=$display SDL_VIDEO_DRIVER=x11 dotnet "$game" --seed 1 --data-dir "$work/data.$size.$name" --scene "$scene" \
        >"$work/log.$size.$name" 2>&1 &
    local game_process=$!
    until window=$(DISPLAY=$display xdotool search --name "Three Rounds" 2>/dev/null | head -1) && [ -n "$window" ]; do sleep 0.3; done
    # The window takes the stored resolution while the scene opens, so it is resized once that is done, as a player would.
    sleep 8
    until DISPLAY=$display xdotool getwindowgeometry "$window" | grep -q "Geometry: ${width}x${height}"; do
        DISPLAY=$display xdotool windowmove "$window" 0 0 windowsize "$window" "$width" "$height"
        sleep 1
    done
    sleep 2
    for key in $keys; do
        if [[ $key =~ ^[0-9]+$ ]]; then sleep "$key"; else DISPLAY=$display xdotool key "$key" && sleep 0.6; fi
    done
    sleep 2
    DISPLAY=$display import -window root "$out/$size-$name.png"
    kill "$game_process" "$xvfb" 2>/dev/null
    wait "$game_process" "$xvfb" 2>/dev/null
}

for size in "$@"; do
    for shot in "${shots[@]}"; do
        IFS='|' read -r name scene keys <<<"$shot"
        [[ $name =~ ${ONLY:-.} ]] || continue
        shoot "$size" "$name" "$scene" "$keys" &
        # Two games at once are as much as a shared machine should carry.
        [ "$(jobs -rp | wc -l)" -lt "${GAMES_AT_ONCE:-2}" ] || wait -n
    done
done
wait
ls "$out"
