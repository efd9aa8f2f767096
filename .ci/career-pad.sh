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

# A newcomer's fight: a step in, two or three blows mixed over head, body and legs, then the guard up while the breath comes
# back. A fixed loop is read by the opponent, as it should be.
blow() {
    case $((RANDOM % 5)) in
        0) pad tap X ;;                                                            # jab
        1) pad tap Y ;;                                                            # cross
        2) pad press LeftBumper && pad tap Y && sleep 0.1 && pad release LeftBumper ;;  # rear hook
        3) pad axis LeftTrigger 1 && pad tap X && sleep 0.1 && pad axis LeftTrigger 0 ;; # jab to the body
        4) pad tap A ;;                                                            # low kick
    esac
}
one_two() {
    pad axis LeftX 1 && sleep 0.25 && pad axis LeftX 0
    for _ in 1 2 3; do blow && sleep 0.4; done
    pad axis RightTrigger 1 && sleep 0.9 && pad axis RightTrigger 0 && sleep 0.1
}

source .ci/career.sh
play_career
