#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test. The options go to 'dotnet test'.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prerequisites.sh

require_dotnet
install_missing "${TEST_PACKAGES[@]}"

dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build Plumora.slnx --configuration Release --verbosity quiet -warnaserror

report=$(mktemp)
trap 'rm -f "$report"' EXIT
status=0
DOTNET_CLI_UI_LANGUAGE=en dotnet test Plumora.slnx --configuration Release --no-build "$@" | tee "$report" || status=$?

# The runner closes each project with a line of its own; this is their sum.
awk -F '[:,]' '/^(Passed|Failed|Skipped)! +- Failed:/ { failed += $2; passed += $4; skipped += $6 }
    END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }' "$report"
exit "$status"
