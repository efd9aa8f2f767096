# A new career in the real window, played with one hand: from the main menu through the choice of a fighter, the map and the first
# level to a won fight. The hand's script defines forward, back, down, browse_fighters and one_two (and uses_pad for the pad), then
# sources this one and calls play_career. Pictures of each step go to artifacts/career-$hand. Positions are pixels of the 1280x720 window.

source .ci/window.sh

game=${GAME:-artifacts/bin/ThreeRounds.Desktop/release/ThreeRounds.Desktop.dll}
out=artifacts/career-$hand
fights_at_most=5
free_coins_button=200x30+985+660

# The gold button in the map's bottom bar is on show, with no fade over it.
is_gold() {
    shoot now && [ "$(convert "$work/now.png" -crop "$1" -format '%[fx:mean.r > 0.75 && mean.g > 0.55 && mean.b < 0.35]' info:)" -eq 1 ]
}

on_map() { is_gold $free_coins_button; }
off_map() { ! on_map; }

keep() { cp "$work/now.png" "$out/$1.png" 2>/dev/null || shoot "$1"; }

# The save in the data folder is the game's own word on the outcome: a won first level pays its purse.
coins() { grep -o '<gold>[0-9]*' "$work/data/preferences.json" 2>/dev/null | grep -o '[0-9]*$' || echo 0; }
has_won() { [ "$(coins)" -gt 0 ]; }

step() {
    local name=$1
    shift
    echo "$(date +%T) $name"
    "$@" || { shoot "failed"; cp "$work/failed.png" "$out/failed.png"; echo "FAILED at: $name"; exit 1; }
}

fight() {
    local round=$1 started=$SECONDS shot=0
    step "the fight opens" eventually off_map
    sleep 6
    shoot now && keep "fight-$round-start"
    until has_won || { [ $((SECONDS - started)) -gt 40 ] && on_map; }; do
        [ $((SECONDS - started)) -lt 400 ] || return 1
        one_two
        if [ $((SECONDS - started)) -ge $((shot * 4)) ]; then
            shoot now && keep "fight-$round-$(printf %03d $shot)"
            shot=$((shot + 1))
        fi
    done
    echo "$(date +%T) the fight is over after $((SECONDS - started)) s, coins: $(coins)"
}

play_career() {
    work=$(mktemp -d)
    trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
    rm -rf "$out" && mkdir -p "$out"
    local began=$SECONDS

    step "a display starts" start_display
    mkfifo "$work/pad"
    env ${uses_pad:+THREE_ROUNDS_TEST_PAD=$work/pad} dotnet "$game" --seed 1 --data-dir "$work/data" >"$work/game.log" 2>&1 &
    game_process=$!
    [ -z "${uses_pad:-}" ] || exec 4>"$work/pad"
    step "the main menu fades in" eventually is_red $play_plate
    keep main-menu

    forward
    step "Play opens the map" eventually on_map
    sleep 2 && shoot now && keep map

    down && forward
    step "Fighter opens the fighter screen" eventually off_map
    sleep 4 && shoot now && keep fighter
    browse_fighters
    sleep 2 && shoot now && keep fighter-chosen
    back
    step "Back returns to the map" eventually on_map
    sleep 2 && shoot now && keep map-again

    local round
    for round in $(seq 1 $fights_at_most); do
        forward
        step "fight $round is played" fight "$round"
        has_won && break
        step "a lost fight returns to the map" eventually on_map
        sleep 2
    done
    step "a fight is won" has_won
    step "the won fight returns to the map" eventually on_map
    sleep 2 && shoot now && keep map-after-win
    step "the game closes cleanly" closes_cleanly
    echo "A career was started and a fight won with the $hand alone in $((SECONDS - began)) s, in $round fight(s)."
}
