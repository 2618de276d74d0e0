# Sourced by the checks that play the real program on a virtual screen.
set -euo pipefail
set -m # Without job control a background program would ignore SIGINT.

scratch=$(mktemp -d)
data=$scratch/data
touch "$scratch/errors"
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  echo "$(basename "$0"): $1" >&2
  cat "$scratch/errors" >&2
  exit 1
}

await() {
  local deadline=$((SECONDS + 120))
  until "$@" 2>/dev/null; do ((SECONDS < deadline)) || return 1; sleep .1; done
}

has_window() { window=$(xdotool search --onlyvisible --name '^Scuffle$'); }
has_ended() { ! kill -0 "$game"; }

point() { xdotool mousemove --window "$window" "$1" "$2" sleep .05; }
click() { point "$1" "$2"; xdotool mousedown 1 sleep .05 mouseup 1 sleep .05; }

open_screen() {
  Xvfb -displayfd 3 -noreset -screen 0 1600x1200x24 3>"$scratch/display" >/dev/null 2>&1 &
  await test -s "$scratch/display" || fail "the virtual screen did not start"
  export DISPLAY=:$(<"$scratch/display")
  unset WAYLAND_DISPLAY
}

# start PROGRAM [OPTION...]
start() {
  [[ -s $scratch/display ]] || open_screen
  "$@" --data-dir "$data" </dev/null >"$scratch/output" 2>"$scratch/errors" &
  game=$!
  await has_window || fail "no window appeared"
}

# stop SIGNAL: the program must end cleanly and have printed nothing.
stop() {
  kill "-$1" "$game"
  await has_ended || { kill -KILL "$game"; fail "SIG$1 did not end the program"; }
  wait "$game" || fail "the program exited with $?"
  ! grep -qE '^(Unhandled|Scuffle):' "$scratch/errors" || fail "the program reported a failure"
  [[ ! -s $scratch/output ]] || fail "the program printed its log unasked: $(<"$scratch/output")"
}
