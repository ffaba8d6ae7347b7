#!/usr/bin/env python3
"""Draws the sample hole-monster module's pictures (plain shapes) into content/bundles/HoleMonster/; run again after changing it."""
import math
from pathlib import Path

from pngart import mix, write_png

ROOT = Path(__file__).resolve().parents[2] / "content" / "bundles" / "HoleMonster" / "holemonster_game"
CLEAR = (0, 0, 0, 0)


def meadow(x, y):
    # Grass getting lighter towards the bottom, with soft mown stripes.
    base = mix((70, 150, 60, 255), (120, 190, 80, 255), y / 160.0)
    return mix(base, (150, 210, 100, 255), 0.18) if (x // 24) % 2 == 0 else base


def hole(x, y):
    dx, dy = (x - 70) / 68.0, (y - 28) / 26.0
    d = dx * dx + dy * dy
    if d > 1:
        return CLEAR
    if d > 0.72:
        return (110, 75, 40, 255)  # the earth rim
    return mix((20, 12, 8, 255), (55, 35, 20, 255), (y - 4) / 48.0)


def mole(x, y):
    # A round-topped body with a pale belly, two eyes and a pink nose.
    cx = 45
    if y < 45:
        inside = (x - cx) ** 2 + (y - 45) ** 2 <= 42 ** 2
    else:
        inside = abs(x - cx) <= 42
    if not inside:
        return CLEAR
    for ex in (30, 60):
        if (x - ex) ** 2 + (y - 38) ** 2 <= 30:
            return (15, 10, 10, 255)
    if (x - cx) ** 2 + (y - 52) ** 2 <= 40:
        return (240, 120, 140, 255)
    if (x - cx) ** 2 / 600.0 + (y - 80) ** 2 / 500.0 <= 1:
        return (200, 160, 120, 255)
    return (130, 85, 50, 255)


def card(x, y):
    # A white card with a rounded outline; the carousel tints it.
    w, h, r = 160, 200, 18
    qx = min(x, w - 1 - x)
    qy = min(y, h - 1 - y)
    if qx < r and qy < r and math.hypot(r - qx, r - qy) > r:
        return CLEAR
    edge = min(qx, qy)
    if edge < 6:
        return (255, 255, 255, 255)
    return mix((235, 235, 235, 255), (190, 190, 190, 255), y / 200.0)


def main():
    write_png(ROOT / "meadow.png", 284, 160, meadow)
    write_png(ROOT / "hole.png", 140, 56, hole)
    write_png(ROOT / "mole.png", 90, 100, mole)
    write_png(ROOT / "card.png", 160, 200, card)


if __name__ == "__main__":
    main()
