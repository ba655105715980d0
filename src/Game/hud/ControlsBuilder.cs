using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Ui;
using static Ragbrawl.Game.Ui.UiKit;

namespace Ragbrawl.Game.Hud;

/// <summary>
/// The on-screen controls: the floating joystick over the left half, move buttons at the lower left, jump and
/// attack at the lower right, each pair under its caption inside the fight's bottom band, and (where no HUD shows
/// them) the three power-up buttons between the pairs.
/// </summary>
public static class ControlsBuilder
{
    private static readonly Color Tint = Color.FromBytes(255, 255, 255, 70);

    /// <summary>
    /// The fight's controls, under the HUD's in-play panel, in its bottom band, which <paramref name="view"/> leaves
    /// free while they show, as it does the panel behind the HUD's power-up column, which has them with their counts.
    /// </summary>
    public static Controller Build(IngameUI hud, CameraViewFit view)
    {
        var controller = Node(hud.panelInplay.Transform, "Controller").AddComponent<Controller>();
        Build(controller.Transform, controller, powerUpButtons: false);
        var visibility = controller.GetComponentInChildren<TouchControlsVisibility>(includeInactive: true);
        visibility.Band = hud.touchBand;
        visibility.Column = hud.powerUpColumn;
        visibility.View = view;
        return controller;
    }

    /// <summary>
    /// The controls of a scene of their own (the sandbox) under <paramref name="parent"/>: with the power-up buttons,
    /// reading the devices themselves, in a band of their own that <paramref name="view"/> leaves free while they show.
    /// </summary>
    public static GameJoystick BuildInBand(Transform parent, Controller controller, CameraViewFit view)
    {
        var band = HudBuilder.TouchBand(parent);
        var joystick = Build(parent, controller, powerUpButtons: true, readsDevices: true);
        var visibility = parent.GameObject.GetComponentInChildren<TouchControlsVisibility>(includeInactive: true);
        visibility.Band = band;
        visibility.View = view;
        return joystick;
    }

    /// <summary>
    /// Builds the controls of <paramref name="controller"/> under <paramref name="parent"/>, centred on the screen;
    /// <paramref name="readsDevices"/> where no screen key reader notes the device used last.
    /// </summary>
    public static GameJoystick Build(Transform parent, Controller controller, bool powerUpButtons, bool readsDevices = false)
    {
        parent = TouchControls(parent, readsDevices);
        var joystick = Joystick(parent);
        var left = Node(parent, "moveButtons");
        left.AddComponent<UIAnchor>().Side = UIPivot.BottomLeft;
        var right = Node(parent, "actionButtons");
        right.AddComponent<UIAnchor>().Side = UIPivot.BottomRight;
        // Captions and buttons inside the bottom band (TouchControlsVisibility.BandHeight).
        Label(left.Transform, "controlLeft", 160f, 148f, 260f, 30f, 20, "", Tint.WithAlpha(0.8f), depth: 25);
        Label(right.Transform, "controlRight", -160f, 148f, 260f, 30f, 20, "", Tint.WithAlpha(0.8f), depth: 25);

        // Forward is +z, which shows leftwards on screen.
        controller.BtnLeftMove = Hold(left.Transform, "BtnLeftMove", 86f, 68f, "◀", controller.OnHoldButtonForward, controller.OnReleaseButtonForward);
        controller.BtnRightMove = Hold(left.Transform, "BtnRightMove", 214f, 68f, "▶", controller.OnHoldButtonBack, controller.OnReleaseButtonBack);
        controller.BtnUpMove = Hold(right.Transform, "BtnUpMove", -226f, 68f, "▲", controller.OnHoldButtonJump, controller.OnReleaseButtonJump);
        controller.BtnAttack = Hold(right.Transform, "BtnAttack", -86f, 70f, "", controller.OnHoldButtonAttack, controller.OnReleaseButtonAttack, 124f);
        controller.PunchIcon = Sprite(controller.BtnAttack.Transform, "punchIcon", 0f, 0f, 80f, 80f, Color.White, "punch_icon", depth: 27).GameObject;
        controller.ShootIcon = Sprite(controller.BtnAttack.Transform, "shootIcon", 0f, 0f, 80f, 80f, Color.White, "shoot_icon", depth: 27).GameObject;
        controller.ShowAttackIcon(controller.Fighting != null && controller.Fighting.HasWeapon);

        if (powerUpButtons)
        {
            // In the band's middle, between the two pairs: above it they would hide the floor's end.
            var middle = Node(parent, "powerUpButtons");
            middle.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
            Button(middle.Transform, "BtnHeal", -110f, 68f, 72f, 72f, Tint, controller.UseHealthPowerUp, "symbol", "+", 40, depth: 25);
            Button(middle.Transform, "BtnImmo", 0f, 68f, 72f, 72f, Tint, controller.UseImmoPowerUp, "symbol", "★", 40, depth: 25);
            Button(middle.Transform, "BtnFreeze", 110f, 68f, 72f, 72f, Tint, controller.UseFreezePowerUp, "symbol", "❄", 40, depth: 25);
        }
        return joystick;
    }

    // The group the controls live in, faded out while the keyboard or a gamepad plays.
    private static Transform TouchControls(Transform parent, bool readsDevices)
    {
        var group = Node(parent, "touchControls");
        var visibility = group.AddComponent<TouchControlsVisibility>();
        visibility.Panel = group.AddComponent<UIPanel>();
        visibility.Panel.Alpha = TouchControlsVisibility.Shown ? 1f : 0f;
        if (readsDevices) visibility.Devices = new MenuInput();
        return group.Transform;
    }

    // An invisible touch area over the left half; the knob and its base show only under a thumb.
    private static GameJoystick Joystick(Transform parent)
    {
        var background = Sprite(parent, "joyBackground", -UIScreen.DesignWidth / 4f, 0f, UIScreen.DesignWidth / 2f, UIScreen.DesignHeight, Color.Clear, depth: 23);
        var joystick = background.GameObject.AddComponent<GameJoystick>();
        joystick.JoyBackground = background;
        joystick.JoyBase = Circle(background.Transform, "joyBase", 160f);
        joystick.JoyButton = Circle(background.Transform, "joyButton", 80f);
        joystick.Radius = 80f;
        return joystick;
    }

    private static UISprite Circle(Transform parent, string name, float size)
    {
        var circle = Sprite(parent, name, 0f, 0f, size, size, Color.Clear, depth: 24);
        circle.Roundness = 1f;
        return circle;
    }

    private static GameObject Hold(Transform parent, string name, float x, float y, string symbol, Action press, Action release, float size = 104f)
    {
        var button = Button(parent, name, x, y, size, size, Tint, null, "symbol", symbol, 48, depth: 25);
        button.OnPress += press;
        button.OnRelease += release;
        return button.GameObject;
    }
}
