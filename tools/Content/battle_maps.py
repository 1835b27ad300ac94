#!/usr/bin/env python3
"""Writes the battle maps assets/Resources/Maps/MapN.json from the layouts below.

A layout gives the world, the enemy paths (spawn to base), how many tower points to lay beside
the roads and a seed for the scenery. Everything else is derived the way a level designer would
lay it out: ally paths run back along the enemy paths, the camps sit beside the road near the
base, tower points alternate sides along the first path, and scenery keeps off roads, tower
points and camps. Run from the repository root; the files are the game's content afterwards.
"""
import json
import re
import math
import random
from pathlib import Path

ROAD = 0.9
OUT = Path("assets/Resources/Maps")

SCENERY = {
    "Rome": ["Decorations/tree", "Decorations/cypress", "Decorations/bush", "Decorations/rock", "Decorations/column"],
    "Greece": ["Decorations/olive", "Decorations/cypress", "Decorations/rock", "Decorations/column", "Decorations/bush"],
    "Mongolia": ["Decorations/bush", "Decorations/rock", "Decorations/yurt", "Decorations/grass", "Decorations/tree"],
    "Austria": ["Decorations/pine", "Decorations/pine", "Decorations/house", "Decorations/rock_snow", "Decorations/bush"],
}
# Scenery that stands on the ground like a building: towers may not be placed on it.
SOLID = {"Decorations/column": 0.5, "Decorations/yurt": 0.9, "Decorations/house": 1.0}

LAYOUTS = {
    1: dict(world="Rome", music=0, towers=9, seed=11, paths=[
        [(-11.5, 2.5), (-6, 2.5), (-6, -2), (-1, -2), (-1, 2.8), (4, 2.8), (4, -1.5), (8.8, -1.5)]]),
    2: dict(world="Rome", music=0, towers=10, seed=12, paths=[
        [(-11.5, 3.5), (-4, 3.5), (-4, 0.5), (3, 0.5), (3, -1.2), (8.8, -1.2)],
        [(-11.5, -4), (-1, -4), (-1, 0.5), (3, 0.5), (3, -1.2), (8.8, -1.2)]]),
    3: dict(world="Greece", music=1, towers=9, seed=21, paths=[
        [(-6, 8.5), (-6, 2), (0, 2), (0, -3), (5, -3), (5, 1), (8.8, 1)]]),
    4: dict(world="Greece", music=1, towers=10, seed=22, paths=[
        [(-11.5, 2), (-5, 2), (-5, -3), (2, -3), (2, 1.5), (8.8, 1.5)],
        [(-11.5, -4.6), (-1, -4.6), (-1, -3), (2, -3), (2, 1.5), (8.8, 1.5)],
        [(-11.5, 2), (-5, 2), (2, 1.5), (8.8, 1.5)]]),
    5: dict(world="Mongolia", music=2, towers=10, seed=31, paths=[
        [(-11.5, -1), (-7, -1), (-7, 3.5), (-2, 3.5), (-2, -3.5), (3, -3.5), (3, 2), (6.5, 2), (6.5, -1), (8.8, -1)]]),
    6: dict(world="Mongolia", music=2, towers=8, seed=32, paths=[
        [(-3, 8.5), (-3, 3), (2, 3), (2, -0.5), (8.8, -0.5)],
        [(-3, -8.5), (-3, -3), (2, -3), (2, -0.5), (8.8, -0.5)]]),
    7: dict(world="Austria", music=3, towers=10, seed=41, paths=[
        [(-11.5, 4), (-2, 4), (-2, 1), (-7, 1), (-7, -2.5), (4, -2.5), (4, 1.5), (8.8, 1.5)]]),
    8: dict(world="Austria", music=3, towers=10, seed=42, paths=[
        [(-11.5, 3), (-3, 3), (-3, -0.5), (8.8, -0.5)],
        [(-11.5, -3.5), (1, -3.5), (1, -0.5), (8.8, -0.5)]]),
}


