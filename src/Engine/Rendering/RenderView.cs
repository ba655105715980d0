using Ragbrawl.Engine.UI;

namespace Ragbrawl.Engine.Rendering;

/// <summary>
/// What a drawing backend reads of the current runtime each frame: the loaded scenes, whose objects carry the
/// renderers and the background; the camera to draw them with; and the widgets laid out for the window, in
/// drawing order. It changes nothing in the game but the widgets' last layout.
/// </summary>
public static class RenderView
{
    /// <summary>The scene loaded last.</summary>
    public static Scene ActiveScene => Runtime.Current.Scenes.Active;

    /// <summary>The scene of the objects kept across scene loads.</summary>
    public static Scene PersistentScene => Runtime.Current.Scenes.Persistent;

    /// <summary>The camera to draw with, or null when no camera is live.</summary>
    public static Camera? MainCamera => Camera.Main;

    /// <summary>Lays every active widget out for a window of this size in pixels and lists them bottom first.</summary>
    public static IReadOnlyList<UIWidget> LayOutWidgets(int width, int height)
    {
        UIScreen.SetSize(width, height);
        UILayout.Run();
        return UILayout.DrawList;
    }
}
