# Shared by the real-window checks, each of which takes the game's executable as its one argument.
# Every game gets a name, and with it a display, a data folder and a log of its own.
set -euo pipefail

vesk=$(realpath "$1")
scripts=$(realpath "$(dirname "$0")/..")
work=$(mktemp -d)
declare -A display pid
servers=()

clean_up() {
  kill "${pid[@]}" "${servers[@]}" 2>/dev/null || true
  wait
  rm -rf "$work"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 20 "$work"/*.log >&2
  exit 1
}

# await SECONDS WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local deadline=$((SECONDS + $1)) what=$2
  shift 2
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

# on NAME COMMAND...: runs a command on that game's display.
on() { DISPLAY=${display[$1]} "${@:2}"; }

is_drawn() { (($(on "$1" import -window root -format %k info:) > 5000)); }

# launch NAME [OPTION...]: starts the game from an unrelated folder, and waits for its title.
launch() {
  local name=$1
  shift
  rm -f "$work/$name.display"
  Xvfb -displayfd 3 -noreset -screen 0 1280x800x24 3>"$work/$name.display" 2>/dev/null &
  servers+=($!)
  await 20 "a display" test -s "$work/$name.display"
  display[$name]=:$(<"$work/$name.display")

  (cd / && DISPLAY=${display[$name]} WAYLAND_DISPLAY='' exec "$vesk" --data-dir "$work/$name" "$@") >"$work/$name.log" 2>&1 &
  pid[$name]=$!
  await 30 "$name to draw its title" is_drawn "$name"
  on "$name" xdotool search --name '^Vesk$' windowfocus
  sleep 1.5
}

# press NAME KEY...: leaves the game time to take each key.
press() {
  for key in "${@:2}"; do
    on "$1" xdotool key "$key"
    sleep 0.7
  done
}

# quit NAME: asks the game to stop, which it must do cleanly.
quit() {
  kill "${pid[$1]}"
  wait "${pid[$1]}" || fail "$1 did not exit cleanly"
  unset "pid[$1]"
}

has_saved() { test -f "$work/$1/ZOV.sav"; }

save_stamp() { stat -c %y "$work/$1/ZOV.sav"; }

# saved_since NAME STAMP: a match saves when it starts, and next when it ends.
saved_since() { [ "$(save_stamp "$1")" != "$2" ]; }

# expect_save NAME PATTERN
expect_save() {
  local summary
  summary=$(dotnet run "$scripts/read-save.cs" -- "$work/$1/ZOV.sav" | tail -n 1)
  echo "$1: $summary"
  [[ $summary =~ ^$2$ ]] || fail "the save of $1 is not $2"
}
