using System.Runtime.InteropServices;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Engine.Desktop.Graphics;

/// <summary>
/// Draws the loaded scenes through the main camera: the background picture, then every visible
/// renderer by drawing layer, order and depth (far first). Collects into reused lists and sorts
/// in place, so a frame allocates nothing.
/// </summary>
public sealed class SceneDrawer
{
    private readonly List<DrawItem> _items = new();
    private Background? _background;
    private int _sequence;

    public void Draw(int width, int height)
    {
        var camera = RenderView.MainCamera;
        if (camera == null)
        {
            Raylib_cs.Raylib.ClearBackground(new Color(0.1f, 0.1f, 0.12f).ToRaylib());
            return;
        }
        var view = camera.Projection(width, height);
        var items = Gather(view);
        // A background picture covers every pixel, so clearing first would be wasted work.
        if (_background != null) RendererPainters.PaintBackground(_background, width, height);
        else Raylib_cs.Raylib.ClearBackground(camera.BackgroundColor.ToRaylib());
        foreach (ref readonly var item in items) RendererPainters.Paint(item.Renderer, view);
        if (camera.Vignette > 0f) RendererPainters.PaintVignette(camera.Vignette, width, height);
    }

    /// <summary>The visible renderers of the loaded scenes in the order they are drawn.</summary>
    internal ReadOnlySpan<DrawItem> Gather(in ScreenProjection view)
    {
        Collect(view);
        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort(DrawOrder);
        return items;
    }

    /// <summary>The background picture found by the last gathering, if any.</summary>
    internal Background? Background => _background;

    private void Collect(in ScreenProjection view)
    {
        _items.Clear();
        _background = null;
        _sequence = 0;
        Collect(RenderView.ActiveScene, view);
        Collect(RenderView.PersistentScene, view);
    }

    private void Collect(Scene scene, in ScreenProjection view)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], view);
    }

    private void Collect(GameObject go, in ScreenProjection view)
    {
        if (!go.ActiveInHierarchy) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Renderer renderer when renderer.Enabled && !renderer.Destroyed:
                    _items.Add(new DrawItem(renderer, view.Depth(go.Transform.Position), _sequence++));
                    break;
                case Background background when background.Enabled && _background == null:
                    _background = background;
                    break;
            }
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].GameObject, view);
    }

    internal readonly record struct DrawItem(Renderer Renderer, float Depth, int Sequence);

    // A cached delegate: sorting with an IComparer would wrap it in a new delegate every frame.
    private static readonly Comparison<DrawItem> DrawOrder = static (a, b) =>
    {
        int c = a.Renderer.SortingLayerIndex.CompareTo(b.Renderer.SortingLayerIndex);
        if (c != 0) return c;
        c = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
        if (c != 0) return c;
        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };
}
