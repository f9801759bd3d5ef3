#!/usr/bin/env bash
# The whole check: build, formatting, every test on both stores and in a real window, the gallery, the balance document's
# figures, a published game, and the Windows build under Wine.
# Logs, test results and the gallery are left in out/. JOBS sets the number of test processes.
set -euo pipefail
cd "$(dirname "$0")/.."

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1
readonly out=$PWD/out results=$PWD/out/tests
readonly tests=tests/Quorilane.Tests/bin/Release/net10.0/Quorilane.Tests.dll
readonly jobs=${JOBS:-$(( ($(nproc) * 3 + 3) / 4 ))}
passed=0 failed=0

install_packages() {
    local package missing=()
    for package in xvfb xauth xdotool xclip x11-apps x11-xserver-utils openbox libxcursor1 libxi6 libxrandr2 mariadb-server wine wine64; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "== installing ${missing[*]}"
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

# check NAME COMMAND...: runs one step and counts it like a test. Its output is shown only if it fails.
check() {
    local name=$1 began=$SECONDS
    shift
    if "$@" >"$out/$name.log" 2>&1; then
        passed=$((passed + 1))
        echo "== $name: ok ($((SECONDS - began)) s)"
    else
        failed=$((failed + 1))
        tail -n 60 "$out/$name.log"
        echo "== $name: FAILED"
        return 1
    fi
}

# The game keeps its state in statics, so tests run in parallel only as processes. Prints one filter for each,
# dealing out the classes, largest first, to whichever process has the fewest tests so far. The Windows build's tests
# wait for it to be published.
test_filters() {
    dotnet test "$tests" --list-tests | sed -nE 's/^ +(Quorilane\.[^(]*\.)[^.(]+(\(.*)?$/\1/p' | grep -v '\.WindowsBuild[A-Za-z]*Tests\.$' |
        sort | uniq -c | sort -rn |
        awk -v jobs="$jobs" '{
            least = 0
            for (i = 1; i < jobs; i++) if (load[i] < load[least]) least = i
            load[least] += $1
            filter[least] = filter[least] (filter[least] ? "|" : "") "FullyQualifiedName~" $2
        } END { for (i = 0; i < jobs; i++) if (filter[i]) print filter[i] }'
}

counter() { sed -nE "s/.*<Counters.* $2=\"([0-9]+)\".*/\1/p" "$1" 2>/dev/null | grep . || echo 0; }

run_tests() {
    local filters processes=() i began=$SECONDS
    mapfile -t filters < <(test_filters)
    ((${#filters[@]})) || { echo "== tests: none found"; failed=$((failed + 1)); }
    for i in "${!filters[@]}"; do
        timeout 30m dotnet test "$tests" --filter "${filters[i]}" --results-directory "$results" --logger "trx;LogFileName=$i.trx" \
            >"$results/$i.log" 2>&1 &
        processes+=($!)
    done
    for i in "${!processes[@]}"; do
        local status=0 good bad
        wait "${processes[i]}" || status=$?
        good=$(counter "$results/$i.trx" passed)
        # A skipped test counts as failed, and so does a process that died or ran nothing.
        bad=$(($(counter "$results/$i.trx" total) - good))
        if ((bad == 0 && (status != 0 || good == 0))); then bad=1; fi
        if ((bad)); then cat "$results/$i.log"; fi
        passed=$((passed + good)) failed=$((failed + bad))
    done
    echo "== tests: ${#filters[@]} processes ($((SECONDS - began)) s)"
}

draw_gallery() {
    dotnet run -c Release --no-build --project tools/Quorilane.Tools -- gallery "$out/gallery" && compgen -G "$out/gallery/*.png"
}

# Runs the window tests once more, against a self-contained copy of the game.
try_published_game() {
    dotnet publish src/Quorilane.Desktop -c Release --self-contained --artifacts-path "$out/artifacts" -o "$out/publish" --disable-build-servers &&
        QUORILANE_TEST_GAME=$out/publish/Quorilane.Desktop dotnet test "$tests" --filter 'FullyQualifiedName~RealWindowTests.' \
            -- RunConfiguration.TreatNoTestsAsError=true
}

# Publishes the Windows build, and plays it under Wine on a virtual desktop.
try_windows_game() {
    dotnet publish src/Quorilane.Desktop -c Release --self-contained -r win-x64 --artifacts-path "$out/artifacts" -o "$out/windows" \
        --disable-build-servers &&
        QUORILANE_TEST_WINDOWS_GAME=$out/windows/Quorilane.Desktop.exe dotnet test "$tests" --filter 'FullyQualifiedName~.WindowsBuild' \
            -- RunConfiguration.TreatNoTestsAsError=true
}

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

if command -v dpkg-query >/dev/null; then install_packages; fi
rm -rf "$out"
mkdir -p "$results"

check build dotnet build -c Release --disable-build-servers || finish
check format dotnet format --verify-no-changes --no-restore || true
mariadb=$(scripts/mariadb.sh start) || { failed=$((failed + 1)); finish; }
eval "$mariadb"
trap 'scripts/mariadb.sh stop' EXIT
run_tests
check gallery draw_gallery || true
# The balance document's figures, against a fresh run of this commit.
check balance dotnet run -c Release --no-build --project tools/Quorilane.Tools -- autoplay --document docs/balance.md --check || true
check publish try_published_game || true
check windows try_windows_game || true
finish
