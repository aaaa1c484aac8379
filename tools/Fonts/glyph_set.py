#!/usr/bin/python3
"""Prints every character the reduced CJK face must carry, one line, sorted.

The set is what a player is likely to type in a name (the national character sets' everyday parts) together
with every character the game's own content files use, so a word added to a string table is drawn once the
reduction is run again. Characters DejaVu draws are left out: the game never takes them from the CJK face.
"""
import pathlib
import sys

# Ranges kept whole: punctuation and symbols of CJK text, both kana, the fullwidth forms.
RANGES = [
    (0x2E80, 0x2EFF),  # radicals supplement (used in a few names)
    (0x3000, 0x303F),  # CJK symbols and punctuation
    (0x3040, 0x309F),  # hiragana
    (0x30A0, 0x30FF),  # katakana
    (0x31F0, 0x31FF),  # katakana phonetic extensions
    (0x3200, 0x32FF),  # enclosed CJK letters and months
    (0xFE30, 0xFE4F),  # CJK compatibility forms
    (0xFF00, 0xFFEF),  # halfwidth and fullwidth forms
]


def double_byte(codec, first_rows, second=range(0xA1, 0xFF)):
    """Characters of an EUC-style double-byte set: the lead bytes given, every trail byte."""
    out = set()
    for lead in first_rows:
        for trail in second:
            try:
                out.update(bytes([lead, trail]).decode(codec))
            except UnicodeDecodeError:
                pass
    return out


def base_set():
    chars = set()
    for lo, hi in RANGES:
        chars.update(chr(c) for c in range(lo, hi + 1))
    chars |= double_byte("gb2312", range(0xA1, 0xF8))    # Simplified Chinese: GB 2312, symbols and all 6,763 hanzi
    chars |= double_byte("euc_jp", range(0xA1, 0xF5))    # Japanese: JIS X 0208, symbols, kana and both kanji levels
    chars |= double_byte("big5", range(0xA4, 0xC7), [*range(0x40, 0x7F), *range(0xA1, 0xFF)])  # Traditional: Big5's common hanzi
    chars |= double_byte("euc_kr", range(0xB0, 0xC9))    # Korean: the 2,350 everyday Hangul syllables of KS X 1001
    return chars


def content_chars(content):
    chars = set()
    for path in sorted(content.rglob("*")):
        if path.is_file() and path.parent.name != "fonts" and path.suffix in (".json", ".txt", ".md"):
            chars.update(path.read_text(encoding="utf-8"))
    return chars


def drawn_by_dejavu(content):
    """Characters both DejaVu faces draw: the game takes them from DejaVu, so the CJK face need not carry them."""
    from fontTools.ttLib import TTFont
    faces = [set(TTFont(content / "fonts" / name).getBestCmap()) for name in ("DejaVuSans.ttf", "DejaVuSans-Bold.ttf")]
    return {chr(c) for c in faces[0] & faces[1]}


def main():
    content = pathlib.Path(sys.argv[1] if len(sys.argv) > 1 else "content")
    chars = {c for c in base_set() | content_chars(content) if ord(c) >= 0x80 and not c.isspace() or c == "\u3000"}
    chars -= drawn_by_dejavu(content)
    sys.stdout.write("".join(sorted(chars)) + "\n")


if __name__ == "__main__":
    main()
