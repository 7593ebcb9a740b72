#!/usr/bin/env bash
# Whole-process figures: the published game against a baseline window of the same size (a clear and
# one text a frame, 60 FPS, kept running while minimised), alternating game and baseline run by run,
# under a virtual X display with Mesa's software renderer. Prints the median of each figure and the
# ratio.
#
#   bench/whole-process.sh [--size WxH] [--baseline c|cs] [runs] [scenario ...]
#
# scenarios: idle tapping startup minimised late scrolling (the first four unless named)
#   idle       900 frames from a fresh data directory, opening included
#   tapping    900 frames, tapping the business 5 times a second
#   startup    to the first frame and exit (--frames 1)
#   minimised  CPU a second while minimised under openbox
#   late       the game's frames that took longer than a sixtieth of a second, tapping 8 times a
#              second for LATE_SECONDS (300 unless set), as the game counts them
#   scrolling  30 seconds on the business list, the wheel turning 20 notches a second from the 4th
#              second on: frames a second and late frames
#
# --size       the window's size in pixels (540x960 unless given; 1920x1080 for a desktop screen)
# --baseline   c (the default): bench/floor/floor.c, built with the C compiler against the game's own
#              libraylib.so, the floor no runtime can go under; cs: the empty Raylib-cs window
# TAP=X,Y      where the taps go, in window pixels (the business in the middle of Home unless set)
#
# Needs: the .NET SDK, a C compiler (cc), Xvfb, GNU time (/usr/bin/time), xdotool and openbox.
set -euo pipefail
cd "$(dirname "$0")/.."
width=540 height=960 baseline=c
while [[ ${1:-} == --* ]]; do
    case $1 in
        --size) IFS=x read -r width height <<<"$2"; shift 2 ;;
        --baseline) baseline=$2; shift 2 ;;
        *) echo "unknown option $1" >&2; exit 2 ;;
    esac
done
[[ $width =~ ^[0-9]+$ && $height =~ ^[0-9]+$ ]] || { echo "--size takes WIDTHxHEIGHT" >&2; exit 2; }
[[ $baseline == c || $baseline == cs ]] || { echo "--baseline takes c or cs" >&2; exit 2; }
runs=${1:-3}
shift || true
scenarios=("${@:-idle tapping startup minimised}")
read -r -a scenarios <<<"${scenarios[*]}"
frames=900
late_seconds=${LATE_SECONDS:-300}

# The business on Home: at (270, 520) of the 540x960 screen, which the window shows as large as it
# fits, centred.
if [[ -z ${TAP:-} ]]; then
    TAP=$(awk -v w="$width" -v h="$height" 'BEGIN { s = (w / 540 < h / 960) ? w / 540 : h / 960;
        printf "%d,%d", (w - 540 * s) / 2 + 270 * s, (h - 960 * s) / 2 + 520 * s }')
fi
IFS=, read -r tap_x tap_y <<<"$TAP"

