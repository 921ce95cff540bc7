"""Writes a changed copy of a save: edit_save.py SOURCE TARGET PATH=VALUE ...

PATH is an ElementTree path from the save's root, for example totalExp, hp/currentValue or
jobs/Job[label='Chef']/experience. The window checks use it to start a game from a chosen life.
"""
import sys
import xml.etree.ElementTree as ET

source, target, *edits = sys.argv[1:]
tree = ET.parse(source)
for edit in edits:
    path, value = edit.rsplit("=", 1)
    element = tree.getroot().find(path)
    if element is None:
        sys.exit("no element " + path + " in " + source)
    element.text = value
tree.write(target, xml_declaration=True, encoding="utf-8")
