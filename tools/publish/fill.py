#!/usr/bin/env python3
"""Fills a text template's @KEY@ placeholders, word for word (no character in a value is special).

    fill.py TEMPLATE OUT [--crlf] KEY=VALUE... KEY=@FILE...

A value starting with @ is read from that file (its last line end dropped). --crlf writes Windows line ends.
"""
import sys


def main():
    template, out, rest = sys.argv[1], sys.argv[2], sys.argv[3:]
    crlf = "--crlf" in rest
    with open(template, encoding="utf-8") as f:
        text = f.read()
    for pair in (p for p in rest if p != "--crlf"):
        key, value = pair.split("=", 1)
        if value.startswith("@"):
            with open(value[1:], encoding="utf-8") as f:
                value = f.read().rstrip("\n")
        text = text.replace("@" + key + "@", value)
    left = [w for w in text.split("@")[1::2] if w.isupper() and w.replace("_", "").isalpha()]
    if left:
        sys.exit(f"fill.py: {template}: no value for @{left[0]}@")
    if crlf:
        text = text.replace("\r\n", "\n").replace("\n", "\r\n")
    with open(out, "w", encoding="utf-8", newline="") as f:
        f.write(text)


if __name__ == "__main__":
    main()
