using System.Numerics;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Cameras.Tests;

public class ViewFitTests
{
    private const float HalfHeight = 4.6f, Top = 132f / 720f, Left = 110f / 1280f, Band = 168f / 720f;
    private static readonly Vector3 Rig = new(-20f, 3f, 1f);

    // Window pixels of the framed part's corners (min x, max x, min y, max y) with the camera where the fit puts it.
    private static (float MinX, float MaxX, float MinY, float MaxY) FramedOnScreen(FittedView fit, float width, float height)
    {
        var eye = Rig + new Vector3(0f, fit.Up, -fit.Right);
        var projection = new ScreenProjection(eye, Camera.ArenaRotation, true, fit.HalfHeight, 60f, 0.1f, width, height);
        float halfWidth = HalfHeight * CameraFollow.DesignAspect;
        float z = Rig.Z - Left * halfWidth, y = Rig.Y - Top * HalfHeight;
        var a = projection.Project(new Vector3(0f, y + HalfHeight * (1f - Top), z + halfWidth * (1f - Left)), out _);
        var b = projection.Project(new Vector3(0f, y - HalfHeight * (1f - Top), z - halfWidth * (1f - Left)), out _);
        return (MathF.Min(a.X, b.X), MathF.Max(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Y, b.Y));
    }

    // The band and the column's panel come and go together with the touch controls.
    [Theory]
    [InlineData(1280, 720, false)]  // the design screen
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, false)]  // 4:3
    [InlineData(1024, 768, true)]
    [InlineData(1280, 800, false)]  // 16:10
    [InlineData(1280, 800, true)]
    [InlineData(2560, 1080, false)] // 21:9
    [InlineData(2560, 1080, true)]
    [InlineData(480, 270, true)]    // the smallest window
    public void The_framed_world_fills_what_the_header_and_the_shown_panels_leave_free_whole_and_centred(int width, int height, bool panels)
    {
        float bottom = panels ? Band : 0f, column = panels ? Left : 0f;
        var fit = ViewFit.Fit(HalfHeight, Top, Left, column, bottom, width, height);
        var (minX, maxX, minY, maxY) = FramedOnScreen(fit, width, height);

        float scale = MathF.Min(width / 1280f, height / 720f);
        float freeLeft = column * 1280f * scale, freeTop = 132f * scale, freeBottom = height - bottom * 720f * scale;
        const float Pixel = 0.5f;
        Assert.InRange(minX, freeLeft - Pixel, width + Pixel);
        Assert.InRange(maxX, freeLeft - Pixel, width + Pixel);
        Assert.InRange(minY, freeTop - Pixel, freeBottom + Pixel);
        Assert.InRange(maxY, freeTop - Pixel, freeBottom + Pixel);
        // As large as it fits: it meets the free part's sides or its top and bottom.
        bool meetsSides = minX < freeLeft + Pixel && maxX > width - Pixel;
        bool meetsTopAndBottom = minY < freeTop + Pixel && maxY > freeBottom - Pixel;
        Assert.True(meetsSides || meetsTopAndBottom, $"framed {minX}-{maxX} x {minY}-{maxY}");
        Assert.Equal((freeLeft + width) / 2f, (minX + maxX) / 2f, 1);
        Assert.Equal((freeTop + freeBottom) / 2f, (minY + maxY) / 2f, 1);
        Assert.True(fit.FreeHalfWidth >= HalfHeight * CameraFollow.DesignAspect * (1f - Left) - 1e-3f);
        Assert.True(fit.FreeHalfHeight >= HalfHeight * (1f - Top) - 1e-3f);
    }
}
