#!/usr/bin/env bash
# Installs what is missing, builds, checks the formatting and the content, and runs every test.
# Arguments go to `dotnet test`: ./test.sh --filter Prefs
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"
cd "$root"

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

install_missing "${game_packages[@]}" "${virtual_screen_packages[@]}" "${content_packages[@]}"

echo "Building ..."
build Tavimo.slnx

echo "Checking the formatting ..."
dotnet format whitespace --folder --exclude artifacts --verify-no-changes ||
    fail "To mend the formatting: dotnet format whitespace --folder --exclude artifacts"

# Built afresh elsewhere, so that a file which no source writes any more shows up too.
echo "Checking the content ..."
mkdir "$scratch/content"
quietly dotnet "$(program Tavimo.ContentBuilder)" "$scratch/content"
diff --recursive --brief --exclude='.*' content "$scratch/content" ||
    fail "content/ is out of date. Delete it, then: dotnet run --project tools/Tavimo.ContentBuilder -- content"

echo "Running the tests ..."
status=0
dotnet test Tavimo.slnx --configuration Release --no-build --blame-hang-timeout 10m --blame-hang-dump-type none \
    --logger trx --results-directory "$scratch/results" "$@" || status=$?

count() {
    grep --recursive --no-filename --include='*.trx' '<Counters ' "$scratch/results" |
        sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'
}

passed=$(count passed)
echo "$passed passed, $(count failed) failed"
((status == 0 && passed > 0))
