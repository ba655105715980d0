using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Hud.Tests;

/// <summary>The real gameplay scene, headless: the touch controls' band and the fight's view that makes room for it.</summary>
public class TouchBandTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly InputDevice _deviceBefore = MenuInput.LastDevice;

    public void Dispose()
    {
        MenuInput.LastDevice = _deviceBefore;
        _host.Dispose();
    }

    [Fact]
    public void While_the_touch_controls_show_the_view_ends_above_their_band_and_the_keys_give_the_band_back_to_the_world()
    {
        Rand.Seed(1);
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.StepSeconds(1f);
        var game = Match.Game.instance;
        game.autoplay = true;
        game.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        game.ingameUI.ShowSelectWeapon();
        MenuInput.LastDevice = InputDevice.Touch;
        _host.StepSeconds(1f);

        float bandTop = BandTopOnScreen(game.ingameUI.touchBand);
        Assert.Equal(Screen.Height - TouchControlsVisibility.BandHeight * UIScreen.Scale, bandTop, 1);
        // Within a few pixels: the rig's body still settles from the spawns' kicks.
        Assert.True(FramedBottomOnScreen() <= bandTop + 3f, $"the framed world reaches {FramedBottomOnScreen()}, the band starts at {bandTop}");

        Input.SetKey(Key.D, true);
        _host.Step();
        Input.SetKey(Key.D, false);
        _host.StepSeconds(1f);
        Assert.True(BandTopOnScreen(game.ingameUI.touchBand) >= Screen.Height - 0.5f, "the band is below the screen's edge");
        Assert.InRange(FramedBottomOnScreen(), Screen.Height - 3f, Screen.Height + 3f);
    }

    private static float BandTopOnScreen(UIWidget band)
    {
        UIEventSystem.WidgetAt(Vector2.Zero); // lays the UI out, as a draw does
        return UIScreen.VirtualToScreen(new Vector2(0f, band.WorldRect.YMax)).Y;
    }

    // Window pixels of the framed view's bottom edge: the rig's rest framing, seen through the fitted camera.
    private static float FramedBottomOnScreen()
    {
        var rig = GameObject.Find("CameraRig");
        var follow = rig.GetComponent<CameraFollow>();
        var bottom = rig.Transform.Position - new Vector3(0f, follow.HalfHeight, 0f);
        return follow.Camera.WorldToScreenPoint(bottom).Y;
    }
}
