/*
 * Compares where the touch band and the power-up panel end on screen with where the framed world
 * ends. Each test loads a scene, sets the device in use to touch and waits for the change to
 * finish. The helpers turn UI rectangles and a world point into window pixels, so that both can be
 * compared directly. The gameplay test then presses a key and expects the space to return to the
 * world.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Hud.Tests;

/// <summary>The real scenes, headless: the touch controls' band, the power-up column's panel and the view that makes room for them.</summary>
public class TouchBandTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly InputDevice _deviceBefore = MenuInput.LastDevice;

    public void Dispose()
    {
        // The device in use is static and outlives the host, so the value saved at construction is
        // put back for the tests that follow.
        MenuInput.LastDevice = _deviceBefore;
        _host.Dispose();
    }

    [Fact]
    public void While_the_touch_controls_show_the_view_keeps_clear_of_their_band_and_the_column_and_the_keys_give_both_back_to_the_world()
    {
        // A fixed seed makes the random choices repeat, so the measured pixels do not vary with
        // them.
        Rand.Seed(1);
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.StepSeconds(1f);
        var game = Match.Game.instance;
        game.autoplay = true;
        game.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        game.ingameUI.ShowSelectWeapon();
        // Set directly, without a simulated touch. The second that follows lets the band and the
        // view reach their new places.
        MenuInput.LastDevice = InputDevice.Touch;
        _host.StepSeconds(1f);

        float bandTop = BandTopOnScreen(game.ingameUI.touchBand);
        // Window Y grows downwards, so the band's top is the window height less the band's height,
        // scaled from design units to pixels.
        Assert.Equal(Screen.Height - TouchControlsVisibility.BandHeight * UIScreen.Scale, bandTop, 1);
        // Within a few pixels: the rig's body still settles from the spawns' kicks.
        Assert.True(FramedBottomOnScreen() <= bandTop + 3f, $"the framed world reaches {FramedBottomOnScreen()}, the band starts at {bandTop}");
        float columnRight = ColumnRightOnScreen(game.ingameUI.powerUpColumn);
        // The panel starts at the left edge, so its right edge equals its scaled width.
        Assert.Equal(HudBuilder.PowerUpColumnWidth * UIScreen.Scale, columnRight, 1);
        // What the view makes of the column's share is the fit's own test.
        Assert.Equal(HudBuilder.PowerUpColumnWidth / UIScreen.DesignWidth, View.ColumnPanel, 3);

        // A key press makes the keyboard the device in use. The step between press and release
        // lets the input code see the key held down.
        Input.SetKey(Key.D, true);
        _host.Step();
        Input.SetKey(Key.D, false);
        _host.StepSeconds(1f);
        Assert.True(BandTopOnScreen(game.ingameUI.touchBand) >= Screen.Height - 0.5f, "the band is below the screen's edge");
        // The framed bottom must come back to the window's bottom edge from both sides: too high
        // would leave the band's space unused, too low would cut the world off.
        Assert.InRange(FramedBottomOnScreen(), Screen.Height - 3f, Screen.Height + 3f);
        Assert.True(ColumnRightOnScreen(game.ingameUI.powerUpColumn) <= 0.5f, "the column's panel is left of the screen's edge");
        Assert.Equal(0f, View.ColumnPanel, 3);
    }

    [Fact]
    public void The_sandbox_keeps_its_view_above_the_same_band_while_the_touch_controls_show()
    {
        _host.LoadScene(_ => SandboxScene.Build());
        MenuInput.LastDevice = InputDevice.Touch;
        _host.StepSeconds(1f);

        // Found by object name, so renaming the band in the sandbox scene breaks this lookup.
        var band = GameObject.Find("touchBand").GetComponent<UISprite>();
        float bandTop = BandTopOnScreen(band);
        Assert.Equal(Screen.Height - TouchControlsVisibility.BandHeight * UIScreen.Scale, bandTop, 1);
        Assert.True(FramedBottomOnScreen() <= bandTop + 3f, $"the framed world reaches {FramedBottomOnScreen()}, the band starts at {bandTop}");
    }

    private static float ColumnRightOnScreen(UIWidget column)
    {
        // Called to lay the UI out before WorldRect is read; the widget it finds is ignored. The Y
        // of 0 below has no effect, as only X is returned.
        UIEventSystem.WidgetAt(Vector2.Zero);
        return UIScreen.VirtualToScreen(new Vector2(column.WorldRect.XMax, 0f)).X;
    }

    private static float BandTopOnScreen(UIWidget band)
    {
        UIEventSystem.WidgetAt(Vector2.Zero); // lays the UI out, as a draw does
        // YMax is the band's upper edge, because UI coordinates grow upwards while the window
        // pixels returned grow downwards.
        return UIScreen.VirtualToScreen(new Vector2(0f, band.WorldRect.YMax)).Y;
    }

    // Window pixels of the framed view's bottom edge: the rig's rest framing, seen through the fitted camera.
    private static float FramedBottomOnScreen()
    {
        var rig = GameObject.Find("CameraRig");
        var follow = rig.GetComponent<CameraFollow>();
        // The framing reaches HalfHeight to each side of the rig's position, so its lower edge
        // lies that far below.
        var bottom = rig.Transform.Position - new Vector3(0f, follow.HalfHeight, 0f);
        return follow.Camera.WorldToScreenPoint(bottom).Y;
    }

    /// <summary>
    /// Looked up on each use, so it belongs to the scene now loaded; that scene must contain a
    /// CameraRig.
    /// </summary>
    private static CameraViewFit View => GameObject.Find("CameraRig").GetComponent<CameraViewFit>();
}
