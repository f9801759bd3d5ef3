#!/usr/bin/env bash
# A throwaway MariaDB for the tests, on a temporary folder and a loopback port.
#   eval "$(scripts/mariadb.sh start)"   sets QUORILANE_TEST_MYSQL and QUORILANE_TEST_MYSQL_DIR
#   scripts/mariadb.sh stop              ends the server that the second variable names and removes its folder
set -euo pipefail
PATH="$PATH:/usr/sbin"

start() {
    command -v mariadbd >/dev/null || { echo "mariadbd was not found: install mariadb-server." >&2; exit 1; }
    local dir password port pid
    dir=$(mktemp -d -t quorilane-mariadb.XXXXXX)
    password=$(od -An -N12 -tx1 /dev/urandom | tr -d ' \n')
    # The data is disposable, so nothing waits for the disk.
    local options=(--no-defaults --datadir="$dir/data" --user="$(id -un)" --innodb-log-file-size=32M --innodb-file-per-table=0
        --innodb-flush-log-at-trx-commit=0 --innodb-doublewrite=0 --innodb-flush-method=nosync --debug-no-sync)
    mariadb-install-db "${options[@]}" --skip-test-db >"$dir/log" 2>&1 || { cat "$dir/log" >&2; rm -rf "$dir"; exit 1; }
    cat >"$dir/init.sql" <<SQL
CREATE USER IF NOT EXISTS 'quorilane'@'127.0.0.1' IDENTIFIED BY '$password';
GRANT ALL ON *.* TO 'quorilane'@'127.0.0.1';
SQL
    for _ in 1 2 3 4 5; do # The port may be taken.
        port=$((20000 + RANDOM % 10000))
        nohup mariadbd "${options[@]}" --bind-address=127.0.0.1 --port="$port" --socket="$dir/socket" --pid-file="$dir/pid" \
            --skip-name-resolve --max-connections=500 --init-file="$dir/init.sql" </dev/null >>"$dir/log" 2>&1 &
        pid=$!
        for _ in $(seq 600); do
            kill -0 "$pid" 2>/dev/null || break
            if MYSQL_PWD=$password mariadb --no-defaults --connect-timeout=2 -h 127.0.0.1 -P "$port" -u quorilane -e 'SELECT 1' >/dev/null 2>&1; then
                echo "export QUORILANE_TEST_MYSQL='server=127.0.0.1;port=$port;user=quorilane;password=$password'"
                echo "export QUORILANE_TEST_MYSQL_DIR='$dir'"
                return
            fi
            sleep 0.1
        done
        kill "$pid" 2>/dev/null || true
    done
    cat "$dir/log" >&2
    rm -rf "$dir"
    exit 1
}

stop() {
    local dir=${QUORILANE_TEST_MYSQL_DIR:-} pid
    [ -f "$dir/init.sql" ] || { echo "QUORILANE_TEST_MYSQL_DIR names no server of this script." >&2; exit 1; }
    if pid=$(cat "$dir/pid" 2>/dev/null) && kill "$pid" 2>/dev/null; then
        for _ in $(seq 300); do [ -f "$dir/pid" ] && sleep 0.1 || break; done
    fi
    rm -rf "$dir"
}

case "${1:-}" in
    start | stop) "$1" ;;
    *) echo "usage: $0 start|stop" >&2; exit 2 ;;
esac
