#!/usr/bin/env bash
# Builds everything with warnings as errors, runs every test project (render tests under a virtual X
# screen), the content check and a headless smoke run of the game, then prints one closing line:
#   tests: N passed, N failed
set -uo pipefail
cd "$(dirname "$0")"

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
configuration=Release
artifacts="$PWD/artifacts"
rm -rf "$artifacts"
mkdir -p "$artifacts"
export TT_ARTIFACTS_DIR="$artifacts/render"

passed=0
failed=0
notes=()

finish() {
    for note in "${notes[@]}"; do echo "note: $note"; done
    echo "tests: $passed passed, $failed failed"
    [ "$failed" -eq 0 ]
    exit $?
}

echo "== build"
if ! dotnet build TorqueTill.slnx -c "$configuration" -warnaserror -nologo -clp:ErrorsOnly; then
    failed=$((failed + 1))
    notes+=("the build failed")
    finish
fi

# One test-naming style: PascalCase sentences. The build's naming rules let underscores through, so look here.
misnamed=$(grep -rnE --include='*.cs' --exclude-dir=bin --exclude-dir=obj '^\s*public (async Task|void) [A-Za-z0-9]*_[A-Za-z0-9_]*\(' tests)
if [ -n "$misnamed" ]; then
    echo "$misnamed"
    failed=$((failed + 1))
    notes+=("test methods named with underscores; name them as PascalCase sentences (CONTRIBUTING.md)")
fi

# Adds up the closing lines that `dotnet test` prints for each test assembly.
run_tests() {
    local project=$1
    shift
    local log="$artifacts/$(basename "$project" .csproj).log"
    echo "== $project"
    "$@" dotnet test "$project" -c "$configuration" --no-build -nologo 2>&1 | tee "$log"
    local status=${PIPESTATUS[0]}
    local summary
    summary=$(grep -E '(Passed|Failed)!  - Failed: +[0-9]+, Passed: +[0-9]+' "$log" | tail -1)
    if [ -z "$summary" ]; then
        failed=$((failed + 1))
        notes+=("$project did not report results (exit $status)")
        return
    fi
    local f p
    f=$(sed -E 's/.*Failed: +([0-9]+),.*/\1/' <<<"$summary")
    p=$(sed -E 's/.*Passed: +([0-9]+),.*/\1/' <<<"$summary")
    passed=$((passed + p))
    failed=$((failed + f))
    if [ "$status" -ne 0 ] && [ "$f" -eq 0 ]; then
        failed=$((failed + 1))
        notes+=("$project exited with $status")
    fi
}

# The render tests need a virtual X screen and a CJK font (they check that CJK text draws).
ensure_xvfb() {
    local cjk=/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf
    command -v xvfb-run >/dev/null 2>&1 && [ -f "$cjk" ] && return 0
    if [ "$(id -u)" -eq 0 ] && command -v apt-get >/dev/null 2>&1; then
        echo "== installing xvfb and the CJK font for the render tests"
        apt-get update -qq && apt-get install -y -qq --no-install-recommends xvfb xauth fonts-droid-fallback >/dev/null
    fi
    command -v xvfb-run >/dev/null 2>&1
}

run_tests tests/Engine.Tests/Engine.Tests.csproj
run_tests tests/Game.Tests/Game.Tests.csproj

# -noreset: Xvfb otherwise resets whenever its last client leaves, and a window opened during a reset
# is refused; the in-process render tests close and open a window from one test to the next.
if ensure_xvfb; then
    run_tests tests/Render.Tests/Render.Tests.csproj xvfb-run -a -s "-screen 0 1280x720x24 -noreset"
elif [ -n "${TT_REQUIRE_RENDER_TESTS:-}" ]; then
    failed=$((failed + 1))
    notes+=("render tests required but xvfb-run is missing")
else
    notes+=("render tests skipped: install xvfb (sudo apt-get install xvfb xauth fonts-droid-fallback) to run them")
fi

echo "== content check"
if dotnet "tools/ContentCheck/bin/$configuration/net10.0/ContentCheck.dll" content >"$artifacts/content-check.log" 2>&1; then
    passed=$((passed + 1))
else
    failed=$((failed + 1))
    notes+=("the content check found faults:")
    cat "$artifacts/content-check.log"
fi

echo "== headless smoke run"
smoke_dir=$(mktemp -d)
game="src/Game.Desktop/bin/$configuration/net10.0/TorqueTill.dll"
if dotnet "$game" --headless --frames 300 --data-dir "$smoke_dir" >"$artifacts/smoke.log" 2>&1; then
    if grep -q '\[error\]' "$smoke_dir/TorqueTill.log"; then
        failed=$((failed + 1))
        notes+=("the smoke run logged errors:")
        grep '\[error\]' "$smoke_dir/TorqueTill.log" | head -20
    else
        passed=$((passed + 1))
    fi
else
    failed=$((failed + 1))
    notes+=("the smoke run exited with an error; see artifacts/smoke.log")
    tail -20 "$artifacts/smoke.log"
fi
rm -rf "$smoke_dir"

finish
