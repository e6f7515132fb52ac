# Runs programs side by side, so that none outlives the script that started it. Sourced after common.sh.

started=()

# Starts a program in the background. Programs are stopped in the reverse order of their starting.
start() {
    become "$@" &
    started=("$!" ${started[@]+"${started[@]}"})
}

is_running() {
    kill -0 "$1" 2>/dev/null
}

# Asks each program to end and waits for it. The script fails if one of them did.
stop_all() {
    local status=$? process
    trap '' INT TERM HUP
    for process in "${started[@]}"; do
        kill -TERM "$process" 2>/dev/null || true
        wait "$process" || case $? in
            130 | 143) ;; # Stopped before it had got far enough to have anything to save.
            *) status=1 ;;
        esac
    done
    echo stopped >&9
    exit "$status"
}

# Waits for a signal, or for one of the given processes to end, and then stops every program.
supervise() {
    # A script that is killed outright runs no trap. Its end of this pipe closes all the same.
    exec 9> >(trap '' INT TERM HUP; read -r || kill -TERM "${started[@]}" 2>/dev/null)
    trap stop_all EXIT
    trap 'exit 0' INT TERM HUP

    local process
    while true; do
        for process in "$@"; do
            is_running "$process" || exit 0
        done
        sleep 0.2 9>&- || true
    done
}
