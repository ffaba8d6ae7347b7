#!/usr/bin/env python3
"""Draws the sample hall's pictures (plain gradients and shapes) into content/; run again after changing it."""
import math
import struct
import zlib
from pathlib import Path

ROOT = Path(__file__).resolve().parents[2] / "content" / "bundles"


def write_png(path, width, height, pixel):
    rows = bytearray()
    for y in range(height):
        rows.append(0)
        for x in range(width):
            rows.extend(pixel(x, y))
    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)
    png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0))
    png += chunk(b"IDAT", zlib.compress(bytes(rows), 9)) + chunk(b"IEND", b"")
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_bytes(png)


def mix(a, b, t):
    return tuple(int(a[i] + (b[i] - a[i]) * t) for i in range(len(a)))


def background(x, y):
    # deep violet to teal, with soft diagonal light bands and scattered specks
    t = y / 767
    base = mix((44, 18, 84), (10, 92, 110), t)
    band = 0.5 + 0.5 * math.sin((x + y * 0.6) / 90.0)
    base = mix(base, (255, 220, 140), 0.10 * band * (1 - t))
    h = (x * 73856093 ^ y * 19349663) & 0xFFFFF
    if h % 1499 == 0:
        base = (255, 240, 200)
    return base + (255,)


def rounded(width, height, radius, top, bottom, edge):
    def pixel(x, y):
        dx = max(radius - x, 0, x - (width - 1 - radius))
        dy = max(radius - y, 0, y - (height - 1 - radius))
        d = math.hypot(dx, dy)
        if d > radius:
            return (0, 0, 0, 0)
        color = mix(top, bottom, y / (height - 1))
        if d > radius - 4 or y < 3 or y > height - 4:
            color = edge
        alpha = 255 if d <= radius - 1 else int(255 * (radius - d))
        return color + (alpha,)
    return pixel


write_png(ROOT / "hall" / "hallbg.png", 1136, 768, background)
write_png(ROOT / "hall" / "entry.png", 240, 96, rounded(240, 96, 22, (255, 196, 64), (214, 98, 24), (255, 240, 190)))
write_png(ROOT / "Lucky" / "lucky_ui" / "seven.png", 96, 96, rounded(96, 96, 48, (230, 40, 60), (140, 10, 30), (255, 220, 120)))
