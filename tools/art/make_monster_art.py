#!/usr/bin/env python3
"""Draws the sample monster module's pictures (plain shapes) into content/bundles/Monster/; run again after changing it."""
import math
from pathlib import Path

from pngart import mix, write_png

ROOT = Path(__file__).resolve().parents[2] / "content" / "bundles" / "Monster" / "monster_battle"


def ground(x, y):
    # a sandy arena floor in tiles with darker seams
    tile = ((x // 16) + (y // 16)) % 2
    base = (196, 164, 110) if tile else (182, 150, 98)
    if x % 16 == 0 or y % 16 == 0:
        base = mix(base, (120, 92, 60), 0.6)
    h = (x * 73856093 ^ y * 19349663) & 0xFFFF
    if h % 37 == 0:
        base = mix(base, (230, 210, 160), 0.5)
    return base + (255,)


def monster(x, y):
    # a round purple imp: body with a lighter belly, two eyes, two horns; transparent around it
    cx, cy, r = 32, 36, 24
    dx, dy = x - cx, y - cy
    d = math.hypot(dx, dy * 1.1)
    horn = (abs(abs(dx) - 13) < (y - 2) * 0.35 and 2 <= y <= 16)
    if d > r and not horn:
        return (0, 0, 0, 0)
    if horn and d > r:
        return (250, 230, 190, 255)
    body = mix((150, 70, 200), (90, 30, 140), (d / r) ** 2)
    if math.hypot(dx, (y - 46) * 1.4) < 12:
        body = mix(body, (220, 180, 240), 0.6)
    for ex in (-9, 9):
        e = math.hypot(x - (cx + ex), y - 30)
        if e < 6:
            body = (255, 255, 255)
        if e < 3:
            body = (20, 10, 30)
    if d > r - 1.5:
        body = mix(body, (40, 10, 60), 0.7)
    return body + (255,)


def shadow(x, y):
    d = math.hypot((x - 32) / 32, (y - 8) / 8)
    return (0, 0, 0, int(max(0.0, 1 - d) * 110))


def main():
    write_png(ROOT / "arena.png", 64, 64, ground)
    write_png(ROOT / "imp.png", 64, 64, monster)
    write_png(ROOT / "shadow.png", 64, 16, shadow)


if __name__ == "__main__":
    main()
