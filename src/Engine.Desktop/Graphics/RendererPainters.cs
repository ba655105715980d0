/*
 * Turns one renderer at a time into screen-space shapes: positions go through the
 * ScreenProjection, which also gives a depth, and view.Scale turns that depth into pixels per
 * world unit. Paint picks the painter by renderer type; solids, lines and particles end in
 * ShapeBatch triangles, pictures in textured rectangles. Nothing here sorts or tests depth, so a
 * later call covers an earlier one. A frame therefore paints the background first, then the
 * renderers from back to front, then the vignette.
 */
using System.Numerics;
using Ragbrawl.Engine.Rendering;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Graphics;

/// <summary>
/// Paints each kind of renderer as flat 2D shapes projected from its 3D geometry: solids as their
/// projected outline (filled, with a darker rim), line strips as thick lines with round joints,
/// sprites as turned pictures, particles as fading discs. 2D shapes are several times cheaper than
/// 3D meshes on a software renderer, and the game is seen from the side anyway.
/// </summary>
public static class RendererPainters
{
    /// <summary>
    /// Measured in screen pixels and not scaled by depth, so rims look equally thick near and far.
    /// </summary>
    private const float RimPixels = 2f;

    /// <summary>
    /// Corners of a unit cube round the origin. The index bits choose the signs: bit 0 is X, bit 1
    /// is Y, bit 2 is Z, so corner 5 is (0.5, -0.5, 0.5).
    /// </summary>
    private static readonly Vector3[] BoxCorners =
    {
        new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f),
        new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f),
    };

    /// <summary>
    /// A renderer of another type matches no case and draws nothing.
    /// </summary>
    public static void Paint(Renderer renderer, in ScreenProjection view)
    {
        switch (renderer)
        {
            case PrimitiveRenderer primitive: PaintPrimitive(primitive, view); break;
            case LineRenderer line: PaintLine(line, view); break;
            case SpriteRenderer sprite: PaintSprite(sprite, view); break;
            case ParticleSystem particles: PaintParticles(particles, view); break;
        }
    }

    /// <summary>Covers the whole target with the picture, keeping its proportions (cropping the overflow); opaque.</summary>
    public static void PaintBackground(Background background, int width, int height)
    {
        var natural = Pictures.Size(background.PictureName);
        // The larger ratio makes both sides reach the edges. A 1000 × 500 picture on an 800 × 600
        // target gives max(0.8, 1.2) = 1.2, so it is drawn 1200 × 600 from x = -200 and loses 200
        // pixels at each side.
        float scale = MathF.Max(width / natural.X, height / natural.Y);
        float w = natural.X * scale, h = natural.Y * scale;
        var texture = Pictures.Get(background.PictureName, w, h);
        var target = new Rectangle((width - w) / 2, (height - h) / 2, w, h);
        // Drawn without blending: it covers the whole screen, and blending every pixel of it
        // costs a software renderer as much as the rest of the scene.
        Rlgl.DrawRenderBatchActive();
        // Blend state applies when a batch is drawn, not when shapes are queued. The flush before
        // this keeps earlier shapes blended; the flush after the picture draws it before blending
        // returns.
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), target, Vector2.Zero, 0f, background.Color.ToRaylib());
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static void PaintPrimitive(PrimitiveRenderer primitive, in ScreenProjection view)
    {
        var transform = primitive.Transform;
        var size = primitive.WorldSize;
        var centre = transform.Position;
        var rotation = transform.Rotation;
        var fill = primitive.Color.ToRaylib();
        var rim = (primitive.OutlineColor ?? Darker(primitive.Color)).ToRaylib();
        switch (primitive.Shape)
        {
            case PrimitiveShape.Sphere:
            {
                var p = view.Project(centre, out float depth);
                // The largest axis serves as the diameter, so an unevenly scaled sphere still
                // shows as a circle.
                float r = 0.5f * MaxAbs(size) * view.Scale(depth);
                ShapeBatch.Circle(p, r, rim);
                // The fill goes over the rim disc and leaves a ring RimPixels wide. At a radius of
                // 2 pixels or less the fill vanishes and only rim colour shows.
                ShapeBatch.Circle(p, MathF.Max(0f, r - RimPixels), fill);
                break;
            }
            case PrimitiveShape.Capsule:
            {
                float radius = 0.5f * MathF.Max(MathF.Abs(size.X), MathF.Abs(size.Z));
                // Y counts as half the full height, caps included, so size (1, 1, 1) gives radius
                // 0.5, reach 0.5 and a height of 2. A capsule too short for its caps gets reach 0
                // and becomes a circle.
                float reach = MathF.Max(0f, MathF.Abs(size.Y) - radius);
                var up = Vector3.Transform(Vector3.UnitY, rotation) * reach;
                var a = view.Project(centre - up, out float depth);
                var b = view.Project(centre + up, out _);
                // The depth of the lower end sets the radius for both ends.
                float r = radius * view.Scale(depth);
                Stadium(a, b, r, rim);
                Stadium(a, b, MathF.Max(0f, r - RimPixels), fill);
                break;
            }
            default:
            {
                // Boxes, and cylinders by their bounding box: the side view of both is their outline.
                var extent = primitive.Shape == PrimitiveShape.Cylinder ? new Vector3(size.X, size.Y * 2f, size.Z) : size;
                Span<Vector2> corners = stackalloc Vector2[8];
                for (int i = 0; i < 8; i++) corners[i] = view.Project(centre + Vector3.Transform(BoxCorners[i] * extent, rotation), out _);
                Span<Vector2> hull = stackalloc Vector2[9];
                int count = ConvexHull.Build(corners, hull);
                ShapeBatch.ConvexPolygon(hull[..count], fill);
                // Edges are centred on the outline, so half of their 3 pixels falls outside the
                // shape. The modulo joins the last corner to the first.
                for (int i = 0; i < count; i++) ShapeBatch.Line(hull[i], hull[(i + 1) % count], RimPixels * 1.5f, rim);
                break;
            }
        }
    }

    private static void PaintLine(LineRenderer line, in ScreenProjection view)
    {
        int n = line.PositionCount;
        if (n < 2) return;
        // A loop has one more segment, from the last point back to point 0, which the modulo below
        // reaches.
        int segments = line.Loop ? n : n - 1;
        var previous = view.Project(line.WorldPosition(0), out float depth);
        // The first point's depth sets the thickness of the whole line.
        float scale = view.Scale(depth);
        for (int i = 0; i < segments; i++)
        {
            var next = view.Project(line.WorldPosition((i + 1) % n), out _);
            // Width and colour are looked up by share of the segment count, not by length. Three
            // open points give two segments, 0 to 0.5 and 0.5 to 1, coloured as at 0.25 and 0.75.
            float t0 = (float)i / segments, t1 = (float)(i + 1) / segments;
            var colour = line.ColorAt((t0 + t1) * 0.5f).ToRaylib();
            float w0 = line.WidthAt(t0) * scale, w1 = line.WidthAt(t1) * scale;
            ShapeBatch.Line(previous, next, (w0 + w1) * 0.5f, colour);
            // Round joints and ends: a limb bends without notches.
            ShapeBatch.Circle(previous, w0 * 0.5f, colour);
            // Each segment rounds only its start, so the last one must round its end too.
            if (i == segments - 1) ShapeBatch.Circle(next, w1 * 0.5f, colour);
            previous = next;
        }
    }

    private static void PaintSprite(SpriteRenderer sprite, in ScreenProjection view)
    {
        var natural = Pictures.Size(sprite.PictureName);
        var transform = sprite.Transform;
        var p = view.Project(transform.Position, out float depth);
        var scale = transform.LossyScale;
        // A zero Size means the picture's natural size, converted from pixels to world units.
        var worldSize = sprite.Size != Vector2.Zero ? sprite.Size : natural / SpriteRenderer.PixelsPerUnit;
        float pixels = view.Scale(depth);
        float w = MathF.Abs(worldSize.X * scale.X) * pixels, h = MathF.Abs(worldSize.Y * scale.Y) * pixels;
        var texture = Pictures.Get(sprite.PictureName, w, h);
        var up = view.ProjectDirection(transform.Up);
        // Screen Y runs down, so an upright sprite has up (0, -1) and angle 0, while up (1, 0)
        // gives 90 degrees clockwise. Up projects to zero when it points along the view, and the
        // sprite then stays unturned.
        float angle = up == Vector2.Zero ? 0f : MathF.Atan2(up.X, -up.Y) * Mathf.Rad2Deg;
        // The size above drops the sign of the scale, so a negative scale is put back as a flip;
        // together with the sprite's own flip it cancels out.
        bool flipX = sprite.FlipX ^ (scale.X < 0f), flipY = sprite.FlipY ^ (scale.Y < 0f);
        // raylib mirrors a texture when its source width or height is negative.
        var source = new Rectangle(0, 0, flipX ? -texture.Width : texture.Width, flipY ? -texture.Height : texture.Height);
        // The origin is the middle of the rectangle, so the picture is centred on p and turns
        // about it.
        Raylib.DrawTexturePro(texture, source, new Rectangle(p.X, p.Y, w, h), new Vector2(w / 2, h / 2), angle, sprite.Color.ToRaylib());
    }

    private static void PaintParticles(ParticleSystem particles, in ScreenProjection view)
    {
        if (particles.StreakSeconds > 0f)
        {
            PaintStreaks(particles, view);
            return;
        }
        foreach (ref readonly var particle in particles.Particles)
        {
            var p = view.Project(particle.Position, out float depth);
            float life = particle.LifeFraction;
            // Over its life a particle shrinks to 40% of its size and fades to nothing: at life
            // 0.5 it has 70% of its radius and half its alpha. The floor of one pixel below keeps
            // tiny ones visible.
            float r = 0.5f * particle.Size * (1f - 0.6f * life) * view.Scale(depth);
            var c = particle.Color;
            ShapeBatch.Circle(p, MathF.Max(1f, r), c.WithAlpha(c.A * (1f - life)).ToRaylib());
        }
    }

    private static void PaintStreaks(ParticleSystem particles, in ScreenProjection view)
    {
        float seconds = particles.StreakSeconds;
        foreach (ref readonly var particle in particles.Particles)
        {
            var head = view.Project(particle.Position, out float depth);
            // The tail is where the particle would have been StreakSeconds ago at its present
            // velocity. A particle at rest has both ends in one place and shows as a dot.
            var tail = view.Project(particle.Position - particle.Velocity * seconds, out _);
            float life = particle.LifeFraction;
            float width = MathF.Max(1.5f, particle.Size * (1f - 0.6f * life) * view.Scale(depth));
            float alpha = particle.Color.A * (1f - life);
            // A fainter black streak, 1.5 pixels wider on each side, goes underneath as an outline
            // that fades with the particle.
            Stadium(tail, head, 0.5f * width + 1.5f, new Color(0f, 0f, 0f, 0.45f * alpha).ToRaylib());
            Stadium(tail, head, 0.5f * width, particle.Color.WithAlpha(alpha).ToRaylib());
        }
    }

    private const int VignetteSegments = 32;
    private const float VignetteDarkness = 0.7f;

    /// <summary>
    /// Darkens the screen towards its edges: a ring of shaded triangles from a clear ellipse to one beyond the
    /// corners, so the middle of the picture draws the eye. Two triangles a segment, no texture.
    /// </summary>
    public static void PaintVignette(float strength, int width, int height)
    {
        var centre = new Vector2(width * 0.5f, height * 0.5f);
        var inner = new Vector2(width * 0.36f, height * 0.32f);
        // A corner lies at 0.5 of the width and height, about 0.707 from the centre in these
        // units, so 0.75 clears it even along the straight chords between segments.
        var outer = new Vector2(width * 0.75f, height * 0.75f);
        var clear = new Raylib_cs.Color(0, 0, 0, 0);
        // Strength is clamped, so the alpha stays between 0 and 178.
        var dark = new Raylib_cs.Color(0, 0, 0, (int)(255 * VignetteDarkness * Math.Clamp(strength, 0f, 1f)));
        for (int i = 0; i < VignetteSegments; i++)
        {
            float a0 = MathF.Tau * i / VignetteSegments, a1 = MathF.Tau * (i + 1) / VignetteSegments;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            Vector2 i0 = centre + d0 * inner, i1 = centre + d1 * inner, o0 = centre + d0 * outer, o1 = centre + d1 * outer;
            // Both triangles share the diagonal from i0 to o1, with the same colours at its ends,
            // so the shading meets without a seam.
            ShapeBatch.ShadedTriangle(i0, o0, o1, clear, dark, dark);
            ShapeBatch.ShadedTriangle(i0, o1, i1, clear, dark, clear);
        }
    }

    /// <summary>
    /// A thick line with a disc at each end. When a and b coincide the line is skipped and the
    /// discs remain; a radius of 0 draws nothing.
    /// </summary>
    private static void Stadium(Vector2 a, Vector2 b, float r, Raylib_cs.Color colour)
    {
        ShapeBatch.Line(a, b, 2f * r, colour);
        ShapeBatch.Circle(a, r, colour);
        ShapeBatch.Circle(b, r, colour);
    }

    /// <summary>
    /// Blue is darkened slightly less than red and green, and alpha is kept, so a translucent solid
    /// gets an equally translucent rim.
    /// </summary>
    private static Color Darker(Color c) => new(c.R * 0.55f, c.G * 0.55f, c.B * 0.6f, c.A);

    private static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
