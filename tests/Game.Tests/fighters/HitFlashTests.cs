/*
 * Follows one hit flash on a bare figure with a single line, without a full fighter. The line is
 * added to the renderer's Lines by hand, coloured blue and flashed, then sampled at once, midway
 * and after the fade.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Fighters.Tests;

public class HitFlashTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_hit_shows_the_hit_colour_at_once_and_fades_back_exactly_to_the_fighter_s_colour()
    {
        CharacterRenderer renderer = null;
        Ragbrawl.Engine.Rendering.LineRenderer line = null;
        _host.LoadScene(_ =>
        {
            var go = new GameObject("figure");
            line = go.AddComponent<Ragbrawl.Engine.Rendering.LineRenderer>();
            renderer = go.AddComponent<CharacterRenderer>();
            renderer.Lines.Add(line);
        });
        var blue = new Color(0f, 0f, 1f);
        renderer.SetColor(blue, true);
        renderer.FlashColorOnHit();
        Assert.Equal(renderer.HitColor, line.StartColor);
        _host.StepSeconds(0.25f);
        // Blue has no red, so the red channel shows how much of the flash is left: about half
        // after 0.25 s.
        Assert.InRange(line.StartColor.R, 0.4f, 0.6f);
        _host.StepSeconds(0.3f);
        Assert.Equal(blue, line.StartColor);
        Assert.Equal(blue, renderer.BaseColor);
    }
}
