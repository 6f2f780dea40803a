# Runs the test suite in several processes at once. Each test starts a world of its own, and a process slows down with
# every world it has held, so many small processes finish many times sooner than one large one.

# run_tests RESULTS_FOLDER [PROCESSES_AT_ONCE]
run_tests() {
    local results=$1 at_once=${2:-$(($(nproc) > 8 ? 8 : $(nproc)))}
    local parts=$((at_once * 3))
    mkdir -p "$results"

    # Whole classes are dealt out in name order, so that each part gets its share of every folder.
    local -a classes filters=() counts=()
    mapfile -t classes < <(dotnet test tests -c Release --no-build --list-tests |
        sed -n 's/^    \(Craterfall\.[^(]*\)\.[^.(]*\((.*)\)\{0,1\}$/\1/p' | sort | uniq -c)
    ((${#classes[@]})) || { say "No tests were found."; return 1; }

    local i=0 line count class
    for line in "${classes[@]}"; do
        read -r count class <<<"$line"
        filters[i % parts]+="${filters[i % parts]:+|}FullyQualifiedName~$class."
        counts[i % parts]=$((${counts[i % parts]:-0} + count))
        i=$((i + 1))
    done

    local running=0
    for i in "${!filters[@]}"; do
        if ((running == at_once)); then
            wait -n || true
            running=$((running - 1))
        fi
        if dotnet test tests -c Release --no-build --filter "${filters[i]}" --blame-hang-timeout 5m --blame-hang-dump-type none \
            --results-directory "$results/$i" >"$results/$i.log" 2>&1; then
            echo passed >"$results/$i.status"
        else
            echo failed >"$results/$i.status"
        fi &
        running=$((running + 1))
    done
    wait

    local failed=0 expected=0 ran=0 total
    for i in "${!filters[@]}"; do
        total=$(sed -n 's/.*Total: *\([0-9]*\),.*/\1/p' "$results/$i.log" | head -n 1)
        if [[ $(cat "$results/$i.status") != passed || ${total:-0} != "${counts[i]}" ]]; then
            failed=1
            cat "$results/$i.log"
        fi
        expected=$((expected + counts[i]))
        ran=$((ran + ${total:-0}))
    done

    say "$ran tests ran of the $expected listed, in ${#filters[@]} processes."
    ((!failed)) && say "All passed."
    return $failed
}
