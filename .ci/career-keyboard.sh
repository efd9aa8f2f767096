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

# A jab and a cross, over and over, at a steady beat.
one_two() { xdotool key e sleep 0.3 key r sleep 0.3; }

source .ci/career.sh
play_career
