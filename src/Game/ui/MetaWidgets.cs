using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Ui;

/// <summary>The pieces the meta screens share: a framed panel with title and close button, coin amounts, pop-ins.</summary>
public static class MetaWidgets
{
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.55f);
    public static readonly Color PanelColor = Color.FromBytes(30, 38, 56);
    public static readonly Color RowColor = Color.FromBytes(48, 60, 86, 255);
    public static readonly Color Title = Color.FromBytes(255, 204, 64);
    public static readonly Color ButtonBlue = Color.FromBytes(52, 120, 214);
    public static readonly Color ButtonGreen = Color.FromBytes(38, 147, 40);
    public static readonly Color ButtonOrange = Color.FromBytes(236, 128, 32);
    public static readonly Color ButtonRed = Color.FromBytes(206, 72, 66);

    /// <summary>
    /// A full-screen screen object (returned, the thing to show and hide) holding a dimmed backdrop that takes
    /// every pointer, and a framed window with a caption title and a close button.
    /// </summary>
    public static (GameObject Screen, UISprite Window) Window(Transform root, string name, Vector2 size, string titleCaption, Action close, int depth)
    {
        var screen = UIBuilder.Group(root, name);
        screen.AddComponent<UIPanel>().Depth = depth;
        var backdrop = UIBuilder.Sprite(screen.Transform, "backdrop", Vector2.Zero, UIScreen.VisibleSize * 2f, Backdrop);
        backdrop.GameObject.AddComponent<UICollider>();
        var window = UIBuilder.Sprite(screen.Transform, "window", Vector2.Zero, size, PanelColor, depth: 1);
        window.Roundness = 0.06f;
        window.GameObject.AddComponent<UICollider>();
        if (titleCaption != null)
            UIBuilder.Label(window.Transform, titleCaption, new Vector2(0f, size.Y / 2f - 42f), new Vector2(size.X - 200f, 60f), "", 40, Title, depth: 3);
        if (close != null)
            UIBuilder.Button(window.Transform, "close", new Vector2(size.X / 2f - 40f, size.Y / 2f - 40f), new Vector2(56f, 56f), ButtonRed, "X", close, depth: 3, fontSize: 30);
        return (screen, window);
    }

    /// <summary>A pop-in of a window, played from the start whenever its screen opens.</summary>
    public static TweenScale PopIn(GameObject target)
    {
        var tween = target.AddComponent<TweenScale>();
        tween.From = new Vector3(0.3f, 0.3f, 1f);
        tween.To = Vector3.One;
        tween.Duration = 0.25f;
        tween.Ease = UITweenEase.BackOut;
        tween.Enabled = false;
        return tween;
    }

    /// <summary>A coin picture with an amount label to its right; returns the label.</summary>
    public static UILabel CoinAmount(Transform parent, string name, Vector2 position, int fontSize = 30, int depth = 3)
    {
        var group = UIBuilder.Group(parent, name, position).Transform;
        UIBuilder.Sprite(group, "coin", new Vector2(-44f, 0f), new Vector2(fontSize + 6, fontSize + 6), Color.White, "coin", depth);
        var label = UIBuilder.Label(group, "amount", new Vector2(-20f, 0f), new Vector2(140f, fontSize + 10), "", fontSize, depth: depth);
        label.Alignment = UITextAlignment.Left;
        label.Pivot = UIPivot.Left;
        return label;
    }
}
