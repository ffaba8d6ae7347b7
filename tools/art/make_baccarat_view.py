#!/usr/bin/env python3
"""Writes the baccarat screen templates: a dealt card of eight faces (one per drag direction) on a felt table,
beside the lobby's list of tables, and the list's table cell (number label and a 54-column result chart).

Each face lifts a flap from the border or corner its drag starts at; the flap's pivot sits on that border and
its up axis points into the card, so one "Rub" clip (the flap's y scale) serves all eight."""
import json
import os

CARD_W, CARD_H = 200, 280
CARD_X, CARD_Y = 0, 10  # design offset of the card from the screen middle (y up)
SCREEN_W, SCREEN_H = 1136, 640

# Zone order of the faces (index = type - 1): bottom middle, bottom-left, left band, top-left, top middle,
# top-right, right band, bottom-right. (anchor of the flap on the card, its rotation, its size)
FACES = [
    ((0.5, 0.0), 0, (CARD_W, CARD_H)),
    ((0.0, 0.0), -45, (CARD_W, CARD_H)),
    ((0.0, 0.5), -90, (CARD_H, CARD_W)),
    ((0.0, 1.0), -135, (CARD_W, CARD_H)),
    ((0.5, 1.0), 180, (CARD_W, CARD_H)),
    ((1.0, 1.0), 135, (CARD_W, CARD_H)),
    ((1.0, 0.5), 90, (CARD_H, CARD_W)),
    ((1.0, 0.0), 45, (CARD_W, CARD_H)),
]


def rect(name, size, position=(0, 0), **extra):
    node = {"name": name, "rect": True, "sizeDelta": list(size), "anchoredPosition": list(position)}
    node.update(extra)
    return node


def image(color):
    return {"type": "Vorlane.Engine.Image", "fields": {"color": color, "raycastTarget": False}}


def label(text, size, color):
    return {"type": "Vorlane.Engine.Label", "fields": {"text": text, "fontSize": size, "fontStyle": "Bold",
                                                        "color": color, "alignment": "MiddleCenter", "raycastTarget": False}}


def borders():
    left = (SCREEN_W / 2 + CARD_X - CARD_W / 2) / SCREEN_W
    right = (SCREEN_W / 2 + CARD_X + CARD_W / 2) / SCREEN_W
    down = (SCREEN_H / 2 + CARD_Y - CARD_H / 2) / SCREEN_H
    up = (SCREEN_H / 2 + CARD_Y + CARD_H / 2) / SCREEN_H
    # A quarter-turned card is as wide as the upright one is high.
    r_left = (SCREEN_W / 2 + CARD_X - CARD_H / 2) / SCREEN_W
    r_right = (SCREEN_W / 2 + CARD_X + CARD_H / 2) / SCREEN_W
    r_down = (SCREEN_H / 2 + CARD_Y - CARD_W / 2) / SCREEN_H
    r_up = (SCREEN_H / 2 + CARD_Y + CARD_W / 2) / SCREEN_H
    return {"leftRate": left, "rightRate": right, "downRate": down, "upRate": up,
            "rLeftRate": r_left, "rRightRate": r_right, "rDownRate": r_down, "rUpRate": r_up}


def face(index, anchor, rotation, size):
    fields = {"node": {"ref": 2}, "cardId": 1}
    fields.update(borders())
    return {
        "name": f"Face{index + 1}", "rect": True, "sizeDelta": [CARD_W, CARD_H], "active": index == 0,
        "components": [
            {"type": "Vorlane.Engine.Animator", "fields": {"stateMachine": {"asset": "card"}}},
            {"type": "BJL_RubPoker", "fields": fields},
        ],
        "children": [
            dict(rect("Back", (CARD_W, CARD_H)), components=[image("#8E1B2B")], children=[
                dict(rect("Inner", (CARD_W - 24, CARD_H - 24)), components=[image("#C23A4A")])]),
            dict(rect("Peek", size, anchorMin=list(anchor), anchorMax=list(anchor), pivot=[0.5, 0],
                      rotation=[0, 0, rotation], scale=[1, 0, 1]), components=[image("#F4EEDC")]),
            dict(rect("Front", (CARD_W, CARD_H), active=False), components=[image("#F8F4E8")], children=[
                dict(rect("Rank", (CARD_W, 120)), components=[label("9", 96, "#B01020")])]),
        ],
    }