def seg_dist(p, a, b):
    ax, ay = a
    bx, by = b
    dx, dy = bx - ax, by - ay
    l2 = dx * dx + dy * dy
    t = 0 if l2 == 0 else max(0, min(1, ((p[0] - ax) * dx + (p[1] - ay) * dy) / l2))
    return math.hypot(p[0] - ax - dx * t, p[1] - ay - dy * t)


def road_dist(p, paths):
    return min(seg_dist(p, path[i], path[i + 1]) for path in paths for i in range(len(path) - 1))


def along(path, d):
    """The point at distance d along the path and the unit direction there."""
    for i in range(len(path) - 1):
        a, b = path[i], path[i + 1]
        l = math.dist(a, b)
        if d <= l or i == len(path) - 2:
            t = min(d / l, 1) if l else 0
            return (a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t), ((b[0] - a[0]) / l, (b[1] - a[1]) / l)
        d -= l
    raise ValueError


def length(path):
    return sum(math.dist(path[i], path[i + 1]) for i in range(len(path) - 1))


def pt(p, nd=2):
    return {"x": round(p[0], nd), "y": round(p[1], nd)}


def on_field(p, margin=0.6):
    return -9.6 + margin <= p[0] <= 9.6 - margin and -5.4 + margin <= p[1] <= 5.4 - margin


