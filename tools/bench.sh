#!/usr/bin/env bash
# Publishes the tools with their code compiled ahead, as the game's is in the builds that players run, and runs the
# bench on them. The options go to the bench: --json FILE, --frames N, --levels N.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
source "$root/scripts/prerequisites.sh"

require_dotnet
install_missing "${TEST_PACKAGES[@]}"

out=$root/tools/Plumora.Tools/bin/Release/bench
if ! output=$(dotnet publish "$root/tools/Plumora.Tools" --configuration Release --use-current-runtime --no-self-contained \
    --output "$out" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
fi
exec dotnet "$out/Plumora.Tools.dll" bench "$@"
