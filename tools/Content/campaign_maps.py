#!/usr/bin/env python3
"""Writes the four campaign world maps (assets/Art/Campaign/map-*.svg): each world's palette,
a winding road from the left edge to the right and the world's landmarks, flat shapes with one
dark outline, as the art direction asks. Deterministic: the same file comes out every run.

Run by hand from the repository root: python3 tools/Content/campaign_maps.py"""
import math
import os
import random

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
OUT = os.path.join(ROOT, "assets", "Art", "Campaign")
W, H = 1920, 1080
INK = "#1A1F26"

WORLDS = {
    "rome": dict(ground="#E3C58F", ground2="#D4B177", road="#B8643E", edge="#8E4A2C", water="#6FA3B8",
                 green="#7A8B3A", green2="#5E6F2A", accent="#F3EEE2", roof="#B8643E", seed=1),
    "greece": dict(ground="#E7E1D2", ground2="#D6CDB8", road="#F7F5EF", edge="#8C9BA8", water="#2F7FB8",
                   green="#7C8B4E", green2="#5F6E3A", accent="#FFFFFF", roof="#2F6FA8", seed=2),
    "mongolia": dict(ground="#9DB564", ground2="#C2A45E", road="#C9B48A", edge="#8F7A52", water="#78B4D8",
                     green="#6E8B3E", green2="#526B2C", accent="#F5F1E6", roof="#5A3B22", seed=3),
    "austria": dict(ground="#8DBF5F", ground2="#76A94C", road="#9A9FA6", edge="#6B7078", water="#6BAED6",
                    green="#3F7A3A", green2="#2E5E2B", accent="#F1D36B", roof="#5FA38C", seed=4),
}


def road_points(rng):
    pts = []
    for i in range(9):
        x = -60 + i * (W + 120) / 8
        y = 560 + math.sin(i * 1.3 + rng.random()) * 150
        pts.append((x, y))
    return pts


def smooth_path(pts):
    d = f"M{pts[0][0]:.0f} {pts[0][1]:.0f}"
    for a, b in zip(pts, pts[1:]):
        mx = (a[0] + b[0]) / 2
        d += f" C{mx:.0f} {a[1]:.0f} {mx:.0f} {b[1]:.0f} {b[0]:.0f} {b[1]:.0f}"
    return d


def tree(x, y, s, c, pointed):
    if pointed:
        return (f'<path d="M{x} {y - 46 * s} L{x + 22 * s} {y + 10 * s} L{x - 22 * s} {y + 10 * s} Z" fill="{c["green"]}" stroke="{INK}" stroke-width="3"/>'
                f'<path d="M{x} {y - 46 * s} L{x + 22 * s} {y + 10 * s} L{x} {y + 10 * s} Z" fill="{c["green2"]}"/>')
    return (f'<ellipse cx="{x + 4}" cy="{y + 16 * s}" rx="{20 * s}" ry="{7 * s}" fill="#000" fill-opacity="0.15"/>'
            f'<circle cx="{x}" cy="{y}" r="{20 * s}" fill="{c["green"]}" stroke="{INK}" stroke-width="3"/>'
            f'<circle cx="{x + 6 * s}" cy="{y + 6 * s}" r="{10 * s}" fill="{c["green2"]}"/>')


def landmark(world, x, y, c):
    if world == "rome":
        cols = "".join(f'<rect x="{x - 60 + i * 30}" y="{y - 70}" width="14" height="70" fill="{c["accent"]}" stroke="{INK}" stroke-width="3"/>' for i in range(5))
        return (f'<path d="M{x - 80} {y - 70} L{x} {y - 115} L{x + 80} {y - 70} Z" fill="{c["roof"]}" stroke="{INK}" stroke-width="3"/>'
                + cols + f'<rect x="{x - 84}" y="{y}" width="168" height="14" fill="{c["accent"]}" stroke="{INK}" stroke-width="3"/>')
    if world == "greece":
        return (f'<rect x="{x - 50}" y="{y - 60}" width="100" height="60" fill="{c["accent"]}" stroke="{INK}" stroke-width="3"/>'
                f'<path d="M{x - 50} {y - 60} C{x - 40} {y - 120} {x + 40} {y - 120} {x + 50} {y - 60} Z" fill="{c["roof"]}" stroke="{INK}" stroke-width="3"/>'
                f'<rect x="{x - 12}" y="{y - 34}" width="24" height="34" fill="#2F6FA8" stroke="{INK}" stroke-width="2"/>')
    if world == "mongolia":
        return (f'<path d="M{x - 60} {y} L{x - 60} {y - 40} C{x - 40} {y - 90} {x + 40} {y - 90} {x + 60} {y - 40} L{x + 60} {y} Z" fill="{c["accent"]}" stroke="{INK}" stroke-width="3"/>'
                f'<path d="M{x - 60} {y - 40} C{x - 20} {y - 28} {x + 20} {y - 28} {x + 60} {y - 40}" fill="none" stroke="#B5473A" stroke-width="6"/>'
                f'<rect x="{x - 14}" y="{y - 36}" width="28" height="36" fill="{c["roof"]}" stroke="{INK}" stroke-width="2"/>')
    return (f'<rect x="{x - 55}" y="{y - 80}" width="110" height="80" fill="{c["accent"]}" stroke="{INK}" stroke-width="3"/>'
            f'<path d="M{x - 30} {y - 80} L{x - 30} {y - 130} C{x - 30} {y - 160} {x + 30} {y - 160} {x + 30} {y - 130} L{x + 30} {y - 80} Z" fill="{c["roof"]}" stroke="{INK}" stroke-width="3"/>'
            f'<path d="M{x} {y - 165} V{y - 185}" stroke="{INK}" stroke-width="4"/>'
            + "".join(f'<rect x="{x - 40 + i * 30}" y="{y - 55}" width="16" height="24" rx="6" fill="#3C4652"/>' for i in range(3)))


