#!/usr/bin/env bash
# Publishes the self-contained Linux build, as the README says, and starts it: once for its version, and once for a
# few seconds under a virtual X server, in which it must reach the lobby, ended as a desktop ends it.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
source scripts/prerequisites.sh

require_dotnet
install_missing "${TEST_PACKAGES[@]}"

out=$(mktemp -d)
trap 'kill "${server:-}" 2>/dev/null || true; rm -rf "$out"' EXIT

dotnet publish src/Plumora.Desktop -c Release -r linux-x64 --self-contained -o "$out/plumora" --verbosity quiet
program=$out/plumora/Plumora
"$program" --version

exec {numbers}<> <(:)
Xvfb -displayfd "$numbers" -screen 0 1280x1024x24 -nolisten tcp 2>/dev/null &
server=$!
read -r -t 30 -u "$numbers" display

DISPLAY=:$display SDL_AUDIO_DRIVER=dummy "$program" --data-dir "$out/data" &
game=$!
sleep 8
kill -TERM "$game"
status=0
wait "$game" || status=$?
# The lobby's first frame records the navigation to its page.
log=$out/data/plumora.log
if ((status != 0)) || ! grep -q "started with seed" "$log" || ! grep -q '"navbar_navigation"' "$out/data/analytics.jsonl" \
    || [[ $(tail -n 1 "$log") != *"INFO Quit." ]] || grep -q " ERROR " "$log"; then
    echo "The published game did not start, reach the lobby and quit cleanly (exit $status). Its log:" >&2
    cat "$log" >&2 || true
    exit 1
fi
echo "The published game started, played and quit cleanly."
