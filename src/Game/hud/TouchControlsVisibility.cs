using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Hud;

/// <summary>
/// Shows the on-screen controls while the mouse or touch was used last and fades them out while the keyboard or
/// a gamepad plays. They fade rather than switch off, so they keep taking pointers unseen: the first touch, even
/// on a button or the joystick's half, works at once and brings them back. They sit in an opaque band that slides up
/// from the bottom with them, and in a fight an opaque panel slides in behind the power-up buttons' column with them;
/// the world's view makes room for both, so no button covers the play.
/// </summary>
public sealed class TouchControlsVisibility : Component
{
    /// <summary>Design pixels of the band the controls sit in, from the screen's bottom edge.</summary>
    public const float BandHeight = 168f;

    /// <summary>Full changes per second: the controls, the band and the view take a third of a second.</summary>
    public const float ChangeRate = 3f;

    public UIPanel Panel;

    /// <summary>Where no screen key reader runs (the sandbox), the device reader kept up here.</summary>
    public MenuInput Devices;

    /// <summary>The band behind the controls, anchored to the screen's bottom edge; none where the screen keeps no room for them.</summary>
    public UIWidget Band;

    /// <summary>The fight's panel behind the power-up column, anchored to the screen's left edge; none where no column shows.</summary>
    public UIWidget Column;

    /// <summary>The scene's view, told how much of the screen's bottom the band and of its left the column's panel take.</summary>
    public CameraViewFit View;

    private float _shown = Shown ? 1f : 0f;

    public static bool Shown => MenuInput.LastDevice == InputDevice.Touch;

    /// <summary>How far the controls have come in, 0 (hidden) to 1, eased.</summary>
    public float Amount => _shown * _shown * (3f - 2f * _shown);

    protected override void Start() => Apply();

    protected override void Update()
    {
        Devices?.Read();
        // Real time: the band comes and goes at the same pace in slow motion and in a hit pause.
        _shown = Mathf.MoveTowards(_shown, Shown ? 1f : 0f, ChangeRate * Time.UnscaledDeltaTime);
        Apply();
    }

    private void Apply()
    {
        float amount = Amount;
        if (Panel != null) Panel.Alpha = amount;
        // The band slides: fully below the edge when hidden, its top at BandHeight when shown.
        if (Band != null) Band.Transform.LocalPosition = new Vector3(0f, (amount - 0.5f) * BandHeight, 0f);
        // The column's panel slides the same way from the left edge.
        if (Column != null) Column.Transform.LocalPosition = new Vector3((amount - 0.5f) * HudBuilder.PowerUpColumnWidth, 0f, 0f);
        if (View == null) return;
        View.BottomInset = amount * BandHeight / UIScreen.DesignHeight;
        if (Column != null) View.ColumnPanel = amount * HudBuilder.PowerUpColumnWidth / UIScreen.DesignWidth;
    }
}
