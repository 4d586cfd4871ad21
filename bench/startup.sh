#!/bin/sh
# Start-up and memory of the game, each against the bare MonoGame program (bench/Bare) run in turn with it.
# Both are published alike (Release, ReadyToRun: what a player gets) and run with public tools only.
#   bench/startup.sh [RUNS]     RUNS pairs (default 11); needs a display (DISPLAY, or xvfb-run on the PATH)
# Prints the median wall time to the first frame on screen (--first-frame) and its ratio to the bare program's,
# the peak memory (RSS) of those runs, and the peak memory of a running level (600 frames of level 5).
set -eu
runs=${1:-11}
root=$(cd "$(dirname "$0")/.." && pwd)
if [ -z "${DISPLAY:-}" ]; then
    command -v xvfb-run >/dev/null || { echo "No display: set DISPLAY or install xvfb-run." >&2; exit 2; }
    exec xvfb-run -a -s '-screen 0 1280x720x24' "$0" "$@"
fi
case "$(uname -m)" in
    x86_64) rid=linux-x64 ;;
    aarch64) rid=linux-arm64 ;;
    *) echo "Unknown machine $(uname -m)." >&2; exit 2 ;;
esac
out=${TMPDIR:-/tmp}/fusegrid-startup
rm -rf "$out/data"
mkdir -p "$out/data"
publish() { dotnet publish "$root/$1" -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -o "$out/$2" >"$out/$2.log" 2>&1 || { cat "$out/$2.log"; exit 1; }; }
publish src/App game
publish bench/Bare bare
game="$out/game/Fusegrid --data-dir $out/data"
bare="$out/bare/Bare"

# One run: prints "milliseconds peak-KiB".
timed() {
    start=$(date +%s%N)
    /usr/bin/time -f %M -o "$out/rss" "$@" >/dev/null 2>&1
    end=$(date +%s%N)
    echo "$(( (end - start) / 1000000 )) $(tail -n 1 "$out/rss")"
}
median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

$game --first-frame >/dev/null 2>&1 || true # warm the file cache
$bare --first-frame >/dev/null 2>&1 || true
: >"$out/game.txt"
: >"$out/bare.txt"
i=0
while [ "$i" -lt "$runs" ]; do
    timed $game --first-frame >>"$out/game.txt"
    timed $bare --first-frame >>"$out/bare.txt"
    i=$((i + 1))
done
g=$(cut -d' ' -f1 "$out/game.txt" | median)
b=$(cut -d' ' -f1 "$out/bare.txt" | median)
gm=$(cut -d' ' -f2 "$out/game.txt" | median)
bm=$(cut -d' ' -f2 "$out/bare.txt" | median)
level=$(timed $game --level 5 --bench-frames 600 | cut -d' ' -f2)
echo "start-up to the first frame, median of $runs: game $g ms, bare $b ms, ratio $(awk "BEGIN { printf \"%.2f\", $g / $b }")"
echo "peak memory at the first frame: game $((gm / 1024)) MiB, bare $((bm / 1024)) MiB"
echo "peak memory of a running level (level 5, 600 frames): $((level / 1024)) MiB"
