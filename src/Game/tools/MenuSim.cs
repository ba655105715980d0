/*
 * Steps a MatchSim frame by frame without starting a fight, while a PileWatch adds up how long the
 * menu's demonstration fighters spend piled together.
 */
using Ragbrawl.Engine.Commands;

namespace Ragbrawl.Game.Tools;

/// <summary>The main menu left standing: how its demonstration fight goes.</summary>
[Command("sim menu", "the menu's demonstration fight for a stretch of game time (--seconds S --seed N)")]
public sealed class MenuSim : ICommand
{
    public int Run(CommandContext context)
    {
        float seconds = context.IntOption("--seconds", 300);
        using var sim = new MatchSim(context);
        var demo = sim.Game.visualEffect.demoPlayers;
        var piles = new PileWatch();
        // GameSeconds grows by the scaled frame time and already holds the 30 frames the
        // constructor stepped, 0.5 s at normal speed.
        while (sim.GameSeconds < seconds)
        {
            sim.Step(1);
            piles.Watch(demo, MatchSim.FrameTime);
        }
        context.Print("pile_s", piles.Seconds, "0.0");
        context.Print("exceptions", sim.Exceptions);
        context.Print("physics_faults", sim.PhysicsFaults);
        context.Print("nan_bodies", sim.NanBodies);
        return 0;
    }
}
