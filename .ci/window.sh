# The checks of the real program, for .ci/run. Positions are pixels of the 1280x720 window, which fills its display.
# Each check waits for what it needs to see, so a slow machine only takes longer.

game=artifacts/bin/ThreeRounds.Desktop/debug/ThreeRounds.Desktop.dll

settings_button="230 481"
resume_button="190 158"
play_plate=240x40+110+328
resume_plate=200x36+70+136
settings_list=230x240+410+390
whole_picture=1280x720+0+0

start_display() {
    Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset 3>"$work/display" 2>/dev/null &
    eventually test -s "$work/display" || return
    export DISPLAY=:$(cat "$work/display") SDL_VIDEO_DRIVER=x11
}

eventually() {
    local deadline=$((SECONDS + 180))
    until "$@"; do
        [ $SECONDS -lt $deadline ] || return 1
        sleep 0.3
    done
}

# The game must end with a failure, and say something that matches a pattern.
refuses() {
    local pattern=$1
    shift
    ! timeout 180 "$@" --data-dir "$work/data" >"$work/said" 2>&1 && grep -qzE "$pattern" "$work/said" || { cat "$work/said"; return 1; }
}

shoot() { import -window root "$work/$1.png"; }

shows_something() {
    shoot now && [ "$(identify -format %k "$work/now.png")" -gt 2000 ]
}

open_game() {
    dotnet "$game" --seed 1 "$@" >"$work/game.log" 2>&1 &
    game_process=$!
    eventually shows_something
}

# A red button is on show there, with no fade over it.
is_red() {
    shoot now && [ "$(convert "$work/now.png" -crop "$1" -format '%[fx:mean.r > 0.65 && mean.g < 0.45]' info:)" -eq 1 ]
}

is_not_red() { ! is_red "$1"; }

# At least a percentage of a region differs clearly from the last picture named "before".
has_changed() {
    shoot now
    [ "$(convert "$work/before.png" "$work/now.png" -crop "$1" +repage -compose difference -composite -colorspace Gray \
        -threshold 6% -format '%[fx:int(100 * mean)]' info:)" -ge "$2" ]
}

is_still() { shoot before && sleep 1 && ! has_changed "$@"; }

# The region must be still by itself, or its change would prove nothing.
answers() {
    local region=$1 percentage=$2
    shift 2
    eventually is_still "$region" "$percentage" && xdotool "$@" && eventually has_changed "$region" "$percentage"
}

moves() { shoot before && eventually has_changed $whole_picture 1; }

pauses() { xdotool key Escape && eventually is_red $resume_plate && eventually is_still $whole_picture 1; }

resumes() { xdotool mousemove $resume_button click 1 && eventually is_not_red $resume_plate && moves; }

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

    # A driver that claims OpenGL 3.3 and cannot compile its shaders is a crash that can be had at will.
    check "a crash says where its log is" refuses "$work/data/crash-" env MESA_GLSL_VERSION_OVERRIDE=140 MESA_GL_VERSION_OVERRIDE=3.3 dotnet "$game"
    check "the log tells of the crash" grep -qr Exception "$work/data"

    touch "$work/a-file"
    check "the menu opens though its data folder is unwritable" open_game --data-dir "$work/a-file/data"
    check "the menu fades in" eventually is_red $play_plate
    check "a click opens the settings" answers $settings_list 10 mousemove $settings_button click 1
    check "the data folder is warned of once" warned_once
    check "the menu closes cleanly" closes_cleanly

    check "a fight opens" open_game --data-dir "$work/data" --scene "Level 1"
    xdotool keydown d sleep 12 key e sleep 0.5 key r sleep 0.5 keyup d
    check "the fight moves" moves
    check "a key pauses it" pauses
    check "a click resumes it" resumes
    check "the fight closes cleanly" closes_cleanly
}
