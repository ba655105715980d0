/*
 * Follows the rebinding of the two keyboard halves' keys from the options screen to the stored
 * preferences and back to the defaults. KeyBindingScreen waits for a key after Listen, and
 * SeatKeys then answers which key an action has and whether it is held. One long test is used
 * because its later steps rely on the bindings the earlier ones left.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Versus.Tests;

/// <summary>The keyboard halves' keys as the player rebinds them in the options, kept in the preferences.</summary>
public sealed class SeatKeysTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The key is down for one whole frame and up for the next, so code that looks for a press sees
    /// exactly one.
    /// </summary>
    private void Tap(Key key)
    {
        Input.SetKey(key, true);
        _host.Step();
        Input.SetKey(key, false);
        _host.Step();
    }

    [Fact]
    public void A_key_bound_to_an_action_swaps_with_the_action_that_had_it_and_the_defaults_come_back_with_one_button()
    {
        _host.LoadScene(_ => VersusStage.Attach(GameplayScene.Build()), GameplayScene.Name);
        _host.Step();
        var screen = GameObject.Find("VersusKeys").GetComponent<KeyBindingScreen>();
        // The options are opened first, since the key screen is reached from them.
        Match.Game.instance.menuUI.options.Show();
        Match.Game.instance.menuUI.options.ShowVersusKeys();
        Assert.True(screen.IsShown);

        screen.Listen(SeatKind.KeyboardLeft, SeatAction.Attack);
        Tap(Key.K);                                                  // the right half's attack
        // K was taken from the right half, which receives the left half's old F in exchange, so
        // neither action is left without a key.
        Assert.Equal((Key.K, Key.F), (SeatKeys.KeyOf(SeatKind.KeyboardLeft, SeatAction.Attack), SeatKeys.KeyOf(SeatKind.KeyboardRight, SeatAction.Attack)));
        // The key is stored as its enum number, under a name made of the half and the action.
        Assert.Equal((int)Key.K, Prefs.GetInt("versuskey.left.Attack"));
        Input.SetKey(Key.K, true);
        _host.Step();
        // Held must follow the new binding: the same K now attacks for the left half alone.
        Assert.True(SeatKeys.Held(Seat.KeyboardLeft, SeatAction.Attack));
        Assert.False(SeatKeys.Held(Seat.KeyboardRight, SeatAction.Attack));
        // Let go before the next Listen, so that K is not still down while the screen waits for a
        // new key.
        Input.SetKey(Key.K, false);

        screen.Listen(SeatKind.KeyboardRight, SeatAction.Jump);
        Tap(Key.Escape);                                             // gives up: the key stays and the screen stays open
        Assert.Equal(Key.Up, SeatKeys.KeyOf(SeatKind.KeyboardRight, SeatAction.Jump));
        Assert.True(screen.IsShown);

        Prefs.SetInt("versuskey.left.Jump", 9999);                  // a damaged value
        // 9999 is not a usable key, so reading it falls back to the default W rather than failing
        // or leaving the action unbound.
        Assert.Equal(Key.W, SeatKeys.KeyOf(SeatKind.KeyboardLeft, SeatAction.Jump));

        screen.RestoreDefaults();
        Assert.Equal((Key.F, Key.K), (SeatKeys.KeyOf(SeatKind.KeyboardLeft, SeatAction.Attack), SeatKeys.KeyOf(SeatKind.KeyboardRight, SeatAction.Attack)));
        // Restoring removes the stored entry instead of writing the default into it.
        Assert.False(Prefs.HasKey("versuskey.left.Attack"));
    }
}
