/*
 * Draws a fixed set of icons and backdrops and files them in PictureCatalog under string keys.
 * Register is the entry point: it runs the builder methods at once, so the pictures exist as soon
 * as it returns. The builders chain calls on one Drawing, where later calls paint over earlier
 * ones, so ink must go down before the fill it borders. Box, Stroke, Disc and Shape wrap that pair
 * of steps. The palette is public and MetaArt takes colours from it, so a change here reaches its
 * icons too.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Art;

/// <summary>
/// The game's shared pictures, drawn by code in one flat style: bold dark outlines, flat fills from one
/// small palette, a lighter stripe for shine. Registered with every runtime at start.
/// </summary>
public static class GameArt
{
    public static readonly Color Ink = new(0.13f, 0.14f, 0.19f);
    public static readonly Color Steel = new(0.58f, 0.63f, 0.70f);
    public static readonly Color DarkSteel = new(0.34f, 0.37f, 0.44f);
    public static readonly Color Gold = new(1f, 0.80f, 0.22f);
    public static readonly Color DeepGold = new(0.88f, 0.56f, 0.10f);
    public static readonly Color Red = new(0.92f, 0.30f, 0.30f);
    public static readonly Color Green = new(0.36f, 0.80f, 0.45f);
    public static readonly Color Blue = new(0.30f, 0.60f, 0.95f);
    public static readonly Color Ice = new(0.62f, 0.90f, 1f);
    /// <summary>
    /// Translucent, unlike the other palette colours, so the fill under a highlight still shows
    /// through.
    /// </summary>
    public static readonly Color Shine = new(1f, 1f, 1f, 0.35f);
    public static readonly Color Paper = new(0.96f, 0.95f, 0.90f);

    /// <summary>
    /// Ink margin on each side of a shape, which is why widths grow by twice this value. Shape, the
    /// stars and the mission polygons carry their rims in their own coordinates, so changing this
    /// leaves them as they are.
    /// </summary>
    private const float Outline = 3f;

    public static void Register()
    {
        PictureCatalog.Register("no_weapon_sprite", NoWeapon());
        PictureCatalog.Register("powerup_heal", HealPowerUp());
        PictureCatalog.Register("powerup_immortal", ImmortalPowerUp());
        PictureCatalog.Register("powerup_freeze", FreezePowerUp());
        PictureCatalog.Register("coin", Coin());
        PictureCatalog.Register("star", Star(Gold, DeepGold));
        // Same geometry as "star" with grey colours, so the two can replace each other without
        // shifting.
        PictureCatalog.Register("star_empty", Star(new Color(0.45f, 0.47f, 0.52f), DarkSteel));
        PictureCatalog.Register("lock", Lock());
        PictureCatalog.Register("tick", Tick());
        PictureCatalog.Register("punch_icon", Fist());
        PictureCatalog.Register("shoot_icon", Crosshair(64));
        PictureCatalog.Register("white", new Drawing(4, 4).Rect(0, 0, 4, 4, Color.White));
        // The bound is inclusive: this makes mission0 to mission6, and 6 is drawn by the default
        // branches in Mission.
        for (int i = 0; i <= 6; i++) PictureCatalog.Register("mission" + i, Mission(i));
        // Keys follow the row order of Backgrounds: appending a row adds the next "bg" number,
        // while reordering rows changes what existing keys show.
        for (int i = 0; i < Backgrounds.Length; i++) PictureCatalog.Register("bg" + i, Background(Backgrounds[i]));
    }

    // ---- Shapes with the house outline ----

    private static Drawing Box(this Drawing d, float x, float y, float w, float h, Color fill, float radius = 3f)
    {
        // The corner radius grows with the rectangle, so the ink border stays equally thick around
        // the corners.
        d.Rect(x - Outline, y - Outline, w + 2 * Outline, h + 2 * Outline, Ink, radius + Outline);
        d.Rect(x, y, w, h, fill, radius);
        // The highlight is inset by 2 on the left, top and right, so w must be more than 4. It
        // takes 22% of the height but at least 2: a box 44 high gets 9.68, and one lower than
        // about 9 gets 2.
        return d.Rect(x + 2, y + 2, w - 4, Math.Max(2f, h * 0.22f), Shine, radius);
    }

    private static Drawing Stroke(this Drawing d, float x0, float y0, float x1, float y1, float width, Color fill)
    {
        // A stroke of width 6 lies on an ink line of width 12, leaving 3 visible along either
        // side.
        d.Line(x0, y0, x1, y1, width + 2 * Outline, Ink);
        return d.Line(x0, y0, x1, y1, width, fill);
    }

    private static Drawing Disc(this Drawing d, float cx, float cy, float r, Color fill)
    {
        d.Circle(cx, cy, r + Outline, Ink);
        return d.Circle(cx, cy, r, fill);
    }

    /// <summary>
    /// Both outlines are flat x, y lists. The inner one is not computed from the outer, so the
    /// caller must keep it inside for an ink rim to show.
    /// </summary>
    private static Drawing Shape(this Drawing d, Color fill, float[] outer, float[] inner)
    {
        d.Polygon(Ink, outer);
        return d.Polygon(fill, inner);
    }

    // ---- Power-ups, coins and marks ----

    private static Drawing NoWeapon() => new Drawing(64, 64)
        .Ring(32, 32, 24, 6 + 2 * Outline, Ink)
        .Ring(32, 32, 24, 6, Red)
        .Stroke(15, 49, 49, 15, 6, Red);

    /// <summary>
    /// The level bar goes last, so its ink outline crosses the upright one.
    /// </summary>
    private static Drawing HealPowerUp() => new Drawing(72, 72)
        .Disc(36, 36, 30, Paper)
        .Box(29, 14, 14, 44, Red, 3)
        .Box(14, 29, 44, 14, Red, 3);

    /// <summary>
    /// The f on the first number of each list makes the whole array float[]; without it the
    /// compiler would infer int[], which Shape does not accept.
    /// </summary>
    private static Drawing ImmortalPowerUp() => new Drawing(72, 72)
        .Shape(Gold, new[] { 36f, 2, 68, 14, 62, 46, 36, 70, 10, 46, 4, 14 }, new[] { 36f, 7, 63, 17, 58, 44, 36, 64, 14, 44, 9, 17 })
        .Star(36, 36, 16, 7, DeepGold);

    private static Drawing FreezePowerUp()
    {
        var d = new Drawing(72, 72).Disc(36, 36, 30, Blue);
        for (int i = 0; i < 3; i++)
        {
            // Each line runs through the centre to both sides, so three of them at 0, 60 and 120
            // degrees give six arms. For i = 1, dx is 11 and dy about 19, so the line goes from
            // (25, 17) to (47, 55).
            float a = i * MathF.PI / 3;
            float dx = 22 * MathF.Cos(a), dy = 22 * MathF.Sin(a);
            d.Line(36 - dx, 36 - dy, 36 + dx, 36 + dy, 5, Ice);
        }
        // Painted last to cover the point where the arms cross.
        return d.Circle(36, 36, 6, Color.White);
    }

    private static Drawing Coin() => new Drawing(48, 48)
        .Disc(24, 24, 20, DeepGold)
        .Circle(24, 24, 15, Gold)
        .Rect(20, 13, 8, 22, DeepGold, 3)
        .Circle(18, 16, 4, Shine);

    /// <summary>
    /// Three nested stars around one centre, largest first: the outer radius drops 31, 25, 19, so
    /// each leaves a band of the one beneath.
    /// </summary>
    private static Drawing Star(Color fill, Color rim) => new Drawing(64, 64)
        .Star(32, 34, 31, 14, Ink)
        .Star(32, 34, 25, 11, rim)
        .Star(32, 34, 19, 8, fill);

    /// <summary>
    /// The shackle is a full ring reaching down to about y = 38; the body starts at 28 and must be
    /// drawn after it to hide the lower part.
    /// </summary>
    private static Drawing Lock() => new Drawing(56, 64)
        .Ring(28, 24, 14, 6 + 2 * Outline, Ink)
        .Ring(28, 24, 14, 6, Steel)
        .Box(8, 28, 40, 30, Gold, 5)
        .Circle(28, 40, 4, Ink)
        .Rect(26, 40, 4, 10, Ink, 2);

    private static Drawing Tick() => new Drawing(56, 48)
        .Stroke(8, 26, 22, 40, 8, Green)
        .Stroke(22, 40, 48, 10, 8, Green);

    private static Drawing Fist() => new Drawing(64, 64)
        .Box(10, 16, 40, 34, Paper, 12)
        .Rect(20, 18, 3, 14, Ink)
        .Rect(30, 18, 3, 14, Ink)
        .Rect(40, 18, 3, 14, Ink)
        .Box(4, 36, 22, 14, Paper, 7);

    private static Drawing Crosshair(int size)
    {
        // Only the centre and the ring scale with size; line widths and the gaps of 3 at the edge
        // and 6 at the centre are fixed. At 64 the centre is 32, the ring radius 21.76, and the
        // upper tick runs from y = 3 to 26.
        float c = size / 2f, r = size * 0.34f;
        return new Drawing(size, size)
            .Ring(c, c, r, 5 + 2 * Outline, Ink)
            .Ring(c, c, r, 5, Red)
            .Stroke(c, 3, c, c - 6, 4, Red)
            .Stroke(c, size - 3, c, c + 6, 4, Red)
            .Stroke(3, c, c - 6, c, 4, Red)
            .Stroke(size - 3, c, c + 6, c, 4, Red)
            .Circle(c, c, 3, Red);
    }

    // ---- Daily mission pictures, by mission type ----

    private static Drawing Mission(int type)
    {
        // The disc colour and the symbol come from two separate switches on the same type, so a
        // new type needs a case in both, plus a higher loop bound in Register. With the outline
        // the disc reaches 39 of the 40 units available.
        var d = new Drawing(80, 80).Disc(40, 40, 36, type switch
        {
            0 => Red,
            1 => DeepGold,
            2 => Blue,
            3 => new Color(0.85f, 0.45f, 0.2f),
            4 => Green,
            5 => DarkSteel,
            _ => new Color(0.6f, 0.35f, 0.8f),
        });
        // The results of these chains are dropped: drawing calls change d itself, and that same
        // object is returned.
        switch (type)
        {
            case 0: // kill: a skull
                d.Circle(40, 36, 18, Paper).Rect(30, 44, 20, 14, Paper, 3)
                    .Circle(33, 35, 5, Ink).Circle(47, 35, 5, Ink)
                    .Rect(35, 50, 3, 8, Ink).Rect(42, 50, 3, 8, Ink);
                break;
            case 1: // shoot: a bullet
                d.Polygon(Ink, 20, 30, 52, 30, 64, 40, 52, 50, 20, 50)
                    .Polygon(Gold, 23, 33, 51, 33, 60, 40, 51, 47, 23, 47)
                    .Rect(16, 29, 8, 22, DeepGold, 2);
                break;
            case 2: // clear a wave: a flag
                d.Line(26, 16, 26, 64, 5, Paper)
                    .Polygon(Paper, 28, 18, 60, 26, 28, 38);
                break;
            case 3: // deal damage: a burst
                d.Star(40, 40, 26, 12, Ink, 8).Star(40, 40, 21, 9, Gold, 8);
                break;
            case 4: // run: speed arrows
                // The fourth point of each arrow cuts a notch into its back; the second arrow is
                // the first moved 20 to the right.
                d.Polygon(Paper, 18, 26, 36, 40, 18, 54, 26, 40).Polygon(Paper, 38, 26, 56, 40, 38, 54, 46, 40);
                break;
            case 5: // pick up a weapon: a small pistol
                d.Rect(18, 30, 44, 10, Paper, 3).Rect(24, 38, 10, 16, Paper, 3);
                break;
            default: // headshot: crosshair on a head
                d.Circle(40, 40, 16, Paper).Ring(40, 40, 22, 4, Red).Line(40, 12, 40, 26, 4, Red).Line(40, 54, 40, 68, 4, Red)
                    .Line(12, 40, 26, 40, 4, Red).Line(54, 40, 68, 40, 4, Red);
                break;
        }
        return d;
    }

    // ---- Backgrounds: sky gradient, far hills, near hills ----

    private static readonly (Color Top, Color Bottom, Color Far, Color Near)[] Backgrounds =
    {
        (new(0.40f, 0.62f, 0.85f), new(0.78f, 0.88f, 0.95f), new(0.55f, 0.70f, 0.80f), new(0.42f, 0.58f, 0.52f)),
        (new(0.16f, 0.20f, 0.36f), new(0.45f, 0.36f, 0.55f), new(0.30f, 0.28f, 0.45f), new(0.20f, 0.18f, 0.32f)),
        (new(0.95f, 0.62f, 0.40f), new(0.99f, 0.86f, 0.62f), new(0.85f, 0.55f, 0.45f), new(0.62f, 0.38f, 0.36f)),
        (new(0.12f, 0.30f, 0.34f), new(0.40f, 0.65f, 0.60f), new(0.22f, 0.42f, 0.42f), new(0.14f, 0.28f, 0.28f)),
    };

    /// <summary>
    /// Paints from back to front: sky, a pale disc in the lower sky colour, far hills, then near
    /// hills. The far ridge stays between y = 190 and 270 and the near one between 260 and 320, so
    /// the near hills must come last to overlap the far ones.
    /// </summary>
    private static Drawing Background((Color Top, Color Bottom, Color Far, Color Near) p)
    {
        const int w = 640, h = 360;
        var d = new Drawing(w, h).Gradient(0, 0, w, h, p.Top, p.Bottom);
        d.Circle(500, 80, 36, p.Bottom.WithAlpha(0.7f));
        d.Polygon(p.Far, Hills(w, h, 230, 40, 3, 0.7f));
        d.Polygon(p.Near, Hills(w, h, 290, 30, 5, 2.1f));
        return d;
    }

    /// <summary>
    /// Returns a closed silhouette as flat x, y pairs: bottom left corner, 49 ridge points, bottom
    /// right corner. Without the two corners the polygon would not fill down to the lower edge.
    /// </summary>
    private static float[] Hills(int w, int h, float baseline, float amplitude, int waves, float phase)
    {
        const int steps = 48;
        var xy = new List<float> { 0, h };
        for (int i = 0; i <= steps; i++)
        {
            float x = w * i / (float)steps;
            // Y grows downwards, so subtracting raises the ridge. The sine makes waves / 2 full
            // cycles across the width, and the slower cosine varies their height so the hills
            // differ. Neither factor exceeds 1, which keeps y within amplitude of baseline. The
            // far ridge starts at 230 - 40 * 0.644 * 0.939, about 205.8.
            float y = baseline - amplitude * MathF.Sin(phase + waves * MathF.PI * x / w) * MathF.Cos(phase * 0.5f + 1.7f * MathF.PI * x / w);
            xy.Add(x);
            xy.Add(y);
        }
        xy.Add(w);
        xy.Add(h);
        return xy.ToArray();
    }
}
