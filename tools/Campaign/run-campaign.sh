#!/usr/bin/env bash
# Plays the whole campaign headless with the autoplay bot: every level x Easy/Normal/Hard x seeds 1..3
# (override with SEEDS="1 2 3 4"), in parallel processes, and prints a table of the outcomes.
# Every run must end in victory or gameover, and no run may print an error line.
# usage: tools/Campaign/run-campaign.sh [JOBS]       (JOBS defaults to the number of processors)
set -euo pipefail
here="$(cd "$(dirname "$0")/../.." && pwd)"
jobs="${1:-$(nproc)}"
seeds="${SEEDS:-1 2 3}"
out="$(mktemp -d "${TMPDIR:-/tmp}/ridgeguard-campaign-XXXXXX")"
trap 'rm -rf "$out"' EXIT

dotnet build "$here/src/App" -c Release -nologo -v quiet >/dev/null
bin="$here/src/App/bin/Release/net10.0/ridgeguard"
levels=$(ls "$here/content/levels" | sed -n 's/^Level_\([0-9]*\)\.json$/\1/p' | sort -n)

start=$(date +%s)
for level in $levels; do
  for difficulty in Easy Normal Hard; do
    for seed in $seeds; do echo "$level $difficulty $seed"; done
  done
done | BIN="$bin" OUT="$out" xargs -P "$jobs" -n 3 sh -c \
  '"$BIN" simulate --level "$0" --difficulty "$1" --seed "$2" >"$OUT/$0-$1-$2.out" 2>"$OUT/$0-$1-$2.err"; echo $? >"$OUT/$0-$1-$2.rc"'
wall=$(( $(date +%s) - start ))

runs=0; victories=0; defeats=0; other=0; errors=0; failed_exit=0
for rc in "$out"/*.rc; do
  name="${rc%.rc}"
  runs=$((runs + 1))
  outcome=$(sed -n 's/^result: \([a-z]*\).*/\1/p' "$name.out")
  case "$outcome" in
    victory) victories=$((victories + 1)) ;;
    gameover) defeats=$((defeats + 1)) ;;
    *) other=$((other + 1)); echo "not ended: $(basename "$name") ($outcome)" ;;
  esac
  [ "$(cat "$rc")" = 0 ] || failed_exit=$((failed_exit + 1))
  n=$( (grep -ciE 'error|exception|warning' "$name.err" "$name.out" || true) | awk -F: '{s+=$NF} END {print s+0}')
  if [ "$n" -gt 0 ]; then errors=$((errors + n)); echo "error lines in $(basename "$name"):"; grep -hiE 'error|exception|warning' "$name.err" "$name.out" | head -3; fi
done

printf '| runs | victory | gameover | neither | non-zero exit | error lines | wall seconds |\n'
printf '|---:|---:|---:|---:|---:|---:|---:|\n'
printf '| %d | %d | %d | %d | %d | %d | %d |\n' "$runs" "$victories" "$defeats" "$other" "$failed_exit" "$errors" "$wall"
[ "$other" = 0 ] && [ "$errors" = 0 ] && [ "$failed_exit" = 0 ]