work=$(mktemp -d)
cleanup() {
    [[ -n ${wm:-} ]] && kill "$wm" 2>/dev/null || true
    [[ -n ${xvfb:-} ]] && kill "$xvfb" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT

echo "building the game (dotnet publish -c Release) and the $baseline baseline..." >&2
dotnet publish -c Release src/IdleTycoon.App -o "$work/game" >/dev/null
if [[ $baseline == c ]]; then
    # The library's file is libraylib.so, but it names itself libraylib.so.550: the floor finds it
    # under that name through a link beside it.
    mkdir "$work/floor"
    soname=$(objdump -p "$work/game/libraylib.so" 2>/dev/null | awk '$1 == "SONAME" { print $2 }')
    ln -s "$work/game/libraylib.so" "$work/floor/${soname:-libraylib.so}"
    cc -O2 -o "$work/floor/floor" bench/floor/floor.c "$work/game/libraylib.so" -Wl,-rpath,"$work/floor"
    base_command="$work/floor/floor"
else
    dotnet build -c Release bench/IdleTycoon.EmptyWindow -o "$work/empty" >/dev/null
    base_command="dotnet $work/empty/IdleTycoon.EmptyWindow.dll"
fi

exec 3<> <(:)
screen_w=$((width > 1280 ? width : 1280)) screen_h=$((height > 1024 ? height : 1024))
Xvfb -displayfd 3 -screen 0 "${screen_w}x${screen_h}x24" -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
read -r -t 15 number <&3
export DISPLAY=":$number"

# The two programs as commands of their own, so that GNU time measures each as a whole process. The
# game's drawing line (frames, late frames) goes to its standard error, kept in $work/last.err.
cat >"$work/game.sh" <<SCRIPT
#!/bin/sh
IDLETYCOON_Window__Width=$width IDLETYCOON_Window__Height=$height IDLETYCOON_Window__Stats=true \
    exec "$work/game/IdleTycoon.App" --data-dir "\$(mktemp -d -p "$work")" --frames "\$1" 2>"$work/last.err"
SCRIPT
cat >"$work/empty.sh" <<SCRIPT
#!/bin/sh
exec $base_command "\$1" $width $height
SCRIPT
# Taps the business RATE times a second while the program runs.
cat >"$work/tap.sh" <<SCRIPT
#!/bin/sh
rate=\$1 name=\$2; shift 2
"\$@" >/dev/null 2>&1 &
pid=\$!
id=\$(xdotool search --sync --onlyvisible --name "\$name" 2>/dev/null | head -1)
gap=\$(awk -v r="\$rate" 'BEGIN { printf "%.3f", 1 / r - 0.05 }')
while kill -0 "\$pid" 2>/dev/null; do
    # A press held for a moment, as a finger or a mouse gives it.
    xdotool mousemove --window "\$id" $tap_x $tap_y mousedown 1 2>/dev/null || true
    sleep 0.05
    xdotool mouseup 1 2>/dev/null || true
    sleep "\$gap"
done
wait "\$pid"
SCRIPT
# Opens the business list (key 2) and turns the wheel over it, down then up, while the program runs.
cat >"$work/scroll.sh" <<SCRIPT
#!/bin/sh
name=\$1; shift
"\$@" >/dev/null 2>&1 &
pid=\$!
id=\$(xdotool search --sync --onlyvisible --name "\$name" 2>/dev/null | head -1)
# Keys are taken once the splash is over.
sleep 4
xdotool windowfocus --sync "\$id" key 2 2>/dev/null || true
xdotool mousemove --window "\$id" $((width / 2)) $((height / 2)) 2>/dev/null || true
step=0
while kill -0 "\$pid" 2>/dev/null; do
    # Twenty notches a second, a second down and a second up.
    xdotool click \$((step / 20 % 2 ? 4 : 5)) 2>/dev/null || true
    step=\$((step + 1))
    sleep 0.05
done
wait "\$pid"
SCRIPT
chmod +x "$work"/*.sh
game="$work/game.sh" empty="$work/empty.sh"

# One run under GNU time: "wall user+sys peak-KiB" appended to the figures file. GNU time gives the
# wall time in hundredths, too coarse for a start-up, so it is taken from the clock around it.
timed() {
    local out=$1 start end; shift
    start=$(date +%s.%N)
    /usr/bin/time -f "%U %S %M" -o "$work/time" "$@" >/dev/null 2>&1 || true
    end=$(date +%s.%N)
    awk -v start="$start" -v end="$end" '{ printf "%.4f %.3f %s\n", end - start, $1 + $2, $3 }' "$work/time" >>"$out"
}

# The game's own count from its drawing line: "frames late slowest-ms" appended to the file.
drawing() {
    sed -n 's/.*Drawing: frames \([0-9]*\),.* late \([0-9]*\) (slowest \([0-9.]*\) ms).*/\1 \2 \3/p' "$work/last.err" >>"$1"
}

# CPU seconds per second over ten seconds minimised, read from /proc after the window is down.
minimised() {
    local name=$1 out=$2; shift 2
    "$@" >/dev/null 2>&1 &
    local pid=$! id ticks before after
    id=$(xdotool search --sync --onlyvisible --name "$name" 2>/dev/null | head -1)
    sleep 3
    xdotool windowminimize --sync "$id"
    sleep 1
    ticks=$(getconf CLK_TCK)
    before=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    sleep 10
    after=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    kill -TERM "$pid"; wait "$pid" || true
    echo "$before $after $ticks" | awk '{ printf "0 %.4f 0\n", ($2 - $1) / $3 / 10 }' >>"$out"
}

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

