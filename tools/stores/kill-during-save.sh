#!/usr/bin/env bash
# Kills a process that saves progress and preferences over and over, at random moments, many times, and checks
# after each kill that both files are whole: the generation before or the one being written, never a torn one.
# Usage: tools/stores/kill-during-save.sh [KILLS] (build with dotnet build -c Release first)
set -euo pipefail

kills=${1:-200}
root=$(cd "$(dirname "$0")/../.." && pwd)
workshop="$root/artifacts/bin/Tumblefen.Workshop/release/workshop"
folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT

"$workshop" stores save-loop "$folder/data" --saves 1 >/dev/null
last=0
lastPreferences=0
halfway=0
start=$(date +%s.%N)
for ((kill = 1; kill <= kills; kill++)); do
    "$workshop" stores save-loop "$folder/data" >"$folder/out" 2>&1 &
    saver=$!
    until grep -q saving "$folder/out" 2>/dev/null; do
        kill -0 "$saver" 2>/dev/null || { echo "the saver ended early: $(cat "$folder/out")"; exit 1; }
        sleep 0.01
    done
    sleep "0.$(printf '%03d' $((RANDOM % 400)))"
    kill -9 "$saver"
    wait "$saver" 2>/dev/null || true

    # A leftover half-written copy shows that the kill came in the middle of a save.
    if compgen -G "$folder/data/*.new" >/dev/null; then halfway=$((halfway + 1)); fi
    if ! found=$("$workshop" stores inspect "$folder/data"); then
        echo "kill $kill left a torn file: $found"
        exit 1
    fi
    generation=$(sed -E 's/.*"progress":([0-9]+).*/\1/' <<<"$found")
    preferences=$(sed -E 's/.*"preferences":([0-9]+).*/\1/' <<<"$found")
    if ((generation < last || preferences < lastPreferences)); then
        echo "kill $kill went back to an older file: $found"
        exit 1
    fi
    last=$generation
    lastPreferences=$preferences
done
seconds=$(echo "$(date +%s.%N) - $start" | bc)
echo "{\"kills\":$kills,\"torn\":0,\"midSave\":$halfway,\"generations\":$last,\"seconds\":$seconds}"
