#!/usr/bin/env python3
"""Draws the sample fishing module's pictures (plain shapes) into content/bundles/Fishing/; run again after changing it."""
import math
from pathlib import Path

from pngart import mix, write_png

ROOT = Path(__file__).resolve().parents[2] / "content" / "bundles" / "Fishing"


CLEAR = (0, 0, 0, 0)


def fish(body, belly, fin):
    # A fish facing right: an oval body, a forked tail on the left, an eye near the nose.
    w, h = 96, 48
    def pixel(x, y):
        cx, cy = 56, 24
        dx, dy = (x - cx) / 38.0, (y - cy) / 19.0
        if dx * dx + dy * dy <= 1:
            if (x - 80) ** 2 + (y - 19) ** 2 <= 12:
                return (20, 20, 30, 255)
            if (x - 80) ** 2 + (y - 19) ** 2 <= 30:
                return (250, 250, 250, 255)
            stripe = (x // 9) % 2 == 0 and abs(dy) < 0.8
            return mix(body, belly, (y - 8) / 34.0) if not stripe else mix(body, fin + (255,), 0.35)
        tail_x = 20 - x
        if 0 <= tail_x <= 18 and abs(y - cy) <= 4 + tail_x * 1.1 and not (abs(y - cy) < tail_x * 0.5 - 2):
            return fin + (255,)
        return CLEAR
    return w, h, pixel


def disc(size, inner, outer, ring=None):
    r = size / 2.0
    def pixel(x, y):
        d = math.hypot(x + 0.5 - r, y + 0.5 - r) / r
        if d > 1:
            return CLEAR
        if ring is not None:
            return ring if d > 0.7 else CLEAR
        return mix(inner, outer, d)
    return size, size, pixel


def card(x, y):
    # The silver scratch layer, with diagonal sheen and a frame.
    if x < 4 or y < 4 or x >= 236 or y >= 116:
        return (150, 120, 40, 255)
    sheen = 0.5 + 0.5 * math.sin((x + y) / 9.0)
    return mix((150, 155, 165, 255), (215, 220, 230, 255), sheen)


def prize(x, y):
    return mix((255, 214, 90, 255), (240, 120, 40, 255), y / 120.0)


def button(x, y):
    if x < 3 or y < 3 or x >= 157 or y >= 53:
        return (20, 40, 70, 255)
    return mix((70, 170, 230, 255), (30, 90, 170, 255), y / 56.0)


def sea(x, y):
    wave = 0.04 * math.sin(x / 37.0 + y / 53.0)
    return mix((20, 90, 150, 255), (6, 30, 70, 255), y / 320.0 + wave)


def main():
    fishes = ROOT / "fishing_fish"
    for name, colours in {
        "fish_a": ((250, 140, 40), (255, 220, 140), (220, 70, 30)),
        "fish_b": ((60, 170, 230), (200, 240, 255), (30, 90, 200)),
    }.items():
        w, h, pixel = fish(*[c + (255,) for c in colours[:2]], colours[2])
        write_png(fishes / f"{name}.png", w, h, pixel)
    write_png(fishes / "bullet.png", *disc(20, (255, 255, 200, 255), (250, 200, 40, 255)))
    write_png(fishes / "coin.png", *disc(24, (255, 240, 150, 255), (220, 150, 20, 255)))
    write_png(fishes / "lockring.png", *disc(72, None, None, ring=(255, 60, 60, 230)))
    ui = ROOT / "fishing_ui"
    write_png(ui / "sea.png", 568, 320, sea)
    write_png(ui / "card.png", 240, 120, card)
    write_png(ui / "prize.png", 240, 120, prize)
    write_png(ui / "button.png", 160, 56, button)


if __name__ == "__main__":
    main()
