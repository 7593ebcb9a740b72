#!/usr/bin/env bash
# Whole-process figures: the published game against an empty raylib window of the same size
# (540x960, a clear and one text a frame, 60 FPS), alternating game and window run by run, under a
# virtual X display with Mesa's software renderer. Prints the median of each figure and the ratio.
#
#   bench/whole-process.sh [runs] [scenario ...]     scenarios: idle tapping startup minimised
#
# Needs: the .NET SDK, Xvfb, GNU time (/usr/bin/time), xdotool and openbox (for tapping and minimised).
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-3}
shift || true
scenarios=("${@:-idle tapping startup minimised}")
read -r -a scenarios <<<"${scenarios[*]}"
frames=900

work=$(mktemp -d)
cleanup() {
    [[ -n ${wm:-} ]] && kill "$wm" 2>/dev/null || true
    [[ -n ${xvfb:-} ]] && kill "$xvfb" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT

echo "building the game (dotnet publish -c Release) and the empty window..." >&2
dotnet publish -c Release src/IdleTycoon.App -o "$work/game" >/dev/null
dotnet build -c Release bench/IdleTycoon.EmptyWindow -o "$work/empty" >/dev/null

exec 3<> <(:)
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
read -r -t 15 number <&3
export DISPLAY=":$number"

# The two programs as commands of their own, so that GNU time measures each as a whole process.
cat >"$work/game.sh" <<SCRIPT
#!/bin/sh
IDLETYCOON_Window__Width=540 IDLETYCOON_Window__Height=960 exec "$work/game/IdleTycoon.App" --data-dir "\$(mktemp -d -p "$work")" --frames "\$1"
SCRIPT
cat >"$work/empty.sh" <<SCRIPT
#!/bin/sh
exec dotnet "$work/empty/IdleTycoon.EmptyWindow.dll" "\$1"
SCRIPT
# Taps the middle of the tap area five times a second while the program runs.
cat >"$work/tap.sh" <<'SCRIPT'
#!/bin/sh
name=$1; shift
"$@" >/dev/null 2>&1 &
pid=$!
id=$(xdotool search --sync --onlyvisible --name "$name" 2>/dev/null | head -1)
while kill -0 "$pid" 2>/dev/null; do
    # A press held for a moment, as a finger or a mouse gives it.
    xdotool mousemove --window "$id" 270 520 mousedown 1 2>/dev/null || true
    sleep 0.05
    xdotool mouseup 1 2>/dev/null || true
    sleep 0.15
done
wait "$pid"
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
        echo "$ma $mb" | awk -v s="$scenario" -v l="$label" '{ printf "%-10s %-9s game %10.3f  empty %10.3f  ratio %.2f\n", s, l, $1, $2, ($2 > 0 ? $1 / $2 : 0) }'
    done
}

for scenario in "${scenarios[@]}"; do
    a="$work/$scenario.game" b="$work/$scenario.empty"
    : >"$a"; : >"$b"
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
                timed "$a" "$work/tap.sh" "Idle Tycoon" "$game" $frames
                timed "$b" "$work/tap.sh" "Empty window" "$empty" $frames ;;
            minimised)
                minimised "Idle Tycoon" "$a" "$game" 100000
                minimised "Empty window" "$b" "$empty" 100000 ;;
        esac
    done
    if [[ $scenario == minimised ]]; then
        kill "$wm" 2>/dev/null || true
        wm=
        # The one figure is CPU seconds per second while minimised.
        ma=$(cut -d' ' -f2 "$a" | median); mb=$(cut -d' ' -f2 "$b" | median)
        echo "$ma $mb" | awk '{ printf "%-10s %-9s game %10.4f  empty %10.4f  ratio %.2f\n", "minimised", "cpu-s/s", $1, $2, ($2 > 0 ? $1 / $2 : 0) }'
    else
        report "$scenario" "$a" "$b"
    fi
done