report() {
    local scenario=$1 a=$2 b=$3
    for column in 1 2 3; do
        local label
        label=$(echo "wall-s cpu-s peak-KiB" | cut -d' ' -f"$column")
        local ma mb
        ma=$(cut -d' ' -f"$column" "$a" | median)
        mb=$(cut -d' ' -f"$column" "$b" | median)
        [[ $ma == 0 && $mb == 0 ]] && continue
        echo "$ma $mb" | awk -v s="$scenario" -v l="$label" -v base="$baseline" '{ printf "%-10s %-9s game %10.3f  %-5s %10.3f  ratio %.2f\n", s, l, $1, base, $2, ($2 > 0 ? $1 / $2 : 0) }'
    done
}

# The game's late frames, run by run and as the median share, with the slowest frame of any run.
report_late() {
    local scenario=$1 file=$2
    awk -v s="$scenario" '{ printf "%-10s run %d: %d late of %d frames (%.2f%%), slowest %.1f ms\n", s, NR, $2, $1, ($1 > 0 ? 100 * $2 / $1 : 0), $3 }' "$file"
    local share slowest
    share=$(awk '{ print ($1 > 0 ? 100 * $2 / $1 : 0) }' "$file" | median)
    slowest=$(cut -d' ' -f3 "$file" | sort -n | tail -1)
    printf '%-10s late      game %9.2f%%  slowest %.1f ms\n' "$scenario" "$share" "$slowest"
}

echo "window ${width}x${height}, baseline $baseline, $runs runs of each, taps at $tap_x,$tap_y" >&2
for scenario in "${scenarios[@]}"; do
    a="$work/$scenario.game" b="$work/$scenario.empty" c="$work/$scenario.drawing"
    : >"$a"; : >"$b"; : >"$c"
    if [[ $scenario == minimised ]]; then
        openbox >/dev/null 2>&1 &
        wm=$!
        sleep 1
    fi
    for ((i = 1; i <= runs; i++)); do
        case $scenario in
            idle) timed "$a" "$game" $frames; timed "$b" "$empty" $frames ;;
            startup) timed "$a" "$game" 1; timed "$b" "$empty" 1 ;;
            tapping)
                timed "$a" "$work/tap.sh" 5 "Idle Tycoon" "$game" $frames
                timed "$b" "$work/tap.sh" 5 "Empty window" "$empty" $frames ;;
            late)
                timed "$a" "$work/tap.sh" 8 "Idle Tycoon" "$game" $((late_seconds * 60))
                # The figure is the game's own count: the baseline counts none, so it is not run.
                drawing "$c" ;;
            scrolling)
                timed "$a" "$work/scroll.sh" "Idle Tycoon" "$game" 1800
                drawing "$c"
                timed "$b" "$work/scroll.sh" "Empty window" "$empty" 1800 ;;
            minimised)
                minimised "Idle Tycoon" "$a" "$game" 100000
                minimised "Empty window" "$b" "$empty" 100000 ;;
            *) echo "unknown scenario $scenario" >&2; exit 2 ;;
        esac
    done
    if [[ $scenario == minimised ]]; then
        kill "$wm" 2>/dev/null || true
        wm=
        # The one figure is CPU seconds per second while minimised.
        ma=$(cut -d' ' -f2 "$a" | median); mb=$(cut -d' ' -f2 "$b" | median)
        echo "$ma $mb" | awk -v base="$baseline" '{ printf "%-10s %-9s game %10.4f  %-5s %10.4f  ratio %.2f\n", "minimised", "cpu-s/s", $1, base, $2, ($2 > 0 ? $1 / $2 : 0) }'
    else
        [[ $scenario == late ]] || report "$scenario" "$a" "$b"
    fi
    if [[ $scenario == late || $scenario == scrolling ]]; then
        report_late "$scenario" "$c"
        # Frames a second over the whole run, start-up included.
        paste -d' ' <(cut -d' ' -f1 "$a") "$c" | awk '{ print $2 / $1 }' | median |
            awk -v s="$scenario" '{ printf "%-10s fps       game %10.1f (start-up included)\n", s, $1 }'
    fi
done
