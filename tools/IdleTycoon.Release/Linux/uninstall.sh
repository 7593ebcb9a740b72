#!/bin/sh
# Removes what install.sh installed, and nothing else: the player's progress (in
# ~/.local/share/IdleTycoon, or the folder given with --data-dir) stays.
set -eu

usage() {
    echo "Usage: uninstall.sh [--prefix DIR]   (default: where this script is installed, else ~/.local)"
}

prefix=
quiet=
while [ $# -gt 0 ]; do
    case "$1" in
        --prefix) [ $# -ge 2 ] || { echo "uninstall.sh: --prefix needs a folder" >&2; exit 2; }; prefix=$2; shift 2 ;;
        --prefix=*) prefix=${1#--prefix=}; shift ;;
        --quiet) quiet=1; shift ;;
        -h|--help) usage; exit 0 ;;
        *) echo "uninstall.sh: unknown option '$1'" >&2; usage >&2; exit 2 ;;
    esac
done

here=$(cd "$(dirname "$0")" && pwd)
if [ -z "$prefix" ]; then
    if [ -f "$here/installed-files" ]; then
        prefix=$(cd "$here/../.." && pwd)
    else
        prefix="${HOME:?HOME is not set}/.local"
    fi
fi

lib="$prefix/lib/idle-tycoon"
manifest="$lib/installed-files"
if [ ! -f "$manifest" ]; then
    echo "uninstall.sh: Idle Tycoon is not installed under $prefix (no $manifest)." >&2
    exit 1
fi

# Only the listed files go, then each folder they leave empty, up to the prefix.
while IFS= read -r file; do
    case "$file" in
        "$prefix"/*) ;;
        *) continue ;;
    esac
    rm -f "$file"
    dir=$(dirname "$file")
    while [ "$dir" != "$prefix" ] && rmdir "$dir" 2>/dev/null; do
        dir=$(dirname "$dir")
    done
done < "$manifest"
rm -f "$manifest"
rmdir "$lib" 2>/dev/null || true
rmdir "$prefix/lib" 2>/dev/null || true

# The menu's cache, which the install refreshed, goes with the last entry; otherwise it is refreshed.
applications="$prefix/share/applications"
if [ -d "$applications" ] && [ "$(ls -A "$applications")" = "mimeinfo.cache" ]; then
    rm -f "$applications/mimeinfo.cache"
    rmdir "$applications" "$prefix/share" 2>/dev/null || true
elif command -v update-desktop-database >/dev/null 2>&1 && [ -d "$applications" ]; then
    update-desktop-database -q "$applications" 2>/dev/null || true
fi

if [ -z "$quiet" ]; then
    echo "Idle Tycoon is removed from $prefix. Your progress is kept in ${XDG_DATA_HOME:-$HOME/.local/share}/IdleTycoon."
fi
