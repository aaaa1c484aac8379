#!/usr/bin/python3
"""Writes src/Engine/Rendering/MarkComposition.Pairs.cs: Unicode's canonical compositions of a letter and one
combining mark into a precomposed letter (Latin, Greek, Cyrillic, the other alphabets and kana).

Text is drawn glyph by glyph, and the game's runtime has no Unicode normalisation of its own, so a name typed
as letters and separate marks (Vietnamese "e" + circumflex + acute) is composed through this table into the
letter the font draws whole. Run it again when moving to a newer Python (a newer Unicode).
"""
import pathlib
import unicodedata

pairs = []
for cp in range(0x80, 0xAC00):
    ch = chr(cp)
    parts = unicodedata.decomposition(ch).split()
    if len(parts) != 2 or parts[0].startswith("<"):
        continue
    letter, mark = (int(p, 16) for p in parts)
    # Compositions excluded from NFC (singletons, script-specific exclusions) stay apart.
    if unicodedata.normalize("NFC", chr(letter) + chr(mark)) == ch:
        pairs.append((letter, mark, cp))
pairs.sort()

rows = [", ".join(f"0x{a:04X}, 0x{b:04X}, 0x{c:04X}" for a, b, c in pairs[i:i + 4]) + "," for i in range(0, len(pairs), 4)]
body = "\n".join("        " + r for r in rows)
out = pathlib.Path(__file__).resolve().parents[2] / "src/Engine/Rendering/MarkComposition.Pairs.cs"
out.write_text(f"""namespace Ridgeguard.Engine;

// Made by tools/Fonts/compositions.py (Unicode {unicodedata.unidata_version}); do not edit by hand.
internal static partial class MarkComposition
{{
    /// <summary>Letter, mark, precomposed letter; ordered by letter, then mark.</summary>
    private static ReadOnlySpan<int> Pairs =>
    [
{body}
    ];
}}
""", encoding="utf-8")
print(f"{out}: {len(pairs)} compositions")
