#!/usr/bin/env bash
# A day of play, shortened: the game tapped 8 times a second with a tab switch every few seconds, its
# resident set sampled every 10 s; then 200 resizes and 20 fullscreen toggles. Prints the resident set
# after the warm-up, at the end of the tapping and after the window phase, and the growth of each.
#
#   bench/soak.sh [minutes of tapping, default 20] [warm-up minutes, default 2]
#
# IDLETYCOON_SOAK_BUILD=jit runs the game under the JIT (dotnet-gcdump works on it), IDLETYCOON_SOAK_DUMPS=DIR
# writes a heap dump there after the warm-up and at the end of the tapping (needs dotnet-gcdump).
# Needs: the .NET SDK, Xvfb, xdotool and openbox (apt-get install xvfb xdotool openbox).
set -euo pipefail
cd "$(dirname "$0")/.."
minutes=${1:-20}
warmup=${2:-2}
build=${IDLETYCOON_SOAK_BUILD:-release}
dumps=${IDLETYCOON_SOAK_DUMPS:-}

work=$(mktemp -d)
cleanup() {
    [[ -n ${tapper:-} ]] && kill "$tapper" 2>/dev/null || true
    [[ -n ${game:-} ]] && kill "$game" 2>/dev/null || true
    [[ -n ${wm:-} ]] && kill "$wm" 2>/dev/null || true
    [[ -n ${xvfb:-} ]] && kill "$xvfb" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT

if [[ $build == jit ]]; then
    echo "building the game (Release, JIT)..." >&2
    dotnet build -c Release src/IdleTycoon.App -o "$work/game" >/dev/null
    run=(dotnet "$work/game/IdleTycoon.App.dll")
else
    echo "building the game (dotnet publish -c Release)..." >&2
    dotnet publish -c Release src/IdleTycoon.App -o "$work/game" >/dev/null
    run=("$work/game/IdleTycoon.App")
fi

exec 3<> <(:)
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
read -r -t 15 number <&3
export DISPLAY=":$number"
openbox >/dev/null 2>&1 &
wm=$!
sleep 1

mkdir "$work/data"
IDLETYCOON_Window__Width=540 IDLETYCOON_Window__Height=960 "${run[@]}" --data-dir "$work/data" --language English >"$work/game.log" 2>&1 &
game=$!
id=$(xdotool search --sync --onlyvisible --name "^Idle Tycoon" | head -1)
xdotool windowactivate --sync "$id" 2>/dev/null || true
sleep 5

rss() { awk '/^VmRSS/ { printf "%.1f", $2 / 1024 }' "/proc/$game/status"; }
dump() {
    [[ -z $dumps ]] && return 0
    mkdir -p "$dumps"
    dotnet-gcdump collect -p "$game" -o "$dumps/$1.gcdump" >/dev/null 2>&1 || echo "no heap dump at $1" >&2
}

# 8 taps a second on the tap area (16 from one xdotool, which is slow to start); after each 16 a tab
# key (2, 3 or 1) and back to 1, as a player looks around.
(
    n=0
    while kill -0 "$game" 2>/dev/null; do
        xdotool mousemove --window "$id" 270 520 click --repeat 16 --delay 125 1 2>/dev/null || true
        n=$((n + 1))
        xdotool key $((n % 3 + 1)) sleep 0.1 key 1 2>/dev/null || true
    done
) &
tapper=$!

echo "seconds,rss_mb" >"$work/rss.csv"
start=$SECONDS
sample() { echo "$((SECONDS - start)),$(rss)" >>"$work/rss.csv"; }
while ((SECONDS - start < warmup * 60)); do sample; sleep 10; done
after_warmup=$(rss)
dump warmup
while ((SECONDS - start < (warmup + minutes) * 60)); do sample; sleep 10; done
after_tapping=$(rss)
dump end
kill "$tapper" 2>/dev/null || true
wait "$tapper" 2>/dev/null || true
tapper=

# The window phase: 200 resizes, out to a larger size and back to the first, then 20 fullscreen
# toggles with F11, so the window ends as it began and only what was kept can differ.
sleep 2
before_window=$(rss)
for i in $(seq 1 100); do
    xdotool windowsize "$id" 640 1000 2>/dev/null || true
    sleep 0.15
    xdotool windowsize "$id" 540 960 2>/dev/null || true
    sleep 0.15
done
xdotool windowactivate --sync "$id" 2>/dev/null || true
for i in $(seq 1 20); do
    xdotool key F11 2>/dev/null || true
    sleep 0.7
done
echo "window after the phase: $(xdotool getwindowgeometry "$id" | tr '\n' ' ')" >&2
sleep 3
after_window=$(rss)
kill -TERM "$game"
wait "$game" || true
game=

taps=$(grep -o 'ClickStats[^0-9]*[0-9]*' "$work/data/prefs.json" | grep -o '[0-9]*$' || echo "?")
echo "taps the game counted: $taps in $(((warmup + minutes) * 60)) s" >&2
cp "$work/rss.csv" "${IDLETYCOON_SOAK_CSV:-/dev/null}" 2>/dev/null || true
awk -v w="$after_warmup" -v t="$after_tapping" -v b="$before_window" -v a="$after_window" -v m="$minutes" 'BEGIN {
    printf "resident set after the warm-up   %7.1f MB\n", w
    printf "after %3d minutes of tapping      %7.1f MB (%+.1f MB, %+.2f MB a minute)\n", m, t, t - w, (t - w) / m
    printf "after 200 resizes, 20 fullscreen %7.1f MB (%+.1f MB)\n", a, a - b
}'
