#!/usr/bin/env python3
"""Compares a save written back by the game with the save it loaded: every element of the loaded one
must be there again (lists with as many entries, dictionaries with the same keys) and hold the same
value, except the fields named on the command line, which play may change. Prints what differs.

usage: compare_saves.py LOADED WRITTEN [FIELD ...]   (a FIELD is an element name anywhere, e.g. cash)"""
import sys
import xml.etree.ElementTree as ET


def leaves(element, path, out):
    children = list(element)
    if not children:
        out[path] = (element.text or "").strip()
        return
    counts = {}
    for child in children:
        # Dictionary items are told apart by their key, list entries by their place.
        key = child.findtext("key/string") if child.tag == "item" else None
        counts[child.tag] = counts.get(child.tag, 0) + 1
        name = f"{child.tag}[{key}]" if key is not None else f"{child.tag}[{counts[child.tag]}]"
        leaves(child, f"{path}/{name}", out)


def read(file):
    out = {}
    leaves(ET.parse(file).getroot(), "", out)
    return out


loaded, written, volatile = read(sys.argv[1]), read(sys.argv[2]), set(sys.argv[3:])
missing = [p for p in loaded if p not in written]
changed = [p for p in loaded if p in written and loaded[p] != written[p]
           and not volatile.intersection(part.split("[")[0] for part in p.split("/"))]
for p in missing[:20]:
    print(f"missing: {p} (was {loaded[p]!r})")
for p in changed[:20]:
    print(f"changed: {p}: {loaded[p]!r} -> {written[p]!r}")
print(f"{len(loaded)} values loaded, {len(written)} written; {len(missing)} missing, {len(changed)} changed")
sys.exit(1 if missing or changed or len(loaded) < 100 else 0)
