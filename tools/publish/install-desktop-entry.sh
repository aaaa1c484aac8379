#!/usr/bin/env bash
# Adds Ridgeguard to the desktop's application menu, pointing at this unpacked folder.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$apps"
# Desktop entries quote paths with double quotes; escape the few characters that are special inside them.
quoted=$(printf '%s' "$here/ridgeguard" | sed -e 's/[\\"`$]/\\&/g')
sed -e "s|@EXEC@|\"${quoted//|/\\|}\"|" -e "s|@ICON@|${here//|/\\|}/ridgeguard.png|" "$here/ridgeguard.desktop" >"$apps/ridgeguard.desktop"
echo "Ridgeguard was added to the application menu ($apps/ridgeguard.desktop)."
