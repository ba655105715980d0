using System.Numerics;
using System.Runtime.CompilerServices;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.UI;

/// <summary>
/// Draws the widget trees over the scene, once per frame after it: every active widget under the active roots
/// in drawing order, cut to its panels' clip areas. Sprites are named pictures (or flat rectangles) tinted and
/// filled; labels are drawn run by run in their inline colours. Buttons' hover, press and disabled shading is
/// applied here. Allocates nothing per frame once each label's line layout is built.
/// </summary>
public static class WidgetPainter
{
    private static readonly ConditionalWeakTable<UILabel, UILabelLayout> Layouts = new();

    /// <summary>Lays out and draws all widgets for a window of the given size in pixels.</summary>
    public static void Draw(int screenWidth, int screenHeight)
    {
        var widgets = RenderView.LayOutWidgets(screenWidth, screenHeight);
        var visible = UIScreen.VisibleRect;
        var clip = visible;
        bool scissoring = false;
        for (int i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            if (widget.LaidAlpha <= 0.002f || widget.LaidClip.IsEmpty) continue;
            if (widget.LaidClip != clip)
            {
                if (scissoring) Raylib.EndScissorMode();
                clip = widget.LaidClip;
                scissoring = clip != visible;
                if (scissoring) BeginScissor(clip);
            }
            switch (widget)
            {
                case UISprite sprite: DrawSprite(sprite); break;
                case UILabel label: DrawLabel(label); break;
            }
        }
        if (scissoring) Raylib.EndScissorMode();
    }

    /// <summary>A virtual rectangle as window pixels (top-left corner and size).</summary>
    internal static Rectangle ToScreen(UIRect rect)
    {
        var topLeft = UIScreen.VirtualToScreen(new Vector2(rect.XMin, rect.YMax));
        float s = UIScreen.Scale;
        return new Rectangle(topLeft.X, topLeft.Y, rect.Width * s, rect.Height * s);
    }

    /// <summary>The widget's colour with its alpha through its panels and its button shading.</summary>
    internal static Color Shaded(UIWidget widget)
    {
        var color = widget.Color with { A = widget.LaidAlpha };
        if (widget.HighlightColor is { } own) return own with { A = own.A * widget.LaidAlpha };
        return widget.Highlight switch
        {
            UIHighlight.Hover => Color.Lerp(color, Color.White.WithAlpha(color.A), 0.2f),
            UIHighlight.Pressed => new Color(color.R * 0.75f, color.G * 0.75f, color.B * 0.75f, color.A),
            UIHighlight.Disabled => Gray(color),
            _ => color,
        };

        static Color Gray(Color c)
        {
            float g = (c.R * 0.3f + c.G * 0.59f + c.B * 0.11f) * 0.7f;
            return new Color(g, g, g, c.A);
        }
    }

    private static void BeginScissor(UIRect clip)
    {
        var r = ToScreen(clip);
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    private static void DrawSprite(UISprite sprite)
    {
        var rect = sprite.LaidRect;
        var filled = sprite.FilledPart(rect, sprite.LaidScale);
        if (filled.IsEmpty) return;
        var dest = ToScreen(filled);
        var tint = Shaded(sprite).ToRaylib();

        if (string.IsNullOrEmpty(sprite.SpriteName))
        {
            if (sprite.Roundness > 0f) Raylib.DrawRectangleRounded(dest, sprite.Roundness, 8, tint);
            else Raylib.DrawRectangleRec(dest, tint);
            return;
        }

        var region = UISprite.Region(rect, filled, sprite.LaidScale);
        // The size the whole picture is drawn at, of which the region shows a part.
        var texture = Pictures.Get(sprite.SpriteName, dest.Width / MathF.Max(1e-3f, region.U1 - region.U0),
            dest.Height / MathF.Max(1e-3f, region.V1 - region.V0));
        var source = new Rectangle(region.U0 * texture.Width, region.V0 * texture.Height,
            (region.U1 - region.U0) * texture.Width, (region.V1 - region.V0) * texture.Height);
        // A negative source size makes raylib mirror the picture.
        if (region.FlipX) source = source with { Width = -source.Width };
        if (region.FlipY) source = source with { Height = -source.Height };
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
    }

    private static readonly Vector2[] OutlineOffsets = { new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(0f, 1f) };

    private static void DrawLabel(UILabel label)
    {
        if (label.PlainText.Length == 0) return;
        var layout = Layouts.GetValue(label, static _ => new UILabelLayout());
        layout.Refresh(label, AdvancePerPixel);

        float pixels = UIScreen.Scale * MathF.Abs(label.LaidScale.Y) * layout.Shrink;
        var labelColor = Shaded(label);
        if (label.Effect != UILabelEffect.None)
        {
            var effect = label.EffectColor with { A = label.EffectColor.A * labelColor.A };
            float distance = MathF.Max(1f, label.FontSize * pixels * 0.06f);
            if (label.Effect == UILabelEffect.Shadow) DrawLines(label, layout, pixels, new Vector2(distance, distance), effect);
            else
            {
                for (int i = 0; i < OutlineOffsets.Length; i++) DrawLines(label, layout, pixels, OutlineOffsets[i] * distance, effect);
            }
        }
        DrawLines(label, layout, pixels, Vector2.Zero, labelColor, useRuns: true);
    }

    /// <summary>Draws every line of a label, in its runs' colours or all in one colour (for effects).</summary>
    private static void DrawLines(UILabel label, UILabelLayout layout, float pixels, Vector2 offset, Color color, bool useRuns = false)
    {
        float size = label.FontSize * pixels;
        float lineHeight = size * UILabelLayout.LineSpacing;
        var rect = ToScreen(label.LaidRect);
        float y = rect.Y + (rect.Height - lineHeight * layout.Lines.Count) * 0.5f + offset.Y;
        var text = label.PlainText.AsSpan();
        for (int l = 0; l < layout.Lines.Count; l++)
        {
            var line = layout.Lines[l];
            float width = line.Width * pixels;
            float x = offset.X + label.Alignment switch
            {
                UITextAlignment.Left => rect.X,
                UITextAlignment.Right => rect.X + rect.Width - width,
                _ => rect.X + (rect.Width - width) * 0.5f,
            };
            for (int s = line.FirstSegment; s < line.FirstSegment + line.SegmentCount; s++)
            {
                var segment = layout.Segments[s];
                var segmentColor = useRuns ? label.Runs[segment.Run].ColorFor(color) : color;
                Fonts.Draw(text.Slice(segment.Start, segment.Length), new Vector2(x, y), size, segmentColor);
                x += segment.Width * pixels;
            }
            y += lineHeight;
        }
    }

    private static float AdvancePerPixel(char c) => Fonts.Measure(new ReadOnlySpan<char>(in c), 1f).X;
}
