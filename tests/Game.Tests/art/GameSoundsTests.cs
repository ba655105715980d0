/*
 * Builds each registered game sound and checks its length and loudest sample.
 */
using Ragbrawl.Engine.Audio;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Art.Tests;

public class GameSoundsTests
{
    [Fact]
    public void Every_game_sound_is_made_as_a_short_audible_clip()
    {
        using var host = GameHost.Start();
        // A known name proves the list is filled; over an empty one the loop would check nothing.
        Assert.Contains("hit", Sounds.Names);
        foreach (var name in Sounds.Names)
        {
            var clip = Sounds.Get(name);
            Assert.InRange(clip.Length, 0.02f, 3f);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.3f, 1f);
        }
    }
}
