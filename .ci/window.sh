# The checks of the real program, for .ci/run. Positions are pixels of the 1280x720 window, which fills its display.

game=artifacts/bin/ThreeRounds.Desktop/debug/ThreeRounds.Desktop.dll

settings_button="230 481"
resume_button="190 158"
settings_list=230x240+410+390
whole_picture=1280x720+0+0

start_display() {
    Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset 3>"$work/display" 2>/dev/null &
    eventually test -s "$work/display" || return
    export DISPLAY=:$(cat "$work/display") SDL_VIDEO_DRIVER=x11
}

eventually() {
    local deadline=$((SECONDS + 30))
    until "$@"; do
        [ $SECONDS -lt $deadline ] || return 1
        sleep 0.3
    done
}

# The game must end with a failure, and say something that matches a pattern.
refuses() {
    local pattern=$1
    shift
    ! timeout 60 "$@" --data-dir "$work/data" >"$work/said" 2>&1 && grep -qzE "$pattern" "$work/said" || { cat "$work/said"; return 1; }
}

shoot() { import -window root "$work/$1.png"; }

shows_something() {
    shoot now && [ "$(identify -format %k "$work/now.png")" -gt 2000 ]
}

open_game() {
    dotnet "$game" --seed 1 "$@" >"$work/game.log" 2>&1 &
    game_process=$!

    # The pause lets the scene fade in.
    eventually shows_something && sleep 3
}

# At least a percentage of a region differs clearly from the last picture named "before".
has_changed() {
    shoot now
    [ "$(convert "$work/before.png" "$work/now.png" -crop "$1" +repage -compose difference -composite -colorspace Gray \
        -threshold 6% -format '%[fx:int(100 * mean)]' info:)" -ge "$2" ]
}

# The region must be still by itself, or its change would prove nothing.
answers() {
    local region=$1 percentage=$2
    shift 2
    shoot before && sleep 1 && ! has_changed "$region" "$percentage" && xdotool "$@" && eventually has_changed "$region" "$percentage"
}

moves() { shoot before && sleep 1 && has_changed $whole_picture 1; }

stands_still() { ! moves; }

closes_cleanly() {
    kill -TERM "$game_process" && wait "$game_process" && ! grep '^Error' "$work/game.log"
}

warned_once() { [ "$(grep -c 'cannot be stored' "$work/game.log")" -eq 1 ]; }

check_window() {
    check "an unknown option lists the valid ones" refuses 'no-such-option.*--scene|--scene.*no-such-option' dotnet "$game" --no-such-option
    check "an unknown scene lists the valid ones" refuses 'Nowhere.*Main Menu' dotnet "$game" --scene Nowhere
    check "no display gets a clear answer" refuses 'no display' env -u DISPLAY -u WAYLAND_DISPLAY XDG_RUNTIME_DIR="$work" dotnet "$game"

    check "a display starts" start_display
    check "an old OpenGL gets a clear answer" refuses 'needs OpenGL 3.3' env MESA_GL_VERSION_OVERRIDE=2.1 dotnet "$game"

    touch "$work/a-file"
    check "the menu opens though its data folder is unwritable" open_game --data-dir "$work/a-file/data"
    check "a click opens the settings" answers $settings_list 10 mousemove $settings_button click 1
    check "the data folder is warned of once" warned_once
    check "the menu closes cleanly" closes_cleanly

    check "a fight opens" open_game --data-dir "$work/data" --scene "Level 1"
    sleep 8
    xdotool keydown d sleep 2 key e sleep 0.5 key r sleep 0.5 keyup d
    check "the fight moves" eventually moves
    xdotool key Escape
    check "a key pauses it" eventually stands_still
    check "a click resumes it" answers $whole_picture 40 mousemove $resume_button click 1
    check "the fight closes cleanly" closes_cleanly
}
