#!/usr/bin/env bash
# A new career and a won fight in the real window, with the keyboard alone. It takes about three minutes.
set -uo pipefail
cd "$(dirname "$0")/.."
hand=keyboard

forward() { xdotool key Return; }
back() { xdotool key Escape; }
down() { xdotool key Down; sleep 0.5; }
# Looks at the next fighter and comes back to the first, who is chosen because he shows.
browse_fighters() { xdotool key Right sleep 1.5 key Left; }

# A newcomer's fight: a step in, two or three blows mixed over head, body and legs, then the guard up while the breath comes
# back. A fixed loop is read by the opponent, as it should be.
blows=(e r o 4 5 f g e r)
one_two() {
    xdotool keydown d sleep 0.25 keyup d
    for _ in 1 2 $((RANDOM % 2)); do xdotool key "${blows[RANDOM % ${#blows[@]}]}" sleep 0.4; done
    xdotool keydown shift sleep 0.9 keyup shift sleep 0.1
}

source .ci/career.sh
play_career
