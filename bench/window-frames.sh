#!/usr/bin/env bash
# The game in a real window under Xvfb, side by side with an empty Raylib window of the same size
# (bench/EmptyWindow), runs alternated so the machine's load falls on both alike. Each run prints
# its --frame-stats line; the table gives the means and the game's ratio to the empty window.
#   bench/window-frames.sh [ROUNDS] [SIZES...]     (from anywhere; needs Xvfb)
#   bench/window-frames.sh 2 540x960 720x1280
# Runs: the empty window; the room at rest (scenario idle) in en and zh-Hans; the busy room
# (scenario busy: a cook with about forty coins in the air, counted while they fly); the gallery
# paged through (scenario gallery, memory only). The game gives Mesa's software rasterizer a thread
# per quarter-million pixels of view; "empty-same" is the empty window held to the same count,
# beside "empty" with the driver's own (a thread per core).
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-2}; shift || true
sizes=("$@"); [ ${#sizes[@]} -gt 0 ] || sizes=(540x960 720x1280)
dotnet build src/App -c Release -v q -nologo >/dev/null
dotnet build bench/EmptyWindow -c Release -v q -nologo >/dev/null
out=$(mktemp -d /tmp/brewhaven-frames.XXXX)
printf 'pcm.!default { type null }\nctl.!default { type null }\n' > "$out/alsa.conf"
export ALSA_CONFIG_PATH="$out/alsa.conf"
game=src/App/bin/Release/net10.0/Brewhaven.dll
empty=bench/EmptyWindow/bin/Release/net10.0/Brewhaven.EmptyWindow.dll

# run NAME SIZE COMMAND... : one run in its own X server; its stats line goes to $out/NAME-SIZE.
run() {
  local name=$1 size=$2; shift 2
  local line
  local try
  # A display number taken by another X server at the same moment fails the start; try again.
  for try in 1 2 3; do
    line=$(xvfb-run -a -s "-screen 0 ${size}x24" "$@" 2>"$out/$name-$size.err" | grep '^frames=' || true)
    [ -n "$line" ] && break
  done
  if [ -z "$line" ]; then echo "$name at $size printed no figures; see $out/$name-$size.err" >&2; line="frames=0 fps=0 cpu_ms_per_frame=0 main_ms_per_frame=0 rss_mb=0 first_frame_ms=0"; fi
  echo "$name $line" >> "$out/$size.txt"
  echo "  $size $name: $line"
}

# The game's own choice of rasterizer threads for a view of SIZE (see SoftwareRasterizer.cs).
lp_threads() { local w=${1%x*} h=${1#*x}; local n=$(( (w * h + 259999) / 260000 )); (( n < 2 )) && n=2; echo $n; }

echo "load before: $(uptime)"
for size in "${sizes[@]}"; do
  for ((r = 1; r <= rounds; r++)); do
    run empty "$size" dotnet $empty --window "$size" --seconds 11
    run idle "$size" dotnet $game --data-dir "$(mktemp -d -p "$out")" --window "$size" --scenario idle --frame-stats
    run empty "$size" dotnet $empty --window "$size" --seconds 11
    LP_NUM_THREADS=$(lp_threads "$size") run empty-same "$size" dotnet $empty --window "$size" --seconds 11
    run busy "$size" dotnet $game --data-dir "$(mktemp -d -p "$out")" --window "$size" --scenario busy --frame-stats
    run idle-zh "$size" dotnet $game --data-dir "$(mktemp -d -p "$out")" --window "$size" --scenario idle --frame-stats --lang zh-Hans
    run gallery "$size" dotnet $game --data-dir "$(mktemp -d -p "$out")" --window "$size" --gallery --scenario gallery --frame-stats
  done
done
echo "load after: $(uptime)"

for size in "${sizes[@]}"; do
  echo
  echo "== $size (means of $rounds rounds; ratio = game / empty window)"
  awk '
    { n[$1]++; for (i = 2; i <= NF; i++) { split($i, kv, "="); sum[$1, kv[1]] += kv[2] } }
    function m(run, key) { return n[run] ? sum[run, key] / n[run] : 0 }
    function ratio(a, b) { return b > 0 ? sprintf("%.2f", a / b) : "-" }
    END {
      printf "%-9s %7s %9s %9s %8s %9s\n", "run", "fps", "cpu_ms/f", "main_ms/f", "rss_mb", "first_ms"
      split("empty empty-same idle busy idle-zh gallery", runs, " ")
      for (k = 1; k <= 6; k++) { r = runs[k]; if (!n[r]) continue
        printf "%-9s %7.1f %9.1f %9.2f %8.0f %9.0f\n", r, m(r, "fps"), m(r, "cpu_ms_per_frame"), m(r, "main_ms_per_frame"), m(r, "rss_mb"), m(r, "first_frame_ms") }
      printf "ratios    fps idle %s busy %s | cpu idle %s busy %s | first frame %s | rss en %.0f MB, zh-Hans %.0f MB, gallery %.0f MB\n",
        ratio(m("idle", "fps"), m("empty", "fps")), ratio(m("busy", "fps"), m("empty", "fps")),
        ratio(m("idle", "cpu_ms_per_frame"), m("empty", "cpu_ms_per_frame")), ratio(m("busy", "cpu_ms_per_frame"), m("empty", "cpu_ms_per_frame")),
        ratio(m("idle", "first_frame_ms"), m("empty", "first_frame_ms")), m("idle", "rss_mb"), m("idle-zh", "rss_mb"), m("gallery", "rss_mb")
      printf "same rasterizer threads: cpu idle %s busy %s\n", ratio(m("idle", "cpu_ms_per_frame"), m("empty-same", "cpu_ms_per_frame")), ratio(m("busy", "cpu_ms_per_frame"), m("empty-same", "cpu_ms_per_frame"))
    }' "$out/$size.txt"
done
