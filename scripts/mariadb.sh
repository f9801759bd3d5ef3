#!/usr/bin/env bash
# A throwaway MariaDB for the tests, on a temporary folder and a loopback port.
#   eval "$(scripts/mariadb.sh start)"   sets QUORILANE_TEST_MYSQL and QUORILANE_TEST_MYSQL_DIR
#   scripts/mariadb.sh stop              ends the server that the second variable names and removes its folder
#   scripts/mariadb.sh halt | resume     ends it but keeps its data; starts it again
set -euo pipefail
PATH="$PATH:/usr/sbin"

start() {
    command -v mariadbd >/dev/null || { echo "mariadbd was not found: install mariadb-server." >&2; exit 1; }
    local dir password port
    dir=$(mktemp -d -t quorilane-mariadb.XXXXXX)
    password=$(od -An -N12 -tx1 /dev/urandom | tr -d ' \n')
    # The data is disposable, so nothing waits for the disk. Temporary tables stay in the folder too, out of
    # reach of whatever else cleans the system's temporary folder. The server's zone is universal time, as the tests' clocks
    # are, whatever the machine's.
    local options=(--no-defaults --datadir="$dir/data" --user="$(id -un)" --innodb-log-file-size=32M --innodb-file-per-table=0
        --innodb-flush-log-at-trx-commit=0 --innodb-doublewrite=0 --innodb-flush-method=nosync --debug-no-sync
        --tmpdir="$dir/tmp" --default-time-zone=+00:00)
    mkdir "$dir/tmp"
    mariadb-install-db "${options[@]}" --skip-test-db >"$dir/log" 2>&1 || { cat "$dir/log" >&2; rm -rf "$dir"; exit 1; }
    # With the grant option, tests can make users of their own with fewer privileges.
    cat >"$dir/init.sql" <<SQL
CREATE USER IF NOT EXISTS 'quorilane'@'127.0.0.1' IDENTIFIED BY '$password';
GRANT ALL ON *.* TO 'quorilane'@'127.0.0.1' WITH GRANT OPTION;
SQL
    for _ in 1 2 3 4 5; do # The port may be taken.
        port=$((20000 + RANDOM % 10000))
        printf '%s\n' "${options[@]}" --bind-address=127.0.0.1 --port="$port" --socket="$dir/socket" --pid-file="$dir/pid" \
            --skip-name-resolve --max-connections=500 --init-file="$dir/init.sql" >"$dir/options"
        if resume; then
            echo "export QUORILANE_TEST_MYSQL='server=127.0.0.1;port=$port;user=quorilane;password=$password'"
            echo "export QUORILANE_TEST_MYSQL_DIR='$dir'"
            return
        fi
    done
    cat "$dir/log" >&2
    rm -rf "$dir"
    exit 1
}

resume() {
    local options pid
    mapfile -t options <"$dir/options"
    nohup mariadbd "${options[@]}" </dev/null >>"$dir/log" 2>&1 &
    pid=$!
    for _ in $(seq 600); do
        kill -0 "$pid" 2>/dev/null || break
        # A refused login is an answer too.
        if mariadb-admin --no-defaults --socket="$dir/socket" ping >/dev/null 2>&1; then return; fi
        sleep 0.1
    done
    kill "$pid" 2>/dev/null || true
    return 1
}

halt() {
    local pid
    if pid=$(cat "$dir/pid" 2>/dev/null) && kill "$pid" 2>/dev/null; then
        for _ in $(seq 300); do [ -f "$dir/pid" ] && sleep 0.1 || break; done
    fi
}

stop() {
    halt
    rm -rf "$dir"
}

case "${1:-}" in
    start) start ;;
    halt | resume | stop)
        dir=${QUORILANE_TEST_MYSQL_DIR:-}
        [ -f "$dir/init.sql" ] || { echo "QUORILANE_TEST_MYSQL_DIR names no server of this script." >&2; exit 1; }
        "$1"
        ;;
    *) echo "usage: $0 start|halt|resume|stop" >&2; exit 2 ;;
esac
