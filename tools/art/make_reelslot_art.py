#!/usr/bin/env python3
"""Draws the reel-slot module's pictures (symbols, cell, frames, coin, turntable) into content/; run again after changing it."""
import math
from pathlib import Path

from pngart import mix, write_png

OUT = Path(__file__).resolve().parents[2] / "content" / "bundles" / "ReelSlot" / "reelslot_ui"
W, H = 110, 90


def cell_background(x, y):
    return mix((250, 246, 236), (214, 204, 186), y / (H - 1)) + (255,)


def symbol(shape):
    """A symbol drawn over the cell background: shape(x, y) gives a colour or None."""
    def pixel(x, y):
        found = shape(x - W / 2 + 0.5, y - H / 2 + 0.5)
        return found + (255,) if found is not None else cell_background(x, y)
    return pixel


def disc(cx, cy, r, inner, outer):
    def shape(x, y):
        d = math.hypot(x - cx, y - cy)
        if d > r:
            return None
        return mix(inner, outer, d / r)
    return shape


def first(*shapes):
    def shape(x, y):
        for s in shapes:
            found = s(x, y)
            if found is not None:
                return found
        return None
    return shape


def wheel(x, y):
    d = math.hypot(x, y)
    if d > 36:
        return None
    if d > 32 or d < 8:
        return (250, 200, 40)
    sector = int((math.degrees(math.atan2(y, x)) + 360) % 360 // 45)
    return [(230, 50, 60), (60, 170, 80), (60, 110, 220), (250, 160, 40)][sector % 4]


def cherry(x, y):
    stem = abs((x + y * 0.45) - 2) < 2.2 and -34 < y < -6
    if stem:
        return (60, 140, 50)
    return first(disc(-12, 12, 15, (255, 90, 90), (170, 10, 30)), disc(14, 8, 15, (255, 90, 90), (170, 10, 30)))(x, y)


def lemon(x, y):
    if (x / 36) ** 2 + (y / 24) ** 2 > 1:
        return None
    return mix((255, 250, 150), (230, 190, 20), math.hypot(x / 36, y / 24))


def bell(x, y):
    if 22 < y < 30 and abs(x) < 30:
        return (200, 140, 20)
    if math.hypot(x, y - 30) < 6:
        return (170, 110, 10)
    if -30 < y <= 22 and abs(x) < 12 + (y + 30) * 0.35:
        return mix((255, 230, 120), (220, 160, 30), (y + 30) / 52)
    return None


def bar(x, y):
    if abs(x) < 40 and abs(y) < 16:
        if abs(x) < 36 and abs(y) < 10:
            return (250, 250, 250) if abs(y) < 3 else (30, 30, 40)
        return (30, 30, 40)
    return None


def seven(x, y):
    top = -30 < y < -18 and -26 < x < 26
    slant = -18 <= y < 32 and abs(x - (20 - (y + 18) * 0.55)) < 7
    if top or slant:
        return mix((255, 80, 70), (180, 0, 20), (y + 30) / 62)
    return None


def diamond(x, y):
    if abs(x) / 34 + abs(y) / 34 > 1:
        return None
    return mix((180, 240, 255), (40, 110, 230), (abs(x) + abs(y)) / 34)


def frame(color, width, alpha):
    def pixel(x, y):
        edge = min(x, y, W - 1 - x, H - 1 - y)
        if edge < width:
            return color + (alpha,)
        return (0, 0, 0, 0)
    return pixel


def fast_roll(x, y):
    # A glow around a whole four-row column, strongest at its edge.
    edge = min(x, y, 119 - x, 391 - y)
    return (120, 240, 255, int(230 * max(0.0, 1 - edge / 10)))


def coin(x, y):
    d = math.hypot(x - 23.5, y - 23.5)
    if d > 23.5:
        return (0, 0, 0, 0)
    if d > 20:
        return (200, 140, 20, 255)
    if abs(x - 23.5) < 4 and abs(y - 23.5) < 12:
        return (210, 150, 30, 255)
    return mix((255, 240, 130), (240, 180, 40), d / 20) + (255,)


def spark(x, y):
    d = math.hypot(x - 15.5, y - 15.5) / 15.5
    return (255, 250, 200, int(255 * max(0.0, 1 - d) ** 1.4))


def disk(x, y):
    # Twelve sectors, clockwise from the top, alternating colours; the numbers are labels laid over them.
    dx, dy = x - 119.5, y - 119.5
    d = math.hypot(dx, dy)
    if d > 119.5:
        return (0, 0, 0, 0)
    if d > 112:
        return (250, 210, 80, 255)
    if d < 26:
        return mix((255, 240, 180), (230, 170, 40), d / 26) + (255,)
    angle = (math.degrees(math.atan2(dx, -dy)) + 15 + 360) % 360
    sector = int(angle // 30)
    if abs(angle - sector * 30) < 1.2:
        return (250, 210, 80, 255)
    colors = [(200, 40, 70), (40, 90, 190)]
    return mix(colors[sector % 2], (20, 10, 40), d / 220) + (255,)


def pointer(x, y):
    # A downward triangle, 40 wide and 36 high.
    if y < 36 and abs(x - 19.5) < 20 * (1 - y / 36):
        return (255, 245, 220, 255) if abs(x - 19.5) < 16 * (1 - y / 36) - 1 else (120, 60, 10, 255)
    return (0, 0, 0, 0)


def panel(x, y):
    edge = min(x, y, 639 - x, 419 - y)
    if edge < 6:
        return (250, 200, 70, 255)
    return mix((70, 20, 90), (30, 10, 50), y / 419) + (240,)


def button(x, y):
    dx = max(28 - x, 0, x - (199 - 28))
    dy = max(28 - y, 0, y - (71 - 28))
    d = math.hypot(dx, dy)
    if d > 28:
        return (0, 0, 0, 0)
    if d > 24:
        return (255, 240, 190, 255)
    return mix((90, 220, 90), (20, 130, 40), y / 71) + (255,)


def background(x, y):
    t = y / 639
    base = mix((20, 60, 50), (60, 20, 70), t)
    band = 0.5 + 0.5 * math.sin((x - y * 0.8) / 70.0)
    return mix(base, (255, 210, 120), 0.08 * band) + (255,)


SYMBOLS = [wheel, cherry, lemon, bell, bar, seven, diamond]
for index, shape in enumerate(SYMBOLS):
    write_png(OUT / f"symbol{index}.png", W, H, symbol(shape))
write_png(OUT / "winframe.png", W, H, frame((255, 215, 60), 6, 255))
write_png(OUT / "plainframe.png", W, H, frame((40, 30, 60), 3, 160))
write_png(OUT / "wheelframe.png", W, H, frame((90, 230, 255), 6, 255))
write_png(OUT / "lockframe.png", W, H, frame((255, 90, 220), 8, 255))
write_png(OUT / "fastroll.png", 120, 392, fast_roll)
write_png(OUT / "coin.png", 48, 48, coin)
write_png(OUT / "spark.png", 32, 32, spark)
write_png(OUT / "segment.png", 8, 8, lambda x, y: (255, 220, 60, 230))
write_png(OUT / "disk.png", 240, 240, disk)
write_png(OUT / "pointer.png", 40, 36, pointer)
write_png(OUT / "panel.png", 640, 420, panel)
write_png(OUT / "button.png", 200, 72, button)
write_png(OUT / "background.png", 1136, 640, background)
