using Ragbrawl.Engine.Input;

namespace Ragbrawl.Game.Controls;

public enum FightAction { Forward, Back, Jump, Attack, HealPowerUp, ImmortalPowerUp, FreezePowerUp }

/// <summary>The keys, gamepad buttons and stick side (-1 left, +1 right, 0 none) that perform one fight action.</summary>
public sealed record FightBinding(FightAction Action, Key[] Keys, GamepadButton[] Buttons, int StickSide = 0);

/// <summary>
/// The one table of the fight's keys and gamepad buttons: the player's input reads it, and so does anything that
/// tells the player which key does what. Forward is leftwards on screen.
/// </summary>
public static class FightKeys
{
    public const float StickThreshold = 0.5f;

    private static readonly FightBinding[] Bindings =
    {
        new(FightAction.Forward, new[] { Key.A, Key.Left }, new[] { GamepadButton.DpadLeft }, StickSide: -1),
        new(FightAction.Back, new[] { Key.D, Key.Right }, new[] { GamepadButton.DpadRight }, StickSide: 1),
        new(FightAction.Jump, new[] { Key.W, Key.Up, Key.Space }, new[] { GamepadButton.South }),
        new(FightAction.Attack, new[] { Key.J, Key.K }, new[] { GamepadButton.West, GamepadButton.RightTrigger }),
        new(FightAction.HealPowerUp, new[] { Key.Alpha1 }, Array.Empty<GamepadButton>()),
        new(FightAction.ImmortalPowerUp, new[] { Key.Alpha2 }, Array.Empty<GamepadButton>()),
        new(FightAction.FreezePowerUp, new[] { Key.Alpha3 }, Array.Empty<GamepadButton>()),
    };

    public static IReadOnlyList<FightBinding> All => Bindings;

    // Read for every action every frame: over the array itself, so no enumerator is allocated.
    public static FightBinding Of(FightAction action)
    {
        foreach (var binding in Bindings) if (binding.Action == action) return binding;
        throw new ArgumentOutOfRangeException(nameof(action), action, "No keys are bound to this action.");
    }

    /// <summary>Any of the action's keys, buttons or its stick side is held.</summary>
    public static bool Held(FightAction action)
    {
        var binding = Of(action);
        foreach (var key in binding.Keys) if (Input.GetKey(key)) return true;
        foreach (var button in binding.Buttons) if (Input.GetButton(button)) return true;
        if (binding.StickSide == 0 || !Input.GamepadConnected) return false;
        return Input.GetAxis(GamepadAxis.LeftX) * binding.StickSide > StickThreshold;
    }

    /// <summary>One of the action's keys went down this frame.</summary>
    public static bool Pressed(FightAction action)
    {
        foreach (var key in Of(action).Keys) if (Input.GetKeyDown(key)) return true;
        return false;
    }
}
