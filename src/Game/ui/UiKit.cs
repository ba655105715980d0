using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Ui;

/// <summary>Small builders for the screens' widgets: positions and sizes are virtual pixels from the parent.</summary>
public static class UiKit
{
    public static readonly Color Panel = Color.FromBytes(24, 30, 44, 235);
    public static readonly Color Accent = Color.FromBytes(255, 196, 54);
    public static readonly Color ButtonBlue = Color.FromBytes(52, 120, 214);
    public static readonly Color ButtonGreen = Color.FromBytes(64, 170, 84);
    public static readonly Color ButtonRed = Color.FromBytes(206, 72, 66);
    public static readonly Color Text = Color.White;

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

    /// <summary>A pop-in: scales from nothing to full size in <paramref name="duration"/> seconds of real time.</summary>
    public static TweenScale PopIn(GameObject go, float duration = 0.25f)
    {
        var tween = go.AddComponent<TweenScale>();
        tween.From = new Vector3(0.2f, 0.2f, 1f);
        tween.To = Vector3.One;
        tween.Duration = duration;
        tween.Ease = UITweenEase.BackOut;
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
}
