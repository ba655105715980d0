using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Ui;

/// <summary>Small builders for the screens' widgets: positions and sizes are virtual pixels from the parent.</summary>
public static class UiKit
{
    // The palette. The fight's panels are a little darker and see-through; the menu screens' windows sit on a backdrop.
    public static readonly Color Panel = Color.FromBytes(24, 30, 44, 235);
    public static readonly Color WindowColor = Color.FromBytes(30, 38, 56);
    public static readonly Color RowColor = Color.FromBytes(48, 60, 86, 255);
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Accent = Color.FromBytes(255, 196, 54);
    public static readonly Color Title = Color.FromBytes(255, 204, 64);
    public static readonly Color Text = Color.White;
    public static readonly Color ButtonBlue = Color.FromBytes(52, 120, 214);
    public static readonly Color ButtonGreen = Color.FromBytes(64, 170, 84);
    public static readonly Color ButtonRed = Color.FromBytes(206, 72, 66);
    public static readonly Color ButtonOrange = Color.FromBytes(236, 128, 32);

    /// <summary>The green of "on" and of the menu screens' confirm buttons.</summary>
    public static readonly Color OnGreen = Color.FromBytes(38, 147, 40);

    public static GameObject Node(Transform parent, string name, float x = 0f, float y = 0f) =>
        UIBuilder.Group(parent, name, new Vector2(x, y));

    public static UISprite Sprite(Transform parent, string name, float x, float y, float w, float h, Color color,
        string picture = null, int depth = 0)
    {
        var sprite = UIBuilder.Sprite(parent, name, new Vector2(x, y), new Vector2(w, h), color, picture, depth);
        sprite.Roundness = picture == null ? 0.25f : 0f;
        return sprite;
    }

    public static UILabel Label(Transform parent, string name, float x, float y, float w, float h, int fontSize,
        string text = "", Color? color = null, int depth = 5) =>
        UIBuilder.Label(parent, name, new Vector2(x, y), new Vector2(w, h), text, fontSize, color ?? Text, depth);

    /// <summary>A flat button whose caption label is named <paramref name="captionName"/>, so the language component finds it.</summary>
    public static UIButton Button(Transform parent, string name, float x, float y, float w, float h, Color color,
        Action click, string captionName = null, string caption = "", int fontSize = 28, int depth = 2)
    {
        var button = UIBuilder.Button(parent, name, new Vector2(x, y), new Vector2(w, h), color, onClick: click, depth: depth);
        if (captionName != null) Label(button.Transform, captionName, 0f, 0f, w - 16f, h - 8f, fontSize, caption, depth: depth + 1);
        return button;
    }

    /// <summary>
    /// A pop-in: scales from <paramref name="from"/> to full size in <paramref name="duration"/> seconds of real time;
    /// a waiting one plays only when its screen replays it.
    /// </summary>
    public static TweenScale PopIn(GameObject go, float duration = 0.25f, float from = 0.2f, bool waiting = false)
    {
        var tween = go.AddComponent<TweenScale>();
        tween.From = new Vector3(from, from, 1f);
        tween.To = Vector3.One;
        tween.Duration = duration;
        tween.Ease = UITweenEase.BackOut;
        if (waiting) tween.Enabled = false;
        return tween;
    }

    /// <summary>A slide from an offset into the object's current place.</summary>
    public static TweenPosition SlideIn(GameObject go, Vector3 offset, float duration = 0.35f, float delay = 0f)
    {
        var tween = go.AddComponent<TweenPosition>();
        tween.To = go.Transform.LocalPosition;
        tween.From = tween.To + offset;
        tween.Duration = duration;
        tween.Delay = delay;
        tween.Ease = UITweenEase.EaseOut;
        return tween;
    }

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
        var window = UIBuilder.Sprite(screen.Transform, "window", Vector2.Zero, size, WindowColor, depth: 1);
        window.Roundness = 0.06f;
        window.GameObject.AddComponent<UICollider>();
        if (titleCaption != null)
            UIBuilder.Label(window.Transform, titleCaption, new Vector2(0f, size.Y / 2f - 42f), new Vector2(size.X - 200f, 60f), "", 40, Title, depth: 3);
        if (close != null)
            UIBuilder.Button(window.Transform, "close", new Vector2(size.X / 2f - 40f, size.Y / 2f - 40f), new Vector2(56f, 56f), ButtonRed, "×", close, depth: 3, fontSize: 30);
        return (screen, window);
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
