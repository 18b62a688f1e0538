#!/usr/bin/env bash
# Kills the game at random moments while the bot plays it, and starts it again on the same data
# folder, RUNS times (100 unless given). After each kill the store must pass SQLite's integrity
# check, and the next start must open it without setting anything aside, find it as the bot's trace
# says it was after one of the last frames (at most one frame of writes lost), with no fewer items
# found than before, and play on. Prints one line per run and a summary.
#
#   tools/kill-runs.sh [RUNS] [DATA_DIR]      (needs Xvfb, sqlite3 and a built src/App)
set -u
runs=${1:-100}
data=${2:-$(mktemp -d "${TMPDIR:-/tmp}/brewhaven-kill.XXXXXX")}
here=$(cd "$(dirname "$0")/.." && pwd)
build="$here/src/App/bin/Debug/net10.0"
[ -f "$build/Brewhaven.dll" ] || { echo "build the game first: dotnet build src/App" >&2; exit 2; }
# A copy of its own, so a build meanwhile does not change the game between two runs.
copy=$(mktemp -d "${TMPDIR:-/tmp}/brewhaven-kill-game.XXXXXX")
cp -r "$build/." "$copy/"
game="$copy/Brewhaven.dll"
command -v sqlite3 >/dev/null || { echo "kill-runs needs sqlite3" >&2; exit 2; }
mkdir -p "$data"
trace="$data/bot-trace.txt"
: > "$trace"

display=:$((90 + RANDOM % 800))
Xvfb "$display" -screen 0 540x960x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null; rm -rf "$copy"' EXIT
# Until the display answers (a game started before it would fail to open its window).
for _ in $(seq 50); do DISPLAY=$display xdpyinfo >/dev/null 2>&1 && break; sleep 0.2; done; sleep 1

starts=0 early=0 integrity_ok=0 regressions=0 lost_total=0 lost_max=0 mismatches=0 stalled=0 best_found=0
for run in $(seq 1 "$runs"); do
  before=$(wc -l < "$trace")
  DISPLAY=$display dotnet "$game" --data-dir "$data" --window 540x960 --bot 100000 --bot-seed "$run" \
    --bot-trace "$trace" >"$data/run.out" 2>"$data/run.err" &
  pid=$!
  # Somewhere from the boot to well into play.
  sleep "$(awk -v r="$RANDOM" 'BEGIN { printf "%.2f", 3 + (r % 900) / 100 }')"
  kill -KILL "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  code=$?
  # 137 is the kill's own; anything else means the game had ended by itself before it.
  died=""
  if [ "$code" -ne 137 ]; then died=" (it had ended by itself with exit code $code)"; early=$((early + 1)); fi
  if tail -n +"$((before + 1))" "$trace" | grep -q '^start '; then starts=$((starts + 1)); fi
  # This run's lines: its start, then its frames.
  tail -n +"$((before + 1))" "$trace" > "$data/this-run.txt"
  # Sound by SQLite's own check, and opened by the game with nothing set aside.
  # A copy is checked, so the game meets its files as the kill left them.
  rm -rf "$data/check" && mkdir "$data/check" && cp "$data"/prefs.db* "$data/check/"
  if [ "$(sqlite3 "$data/check/prefs.db" 'PRAGMA integrity_check' 2>&1)" = ok ] && head -1 "$data/this-run.txt" | grep -q ' notices 0$'; then
    integrity_ok=$((integrity_ok + 1))
  fi
  frames=$(grep -c '^frame ' "$data/this-run.txt")
  [ "$frames" -gt 0 ] || stalled=$((stalled + 1))
  echo "run $run: $(head -1 "$data/this-run.txt"), $frames frames played$died"
done

# Each start against the run before it: the frame it found, the frames that run wrote, and
# whether what the store held is what the trace said after that frame.
read -r lost_total lost_max mismatches regressions best_found < <(awk '
  /^start / { if (prev_run) {
                lost = last - $2; if (lost < 0) lost = -lost
                total += lost; if (lost > max) max = lost
                if ($2 > 0 && seen[$2] != $3 " " $4 " " $5 " " $6 " " $7 " " $8) mismatch++
              }
              if ($4 < best) regress++; if ($4 > best) best = $4
              delete seen; prev_run = 1; last = $2; next }
  /^frame / { seen[$2] = $3 " " $4 " " $5 " " $6 " " $7 " " $8; last = $2; if ($4 < best) {} }
  END { printf "%d %d %d %d %d\n", total, max, mismatch, regress, best }' "$trace")

echo "kill runs: runs $runs, starts $starts, integrity ok $integrity_ok, regressions $regressions, lost writes: $lost_total frames in all, at most $lost_max in one kill, store unlike its trace $mismatches, runs that did not play $stalled ($early ended before their kill), items found at the end $best_found"
rm -rf "$data/check"
echo "data folder: $data"