def mountains(c, world):
    peaks = []
    rng = random.Random(c["seed"] * 7)
    for i in range(7):
        x = i * 300 + rng.randint(-40, 40)
        h = rng.randint(180, 300) if world in ("austria", "mongolia") else rng.randint(90, 160)
        base = 230
        colour = "#8C96A3" if world == "austria" else c["ground2"]
        snow = (f'<path d="M{x} {base - h} L{x + h * 0.35:.0f} {base - h * 0.62:.0f} L{x + h * 0.12:.0f} {base - h * 0.55:.0f} '
                f'L{x} {base - h * 0.66:.0f} L{x - h * 0.14:.0f} {base - h * 0.55:.0f} L{x - h * 0.35:.0f} {base - h * 0.62:.0f} Z" fill="#FFFFFF"/>') if world == "austria" else ""
        peaks.append(f'<path d="M{x - h} {base + 40} L{x} {base - h} L{x + h} {base + 40} Z" fill="{colour}" stroke="{INK}" stroke-width="3"/>' + snow)
    return "".join(peaks)


def world_svg(world, c):
    rng = random.Random(c["seed"])
    # Drawn on a 1920x1080 board squeezed into the art set's 256 px square; the game rasterizes
    # the square at 1920x1080, which gives the board back in its own proportions.
    parts = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256" width="256" height="256">',
             f'<!-- The {world} campaign map: the road of its levels across the land. -->',
             f'<g transform="scale({256 / W:.6f} {256 / H:.6f})">',
             f'<rect width="{W}" height="{H}" fill="{c["ground"]}"/>',
             f'<rect width="{W}" height="300" fill="{c["water"] if world == "greece" else "#9CC7E0"}"/>']
    parts.append(mountains(c, world))
    parts.append(f'<rect y="260" width="{W}" height="{H - 260}" fill="{c["ground"]}"/>')
    for _ in range(26):
        x, y, r = rng.randint(0, W), rng.randint(300, H), rng.randint(60, 160)
        parts.append(f'<ellipse cx="{x}" cy="{y}" rx="{r * 1.6:.0f}" ry="{r * 0.6:.0f}" fill="{c["ground2"]}" fill-opacity="0.55"/>')
    if world in ("greece", "rome"):
        parts.append(f'<path d="M{W} 700 C1650 760 1560 980 1500 {H} L{W} {H} Z" fill="{c["water"]}" stroke="{INK}" stroke-width="4"/>')
    else:
        parts.append(f'<path d="M0 880 C300 840 500 960 760 930 C980 905 1100 1010 1240 {H} L0 {H} Z" fill="{c["water"]}" fill-opacity="0.9" stroke="{INK}" stroke-width="4"/>')
    pts = road_points(rng)
    d = smooth_path(pts)
    parts.append(f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="70" stroke-linecap="round"/>')
    parts.append(f'<path d="{d}" fill="none" stroke="{c["edge"]}" stroke-width="64" stroke-linecap="round"/>')
    parts.append(f'<path d="{d}" fill="none" stroke="{c["road"]}" stroke-width="50" stroke-linecap="round"/>')
    parts.append(f'<path d="{d}" fill="none" stroke="#FFFFFF" stroke-opacity="0.35" stroke-width="4" stroke-dasharray="24 30"/>')
    for k, (x, y) in enumerate(pts[1:-1]):
        parts.append(landmark(world, x + (90 if k % 2 else -90), y + (-90 if k % 2 else 150), c))
    pointed = world in ("austria", "greece")
    for _ in range(60):
        x, y = rng.randint(20, W - 20), rng.randint(300, H - 20)
        if any(abs(x - px) < 120 and abs(y - py) < 110 for px, py in pts):
            continue
        parts.append(tree(x, y, rng.uniform(0.8, 1.3), c, pointed if rng.random() < 0.7 else not pointed))
    parts.append("</g>")
    parts.append("</svg>")
    return "\n".join(parts) + "\n"


def main():
    os.makedirs(OUT, exist_ok=True)
    for world, colours in WORLDS.items():
        with open(os.path.join(OUT, f"map-{world}.svg"), "w", encoding="utf-8") as f:
            f.write(world_svg(world, colours))


if __name__ == "__main__":
    main()
