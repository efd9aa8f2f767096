#!/usr/bin/env bash
# A new career and a won fight in the real window, with a gamepad alone: the game's test pad (docs/testing.md), worked through a
# pipe. It takes about three minutes.
set -uo pipefail
cd "$(dirname "$0")/.."
hand=pad
uses_pad=1

pad() { echo "$*" >&4; }
forward() { pad tap A; }
back() { pad tap B; }

# The stick, pushed down and let go.
down() { pad axis LeftY -1 && sleep 0.2 && pad axis LeftY 0 && sleep 0.5; }

# The cross moves the focus along the faces, and A picks the one it is on: the next fighter, and back to the first.
browse_fighters() { pad tap Right && sleep 0.5 && pad tap A && sleep 1.5 && pad tap Left && sleep 0.5 && pad tap A; }

# A jab and a cross, over and over, at a steady beat.
one_two() { pad tap X && sleep 0.3 && pad tap Y && sleep 0.3; }

source .ci/career.sh
play_career
