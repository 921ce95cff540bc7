#!/usr/bin/env python3
"""Checks that a file is a PNG picture with more than one colour: a window that drew nothing, or
only a cleared background, fails. Reads the PNG itself (zlib and the five row filters)."""
import struct
import sys
import zlib


def pixels(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG file")
    pos, idat, header = 8, [], None
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            idat.append(body)
        elif kind == b"IEND":
            break
        pos += 12 + length
    if header is None or not idat:
        raise ValueError("no image data")
    width, height, depth, colour, _, _, interlace = header
    channels = {0: 1, 2: 3, 3: 1, 4: 2, 6: 4}[colour]
    if depth != 8 or interlace != 0:
        raise ValueError(f"unsupported PNG (depth {depth}, interlace {interlace})")
    raw = zlib.decompress(b"".join(idat))
    stride = width * channels
    rows, prev, at = [], bytearray(stride), 0
    for _ in range(height):
        filt = raw[at]
        line = bytearray(raw[at + 1:at + 1 + stride])
        at += 1 + stride
        for i in range(stride):
            left = line[i - channels] if i >= channels else 0
            up = prev[i]
            if filt == 1:
                line[i] = (line[i] + left) & 255
            elif filt == 2:
                line[i] = (line[i] + up) & 255
            elif filt == 3:
                line[i] = (line[i] + ((left + up) >> 1)) & 255
            elif filt == 4:
                upleft = prev[i - channels] if i >= channels else 0
                p = left + up - upleft
                pa, pb, pc = abs(p - left), abs(p - up), abs(p - upleft)
                pred = left if pa <= pb and pa <= pc else up if pb <= pc else upleft
                line[i] = (line[i] + pred) & 255
        rows.append(bytes(line))
        prev = line
    return width, height, channels, rows


def main():
    if len(sys.argv) != 2:
        print("usage: check_png.py FILE", file=sys.stderr)
        return 2
    try:
        width, height, channels, rows = pixels(sys.argv[1])
    except (OSError, ValueError, KeyError, zlib.error, struct.error) as e:
        print(f"{sys.argv[1]}: {e}")
        return 1
    colours = set()
    for row in rows[::4]:
        for x in range(0, len(row), channels * 4):
            colours.add(row[x:x + channels])
    print(f"{sys.argv[1]}: {width}x{height}, {len(colours)} colours seen")
    if len(colours) < 2:
        print(f"{sys.argv[1]}: a single flat colour")
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main())
