#!/usr/bin/env bash
# The busy room drawn in a real window under Xvfb: a long cook with about forty coins in the air
# for ten seconds. Reports the frames drawn per second and the game's CPU share meanwhile.
#   bench/window-frames.sh            (from the repository root; needs Xvfb)
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/App -c Release -v q -nologo >/dev/null
out=$(mktemp -d /tmp/brewhaven-frames.XXXX)
printf 'pcm.!default { type null }\nctl.!default { type null }\n' > "$out/alsa.conf"
ALSA_CONFIG_PATH="$out/alsa.conf" xvfb-run -a -s "-screen 0 540x960x24" \
  dotnet src/App/bin/Release/net10.0/Brewhaven.dll --data-dir "$out/data" --window 540x960 --scenario busy >"$out/game.log" 2>&1 &
runner=$!
pid() { pgrep -n -f "^dotnet src/App/bin/Release/net10.0/Brewhaven.dll --data-dir $out"; }
ticks() { awk '{print $14 + $15}' "/proc/$(pid)/stat"; }
# The game's own thread, apart from the threads of the software GL driver that Xvfb needs.
main_ticks() { awk '{print $14 + $15}' "/proc/$(pid)/task/$(pid)/stat"; }
until grep -qs "coins start flying" "$out/data/brewhaven.log"; do sleep 0.1; kill -0 $runner 2>/dev/null || { cat "$out/game.log"; exit 1; }; done
t0=$(date +%s.%N); c0=$(ticks); m0=$(main_ticks)
until grep -qs "frames in" "$out/data/brewhaven.log"; do sleep 0.1; done
t1=$(date +%s.%N); c1=$(ticks); m1=$(main_ticks)
wait $runner || true
hz=$(getconf CLK_TCK)
grep "frames in" "$out/data/brewhaven.log"
echo "CPU share while the coins flew: $(echo "scale=1; 100 * ($c1 - $c0) / $hz / ($t1 - $t0)" | bc) % of one core in all, of which the game's main thread $(echo "scale=1; 100 * ($m1 - $m0) / $hz / ($t1 - $t0)" | bc) %"
