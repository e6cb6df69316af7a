#!/bin/sh
# Adds Mascota to the applications menu of this user: the menu entry and the icon go under
# ~/.local/share, pointing at the game in this folder. Run it again after moving the folder;
# `./install-desktop-entry.sh --remove` takes the entry away (the saves stay).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/org.mascota.Mascota.desktop"
icon="$data/icons/hicolor/256x256/apps/org.mascota.Mascota.png"

if [ "${1:-}" = "--remove" ]; then
    rm -f "$entry" "$icon"
    echo "Mascota was taken out of the applications menu."
    exit 0
fi

# A menu entry quotes its command; these characters would need escaping rules that menus do not all share.
case "$here" in
    *[\"\\\`\$%]*)
        echo "The folder $here has a character a menu entry cannot hold (\" \\ \` \$ %): move the game to another folder and run this again." >&2
        exit 1
        ;;
esac

mkdir -p "$(dirname "$entry")" "$(dirname "$icon")"
cp "$here/share/icons/hicolor/256x256/apps/org.mascota.Mascota.png" "$icon"
while IFS= read -r line; do
    case "$line" in
        Exec=*) printf 'Exec="%s/Mascota"\n' "$here" ;;
        *) printf '%s\n' "$line" ;;
    esac
done < "$here/share/applications/org.mascota.Mascota.desktop" > "$entry.tmp"
mv "$entry.tmp" "$entry"
if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$data/applications" || true; fi
echo "Mascota is in the applications menu ($entry)."
