#!/usr/bin/env bash
# Makes content/fonts/NotoSansCJKsc-Game.otf: Noto Sans CJK SC cut down to the characters glyph_set.py lists
# (the everyday Chinese, Japanese and Korean sets plus every character content/ uses), and its licence beside it.
# Run it again after adding words to content/ (the string tables); commit both files it writes.
# Needs Debian's fonts-noto-cjk and fonttools packages; installs them when missing (as root, or through sudo).
set -euo pipefail
cd "$(dirname "$0")/../.."

collection=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
copyright=/usr/share/doc/fonts-noto-cjk/copyright
out=content/fonts/NotoSansCJKsc-Game.otf
licence=content/fonts/NotoSansCJK-LICENSE.txt

missing=()
[ -f "$collection" ] || missing+=(fonts-noto-cjk)
[ -x /usr/bin/pyftsubset ] || missing+=(fonttools)
if [ ${#missing[@]} -gt 0 ]; then
  sudo=""
  [ "$(id -u)" -eq 0 ] || sudo=sudo
  $sudo apt-get update
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y --no-install-recommends "${missing[@]}"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
# Debian's python, which carries the fonttools the subsetter runs on.
/usr/bin/python3 tools/Fonts/glyph_set.py content > "$work/chars.txt"

# Face 2 of the collection is the Simplified Chinese one. The game lays text out glyph by glyph, so the shaping
# tables and vertical metrics go, and so does hinting (glyphs are drawn unhinted).
/usr/bin/pyftsubset "$collection" --font-number=2 --text-file="$work/chars.txt" --output-file="$work/face.otf" \
  --layout-features='' --drop-tables+=GSUB,GPOS,GDEF,BASE,vhea,vmtx,VORG --no-hinting \
  --name-IDs=0,1,2,3,4,5,6,13,14
mv "$work/face.otf" "$out"

{
  echo "Noto Sans CJK SC, reduced to the characters the game uses (content/fonts/NotoSansCJKsc-Game.otf)."
  echo "Made from Debian's fonts-noto-cjk package by tools/Fonts/reduce.sh."
  echo
  /usr/bin/python3 -c 'import sys; from fontTools.ttLib import TTCollection; print(TTCollection(sys.argv[1]).fonts[2]["name"].getDebugName(0))' "$collection"
  echo
  # The licence's own paragraph of Debian's copyright file (the one after a blank line, not a Files
  # paragraph's field), its one-space indent and "." blank lines undone.
  awk 'prev == "" && /^License: SIL-1.1/ { on = 1; next } { prev = $0 } on && /^[^ ]/ { exit } on { sub(/^ /, ""); if ($0 == ".") $0 = ""; print }' "$copyright"
} > "$licence"

echo "$out: $(wc -c < "$out") bytes, $(wc -m < "$work/chars.txt") characters asked for"
