#!/usr/bin/env python3
"""Draws the showcase tween zone's pictures (a gold coin and a star badge) into content/; run again after changing it."""
import math
from pathlib import Path

from pngart import mix, write_png

ROOT = Path(__file__).resolve().parents[2] / "content" / "bundles" / "hall"


def coin(x, y, size=48):
    # a gold disc with a darker rim and a bright highlight up-left
    c = (size - 1) / 2
    d = math.hypot(x - c, y - c)
    r = size / 2 - 1
    if d > r:
        return (0, 0, 0, 0)
    alpha = 255 if d <= r - 1 else int(255 * (r - d))
    if d > r - 5:
        color = (176, 108, 14)
    else:
        light = math.hypot(x - c * 0.7, y - c * 0.7) / r
        color = mix((255, 246, 170), (236, 164, 28), light)
        if abs(d - (r - 12)) < 1.5:
            color = (200, 130, 20)
    return color + (alpha,)


def star(x, y, size=96):
    # a five-pointed star: inside when the point's radius is below the star's edge at its angle
    c = (size - 1) / 2
    dx, dy = x - c, c - y
    d = math.hypot(dx, dy)
    a = math.atan2(dy, dx) - math.pi / 2
    k = math.cos(math.pi / 5) / math.cos((a % (2 * math.pi / 5)) - math.pi / 5)
    edge = (size / 2 - 2) * (0.42 + 0.58 * ((k - math.cos(math.pi / 5)) / (1 - math.cos(math.pi / 5))))
    if d > edge:
        return (0, 0, 0, 0)
    return mix((120, 230, 255), (40, 110, 230), d / edge) + (255,)


write_png(ROOT / "showcasetweencoin.png", 48, 48, coin)
write_png(ROOT / "showcasetweenstar.png", 96, 96, star)
