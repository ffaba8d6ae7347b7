#!/usr/bin/env python3
"""Draws the sample hall's pictures (plain gradients and shapes) into content/; run again after changing it."""
import math
from pathlib import Path

from pngart import mix, write_png

ROOT = Path(__file__).resolve().parents[2] / "content" / "bundles"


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


def mascot(x, y):
    # One texture for the hall mascot's parts (rows from the top): body, head, arm, leg, side by side.
    def part(left, width, height, radius, top_color, bottom_color, edge):
        if not (left <= x < left + width and y < height):
            return None
        return rounded(width, height, radius, top_color, bottom_color, edge)(x - left, y)
    for found in (
        part(0, 40, 48, 14, (64, 200, 190), (20, 120, 130), (220, 255, 250)),
        part(96, 12, 36, 6, (255, 170, 80), (220, 110, 40), (255, 230, 190)),
        part(112, 14, 30, 6, (70, 90, 200), (40, 50, 140), (190, 200, 255)),
    ):
        if found is not None:
            return found
    if 48 <= x < 88 and y < 40:
        dx, dy = x - 67.5, y - 19.5
        d = math.hypot(dx, dy)
        if d > 19.5:
            return (0, 0, 0, 0)
        if math.hypot(dx + 7, dy + 3) < 3.5 or math.hypot(dx - 7, dy + 3) < 3.5:
            return (40, 30, 60, 255)
        if dy > 6 and abs(dx) < 7 and dy < 10:
            return (200, 70, 70, 255)
        alpha = 255 if d <= 18.5 else int(255 * (19.5 - d))
        return (255, 214, 90, alpha) if d < 17.5 else (255, 245, 200, alpha)
    return (0, 0, 0, 0)


def spark(x, y):
    d = math.hypot(x - 15.5, y - 15.5) / 15.5
    alpha = max(0.0, 1 - d) ** 1.6
    return (255, 250, 220, int(255 * alpha))


write_png(ROOT / "world" / "mascot.png", 128, 64, mascot)
write_png(ROOT / "world" / "spark.png", 32, 32, spark)
