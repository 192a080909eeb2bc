#!/usr/bin/env bash
# Builds the game, with its code compiled ahead as in a published build, and runs it. The options go to the game: try
# ./play.sh --help.
set -euo pipefail
root=$(dirname "${BASH_SOURCE[0]}")
source "$root/scripts/prerequisites.sh"

require_dotnet
install_missing "${PLAY_PACKAGES[@]}"

project=$root/src/Plumora.Desktop
out=$project/bin/Release/play
[[ -d $out ]] || echo "Building Plumora; the first time takes a minute." >&2
if ! output=$(dotnet publish "$project" --configuration Release --use-current-runtime --no-self-contained \
    --output "$out" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
fi

# The game takes this process's place, so that signals reach it.
exec dotnet "$out/Plumora.dll" "$@"
