using System.Numerics;

namespace Ragbrawl.Engine.UI;

/// <summary>Short ways to build widget trees in code: screens are built by their components, not loaded.</summary>
public static class UIBuilder
{
    /// <summary>A new root object with its <see cref="UIRoot"/>.</summary>
    public static UIRoot Root(string name = "UI Root", int depth = 0)
    {
        var root = new GameObject(name).AddComponent<UIRoot>();
        root.Depth = depth;
        return root;
    }

    /// <summary>An empty object (a group, a panel to show and hide) under <paramref name="parent"/>.</summary>
    public static GameObject Group(Transform parent, string name, Vector2 position = default)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, keepWorld: false);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        return go;
    }

    public static T Widget<T>(Transform parent, string name, Vector2 position, Vector2 size, int depth = 0) where T : UIWidget, new()
    {
        var widget = Group(parent, name, position).AddComponent<T>();
        widget.Size = size;
        widget.Depth = depth;
        return widget;
    }

    /// <summary>A flat rectangle (no picture name) or a named picture, tinted <paramref name="color"/>.</summary>
    public static UISprite Sprite(Transform parent, string name, Vector2 position, Vector2 size, Color color,
        string? picture = null, int depth = 0)
    {
        var sprite = Widget<UISprite>(parent, name, position, size, depth);
        sprite.Color = color;
        sprite.SpriteName = picture;
        return sprite;
    }

    public static UILabel Label(Transform parent, string name, Vector2 position, Vector2 size, string text,
        int fontSize = 24, Color? color = null, int depth = 0)
    {
        var label = Widget<UILabel>(parent, name, position, size, depth);
        label.FontSize = fontSize;
        label.Color = color ?? Color.White;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// A button: a sprite that takes pointers, with its caption (when given) as a label child drawn above it.
    /// </summary>
    public static UIButton Button(Transform parent, string name, Vector2 position, Vector2 size, Color color,
        string? caption = null, Action? onClick = null, string? picture = null, int depth = 0, int fontSize = 28)
    {
        var sprite = Sprite(parent, name, position, size, color, picture, depth);
        sprite.Roundness = picture == null ? 0.3f : 0f;
        sprite.GameObject.AddComponent<UICollider>();
        var button = sprite.GameObject.AddComponent<UIButton>();
        if (onClick != null) button.OnClick += onClick;
        if (caption != null) Label(sprite.Transform, "Label", Vector2.Zero, size - new Vector2(16f, 8f), caption, fontSize, depth: depth + 1);
        return button;
    }

    /// <summary>A scroll view whose panel clips its content to <paramref name="clipSize"/> around the view's position.</summary>
    public static UIScrollView ClippedScrollView(Transform parent, string name, Vector2 position, Vector2 clipSize,
        UIScrollMovement movement, int depth)
    {
        var view = Group(parent, name, position);
        var panel = view.AddComponent<UIPanel>();
        panel.Clipping = true;
        panel.ClipSize = clipSize;
        panel.Depth = depth;
        var scroll = view.AddComponent<UIScrollView>();
        scroll.Movement = movement;
        return scroll;
    }
}