LIST_W, LIST_H, ROW_H = 300, 480, 64
CHART_COLUMNS, MARK = 54, 4


def lobby():
    """The table list: a scroll view whose cells come from the baccarat cell pools."""
    return dict(rect("BJL_HallView", (LIST_W, LIST_H), (-SCREEN_W / 2 + 40 + LIST_W / 2, -10)),
                components=[
                    {"type": "Vorlane.Engine.Image", "fields": {"color": "#0A3F26"}},
                    {"type": "Vorlane.Engine.ClipMask"},
                    {"type": "Vorlane.Engine.ScrollView", "fields": {"content": {"ref": 5}, "horizontal": False, "inertia": False}},
                    {"type": "Vorlane.Engine.PooledList", "fields": {"cellSize": ROW_H, "spacing": 4}},
                    {"type": "BJL_TableCellSource", "fields": {"bundleName": "baccarat_ui", "templateName": "TableCell", "poolSize": 4}},
                    {"type": "SG_BJL.BJL_InitOnStart", "fields": {"totalCount": 120}},
                ],
                children=[dict(rect("Content", (0, 0), anchorMin=[0, 1], anchorMax=[1, 1], pivot=[0.5, 1], id=5))])


def table_cell():
    columns = []
    for n in range(1, CHART_COLUMNS + 1):
        x = -LIST_W / 2 + 70 + (n - 1) * MARK
        columns.append(dict(rect(f"Node{n}", (MARK, 3 * MARK), (x, -10)), children=[
            dict(rect(f"result{r}", (MARK - 1, MARK - 1), (0, (2 - r) * MARK)), components=[image("#F0C040")])
            for r in range(1, 4)]))
    return dict(rect("TableCell", (LIST_W, ROW_H)), components=[
        {"type": "Vorlane.Engine.Image", "fields": {"color": "#1C6E48", "raycastTarget": False}},
        {"type": "BJL_ScrollTableIndexCallback"}], children=[
        dict(rect("Node", (LIST_W, ROW_H)), children=[
            dict(rect("index", (0, 0))),
            dict(rect("tableId", (110, 30), (-LIST_W / 2 + 60, 12)), components=[label("", 24, "#FFE9A0")]),
            dict(rect("chartGroup", (LIST_W, ROW_H)), children=columns),
        ])])


def view():
    return {
        "name": "BaccaratView", "rect": True,
        "components": [
            {"type": "Vorlane.Engine.Canvas", "fields": {"sortingOrder": 20}},
            {"type": "Vorlane.Engine.CanvasScaler", "fields": {"referenceResolution": [SCREEN_W, SCREEN_H], "matchWidthOrHeight": 1}},
        ],
        "children": [
            dict(rect("Table", (0, 0), anchorMin=[0, 0], anchorMax=[1, 1]), components=[
                {"type": "Vorlane.Engine.Image", "fields": {"color": "#0E5A36"}}]),
            dict(rect("Title", (600, 56), (0, 268)), components=[label("Baccarat", 40, "#FFD45A")]),
            dict(rect("Hint", (440, 40), (0, -250)), components=[label("Drag the card from its edge to squeeze it", 20, "#E8F4EC")]),
            lobby(),
            dict(rect("Card", (CARD_W, CARD_H), (CARD_X, CARD_Y), id=2),
                 children=[face(i, *FACES[i]) for i in range(len(FACES))]),
        ],
    }


def write(name, comment, template):
    here = os.path.dirname(os.path.abspath(__file__))
    out = os.path.join(here, "..", "..", "content", "bundles", "Baccarat", "baccarat_ui", name + ".template.json")
    with open(out, "w", encoding="utf-8") as f:
        f.write(f"// {comment}, written by tools/art/make_baccarat_view.py.\n")
        json.dump(template, f, indent=1)
        f.write("\n")


def main():
    write("BaccaratView", "The baccarat screen: a dealt card of eight faces on the table and the list of tables", view())
    write("TableCell", "A table of the baccarat lobby's list: its number and its result chart", table_cell())


if __name__ == "__main__":
    main()