def build(num, lay):
    rnd = random.Random(lay["seed"])
    paths = lay["paths"]
    main = paths[0]
    total = length(main)
    end = main[-1]

    # Camps beside the road, a little before the base, one on each side, both off every road.
    camps = None
    for back in [2.8 + 0.4 * k for k in range(25)]:
        for off in (1.5, 1.8, 2.1):
            (cx, cy), (dx, dy) = along(main, total - back)
            nx, ny = -dy, dx
            pair = [(cx + nx * off, cy + ny * off), (cx - nx * off, cy - ny * off)]
            if all(on_field(c, 0.5) and road_dist(c, paths) >= ROAD / 2 + 0.6 for c in pair):
                camps = pair
                break
        if camps:
            break
    if camps is None:
        raise SystemExit(f"Map{num}: no room for the camps")
    base_left, base_right = camps

    # Tower points alternate sides along the first path, kept off every road and apart.
    towers = []
    d = 2.5
    side = 1
    while len(towers) < lay["towers"] and d < total - 1:
        (px, py), (ux, uy) = along(main, d)
        for s in (side, -side):
            c = (px - uy * s * 1.35, py + ux * s * 1.35)
            if on_field(c, 0.5) and road_dist(c, paths) >= ROAD / 2 + 0.5 \
                    and all(math.dist(c, t) >= 1.5 for t in towers) and all(math.dist(c, k) >= 1.4 for k in camps):
                towers.append(c)
                break
        side = -side
        d += 1.7
    if len(towers) < lay["towers"]:
        raise SystemExit(f"Map{num}: only {len(towers)} tower points fit")

    (tx, ty), (ux, uy) = along(main, total * 0.4)
    trip = {"x": round(tx, 2), "y": round(ty, 2), "width": 0.18, "height": ROAD + 0.3,
            "angle": round(math.degrees(math.atan2(uy, ux)), 1)}

    # The power-up tower stands in the open near the base.
    spot = None
    for r in (2.0, 2.6, 3.2, 3.8):
        for a in range(0, 360, 30):
            c = (end[0] - 1.5 + r * math.cos(math.radians(a)), end[1] + r * math.sin(math.radians(a)))
            if on_field(c) and road_dist(c, paths) > 1.2 and all(math.dist(c, t) > 1.3 for t in towers + camps):
                spot = c
                break
        if spot:
            break

    decorations, blocked = [], []
    keep = towers + camps + ([spot] if spot else [])
    tries = 0
    kinds = SCENERY[lay["world"]]
    while len(decorations) < 46 and tries < 6000:
        tries += 1
        c = (rnd.uniform(-11.8, 11.8), rnd.uniform(-7.8, 7.8))
        art = rnd.choice(kinds)
        size = round(rnd.uniform(0.7, 1.25) * (1.5 if art in SOLID else 1.0), 2)
        if road_dist(c, paths) < ROAD / 2 + size * 0.45 + 0.15:
            continue
        if any(math.dist(c, k) < 1.1 + size * 0.4 for k in keep):
            continue
        if any(math.dist(c, (e["x"], e["y"])) < 0.45 * (size + e["size"]) for e in decorations):
            continue
        decorations.append({"art": art, "x": round(c[0], 2), "y": round(c[1], 2), "size": size,
                            "angle": 0 if art in SOLID else rnd.choice([0, 0, 10, -10, 20])})
        if art in SOLID and on_field(c, -0.5):
            half = SOLID[art] * size
            blocked.append({"x": round(c[0], 2), "y": round(c[1], 2), "width": round(half * 1.6, 2), "height": round(half * 1.6, 2), "angle": 0})
    # Pebbles along the road edges so the roads read as worn tracks.
    for path in paths:
        L = length(path)
        d = 0.8
        while d < L:
            (px, py), (ux, uy) = along(path, d)
            s = rnd.choice((-1, 1))
            c = (px - uy * s * (ROAD / 2 + 0.12), py + ux * s * (ROAD / 2 + 0.12))
            if road_dist(c, paths) >= ROAD / 2 + 0.05:
                decorations.append({"art": "Decorations/pebbles", "x": round(c[0], 2), "y": round(c[1], 2),
                                    "size": 0.35, "angle": rnd.choice([0, 45, 90]), "overRoad": True})
            d += rnd.uniform(1.4, 2.4)

    enemy = [[pt(p) for p in path] for path in paths] + [[] for _ in range(3 - len(paths))]
    ally_left = [pt(p) for p in reversed(paths[0][:-1])]
    ally_right = [pt(p) for p in reversed(paths[1][:-1])] if len(paths) > 1 else []
    reinf_left = [pt(p) for p in reversed(paths[1])] if len(paths) > 1 else []
    reinf_right = [pt(p) for p in reversed(paths[0])]
    spawns = {tuple(path[0]) for path in paths[:2]}
    camp_areas = []
    for c in camps:
        camp_areas += [pt((c[0] - 0.45, c[1] - 0.45)), pt((c[0] + 0.45, c[1] + 0.45))]
    return {
        "world": lay["world"],
        "musicTrack": lay["music"],
        "distanceBetweenBarricades": 0.6,
        "roadWidth": ROAD,
        "enemyPaths": enemy,
        "allyPaths": [ally_left, ally_right],
        "reinforcementPaths": [reinf_left, reinf_right],
        "campAreas": camp_areas,
        "isFirstCampRotated": False,
        "isSecondCampRotated": False,
        "towerPoints": [pt(t) for t in towers],
        "tripWire": trip,
        "lockedCamp": pt(base_right),
        "lockedBase": pt(base_right),
        "baseLeft": pt(base_left),
        "baseRight": pt(base_right),
        "powerupTowerSpawn": pt(spot) if spot else pt((end[0] - 2, end[1] + 2.5)),
        "allyBaseFinalPoints": [{"x": end[0], "y": end[1], "radius": 0.5}],
        "enemyBaseFinalPoints": [{"x": s[0], "y": s[1], "radius": 0.6} for s in sorted(spawns)],
        "blockedGround": blocked,
        "decorations": decorations,
    }


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    for num, lay in LAYOUTS.items():
        data = build(num, lay)
        text = json.dumps(data, indent=1)
        # One point, area or decoration per line keeps the files readable.
        text = re.sub(r"\{[^{}\[\]]*\}", lambda m: " ".join(m.group(0).split()), text)
        (OUT / f"Map{num}.json").write_text(text + "\n")
        print(f"Map{num}: {lay['world']}, {len(lay['paths'])} path(s), {len(data['towerPoints'])} tower points, {len(data['decorations'])} decorations")


if __name__ == "__main__":
    main()
