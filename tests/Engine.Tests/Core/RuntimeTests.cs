/*
 * Checks that engine state held in static classes does not leak from one runtime into the next.
 * The first host changes input, screen, catalogues, layers, audio and UI and is then disposed; the
 * second must show the defaults again. State added to a static class needs a change in the first
 * half and a check in the second.
 */
using System.Numerics;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using EngineInput = Ragbrawl.Engine.Input.Input;

namespace Ragbrawl.Engine.Tests.Core;

public class RuntimeTests
{
    [Fact]
    public void A_new_runtime_starts_with_nothing_the_last_one_changed()
    {
        // The block disposes the first host before the second is created; the two must not
        // overlap.
        using (var first = new HeadlessHost())
        {
            first.LoadScene(_ => UIBuilder.Button(UIBuilder.Root().Transform, "b", Vector2.Zero, new Vector2(100, 100), Color.White));
            EngineInput.SetKey(Key.Space, true);
            Screen.Width = 640;
            Screen.FullScreen = true;
            PictureCatalog.Register("left over", new Drawing(8, 8));
            Sounds.Register("left over", () => new AudioClip("left over", new float[10], 1000));
            Layers.SetName(9, "left over");
            Layers.IgnoreCollision(9, 9);
            AudioListener.Volume = 0.25f;
            first.Step();
            UIEventSystem.PointerDown(1, Vector2.Zero);
            // Proves that the changes took hold, since otherwise the checks on the second host
            // would pass without showing anything.
            Assert.True(EngineInput.GetKey(Key.Space));
            Assert.True(UIEventSystem.IsDown(1));
        }

        using var second = new HeadlessHost();
        second.LoadScene(_ => { });
        second.Step();
        Assert.False(EngineInput.GetKey(Key.Space));
        Assert.False(UIEventSystem.IsDown(1));
        Assert.Empty(UIRoot.Active);
        Assert.Equal((1280, 720, false), (Screen.Width, Screen.Height, Screen.FullScreen));
        Assert.Empty(PictureCatalog.Names);
        Assert.Empty(Sounds.Names);
        Assert.Equal(-1, Layers.NameToLayer("left over"));
        Assert.True(Layers.Collide(9, 9));
        Assert.Equal(1f, AudioListener.Volume);
        Assert.IsType<SilentAudioBackend>(AudioDevice.Backend);
    }
}
