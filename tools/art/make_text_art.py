#!/usr/bin/env python3
"""Draws the showcase text zone's pictures: the inline gem and the 2x2 emoji sheet (a smile and a heart)."""
import math
from pathlib import Path

from pngart import mix, write_png

HALL = Path(__file__).resolve().parents[2] / "content" / "bundles" / "hall"


def gem(x, y):
    # a green diamond with a light upper facet
    dx, dy = abs(x - 15.5), abs(y - 15.5)
    if dx + dy > 15:
        return (0, 0, 0, 0)
    color = mix((120, 255, 170), (10, 130, 70), (y + dx * 0.3) / 31)
    if dx + dy > 13.5:
        color = (230, 255, 235)
    return color + (255,)


def smile(x, y):
    d = math.hypot(x - 15.5, y - 15.5)
    if d > 15:
        return (0, 0, 0, 0)
    color = mix((255, 230, 90), (240, 160, 20), y / 31)
    eyes = math.hypot(abs(x - 15.5) - 5.5, y - 11) < 2.2
    mouth = 7.5 < math.hypot(x - 15.5, y - 14) < 9.5 and y > 17
    if eyes or mouth or d > 14:
        color = (110, 50, 10)
    return color + (255,)


def heart(x, y):
    u, v = (x - 15.5) / 14, (15.5 - y) / 14
    inside = (u * u + v * v - 0.6) ** 3 - u * u * v ** 3 < 0
    if not inside:
        return (0, 0, 0, 0)
    return mix((255, 120, 150), (200, 20, 60), y / 31) + (255,)


def sheet(x, y):
    # cells of 32 pixels, the image's top row first: smile top-left, heart top-right, the lower row empty
    if y >= 32:
        return (0, 0, 0, 0)
    return smile(x, y) if x < 32 else heart(x - 32, y)


write_png(HALL / "showcasetextgem.png", 32, 32, gem)
write_png(HALL / "showcasetextemoji.png", 64, 64, sheet)
