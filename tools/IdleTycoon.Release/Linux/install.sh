#!/bin/sh
# Installs Idle Tycoon for this user, without root: the game under PREFIX/lib/idle-tycoon, a command
# PREFIX/bin/idle-tycoon, and the menu entry, icons and software-centre listing under PREFIX/share.
# PREFIX is ~/.local unless --prefix says otherwise. Installing again replaces the last install.
set -eu

usage() {
    echo "Usage: ./install.sh [--prefix DIR]   (default prefix: ~/.local)"
}

prefix="${HOME:?HOME is not set}/.local"
while [ $# -gt 0 ]; do
    case "$1" in
        --prefix) [ $# -ge 2 ] || { echo "install.sh: --prefix needs a folder" >&2; exit 2; }; prefix=$2; shift 2 ;;
        --prefix=*) prefix=${1#--prefix=}; shift ;;
        -h|--help) usage; exit 0 ;;
        *) echo "install.sh: unknown option '$1'" >&2; usage >&2; exit 2 ;;
    esac
done

here=$(cd "$(dirname "$0")" && pwd)
mkdir -p "$prefix"
prefix=$(cd "$prefix" && pwd)
lib="$prefix/lib/idle-tycoon"
manifest="$lib/installed-files"

# An earlier install goes first, so no file of an older version is left behind.
if [ -f "$manifest" ]; then
    "$here/uninstall.sh" --prefix "$prefix" --quiet
fi

mkdir -p "$lib"
: > "$manifest.new"
record() { printf '%s\n' "$1" >> "$manifest.new"; }

# Quotes a path for a desktop entry's Exec key: inside double quotes, \ " ` and $ take a backslash,
# and the key's own escaping doubles every backslash; % is doubled for the field codes.
exec_quote() {
    printf '"%s"' "$(printf '%s' "$1" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')"
}

# A desktop entry's string value: only the backslash needs escaping.
entry_string() {
    printf '%s' "$1" | sed -e 's/\\/\\\\/g'
}

(cd "$here/game" && find . -type f) | while IFS= read -r file; do
    file=${file#./}
    mkdir -p "$(dirname "$lib/$file")"
    cp "$here/game/$file" "$lib/$file"
    record "$lib/$file"
done
chmod 755 "$lib/idle-tycoon"
cp "$here/uninstall.sh" "$lib/uninstall.sh"
chmod 755 "$lib/uninstall.sh"
record "$lib/uninstall.sh"

icon="$prefix/share/icons/hicolor/256x256/apps/idle-tycoon.png"
exec_line="Exec=$(exec_quote "$lib/idle-tycoon")"
icon_line="Icon=$(entry_string "$icon")"
(cd "$here/share" && find . -type f) | while IFS= read -r file; do
    file=${file#./}
    target="$prefix/share/$file"
    mkdir -p "$(dirname "$target")"
    case "$file" in
        applications/*.desktop)
            # Absolute paths: the menu finds the game whether or not PREFIX/bin is on the PATH.
            # Through the environment: awk -v would undo the backslashes.
            EXEC_LINE=$exec_line ICON_LINE=$icon_line awk '
                /^Exec=/ { print ENVIRON["EXEC_LINE"]; next }
                /^Icon=/ { print ENVIRON["ICON_LINE"]; next }
                { print }' "$here/share/$file" > "$target"
            ;;
        *) cp "$here/share/$file" "$target" ;;
    esac
    record "$target"
done

mkdir -p "$prefix/bin"
ln -sf "$lib/idle-tycoon" "$prefix/bin/idle-tycoon"
record "$prefix/bin/idle-tycoon"
mv "$manifest.new" "$manifest"

# Menus and icon themes pick the new files up at once where their caches are kept.
if command -v update-desktop-database >/dev/null 2>&1; then
    update-desktop-database -q "$prefix/share/applications" 2>/dev/null || true
fi
if command -v gtk-update-icon-cache >/dev/null 2>&1 && [ -f "$prefix/share/icons/hicolor/index.theme" ]; then
    gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" 2>/dev/null || true
fi

echo "Idle Tycoon is installed in $lib: start it from the menu, or run $prefix/bin/idle-tycoon."
echo "To remove it: $lib/uninstall.sh"
