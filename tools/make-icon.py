#!/usr/bin/env python3
"""Draws the game's icon (a red apple on a chalkboard-green tile) as packaging/homeroom.png (256 px)
and packaging/homeroom.ico (16 to 256 px). Only the standard library: rerun it after a change."""
import math
import os
import struct
import zlib

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(HERE, "..", "packaging")


def rounded_box(x, y, cx, cy, half, radius):
    qx, qy = abs(x - cx) - half + radius, abs(y - cy) - half + radius
    return math.hypot(max(qx, 0), max(qy, 0)) + min(max(qx, qy), 0) - radius


def shade(u, v):
    """The colour (r, g, b, a) at a point of the unit square, y down."""
    if rounded_box(u, v, 0.5, 0.5, 0.47, 0.16) > 0:
        return (0, 0, 0, 0)
    # The tile: chalkboard green, lighter at the top, with a wooden rim.
    if rounded_box(u, v, 0.5, 0.5, 0.47, 0.16) > -0.035:
        colour = (176, 120, 64)
    else:
        g = 1.0 - 0.25 * v
        colour = (int(46 * g), int(110 * g), int(80 * g))
    # A chalk line under the apple.
    if 0.2 < u < 0.8 and abs(v - 0.84) < 0.012:
        colour = (236, 240, 232)
    # The apple: two overlapping circles, a dimple at the top, a shine.
    left = math.hypot((u - 0.41) / 1.0, (v - 0.56) / 1.05)
    right = math.hypot((u - 0.59) / 1.0, (v - 0.56) / 1.05)
    dimple = math.hypot(u - 0.5, v - 0.33)
    body = math.hypot((u - 0.5) / 1.15, (v - 0.62) / 1.0)
    if (left < 0.2 or right < 0.2 or body < 0.17) and dimple > 0.06:
        light = 1.0 - 0.35 * max(0.0, (u - 0.35) + (v - 0.45))
        colour = (min(255, int(222 * light)), int(48 * light), int(52 * light))
        if math.hypot(u - 0.4, v - 0.47) < 0.045:
            colour = (250, 190, 190)
    # The stem and the leaf.
    if abs(u - 0.5 - (0.33 - v) * 0.25) < 0.018 and 0.22 < v < 0.36:
        colour = (96, 62, 32)
    leaf = math.hypot((u - 0.6) / 1.6, (v - 0.25) / 0.8)
    if leaf < 0.05:
        colour = (104, 190, 72)
    return colour + (255,)


def render(size, samples=4):
    rows = []
    for y in range(size):
        row = bytearray()
        for x in range(size):
            acc = [0, 0, 0, 0]
            for sy in range(samples):
                for sx in range(samples):
                    r, g, b, a = shade((x + (sx + 0.5) / samples) / size, (y + (sy + 0.5) / samples) / size)
                    acc[0] += r * a
                    acc[1] += g * a
                    acc[2] += b * a
                    acc[3] += a
            alpha = acc[3] / (samples * samples)
            if acc[3] == 0:
                row += bytes((0, 0, 0, 0))
            else:
                row += bytes((round(acc[0] / acc[3]), round(acc[1] / acc[3]), round(acc[2] / acc[3]), round(alpha)))
        rows.append(bytes(row))
    return rows


def png(rows):
    size = len(rows)
    raw = b"".join(b"\x00" + r for r in rows)

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", size, size, 8, 6, 0, 0, 0)
    return b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b"")


def ico(images):
    """An ICO whose entries are PNGs (read by Windows Vista and later)."""
    out = struct.pack("<HHH", 0, 1, len(images))
    offset = 6 + 16 * len(images)
    body = b""
    for size, data in images:
        out += struct.pack("<BBBBHHII", size % 256, size % 256, 0, 0, 1, 32, len(data), offset + len(body))
        body += data
    return out + body


def main():
    os.makedirs(OUT, exist_ok=True)
    images = [(s, png(render(s))) for s in (16, 32, 48, 256)]
    with open(os.path.join(OUT, "homeroom.png"), "wb") as f:
        f.write(images[-1][1])
    with open(os.path.join(OUT, "homeroom.ico"), "wb") as f:
        f.write(ico(images))


if __name__ == "__main__":
    main()
