using System.Reflection;

namespace Ragbrawl.Engine.Desktop;

/// <summary>How the desktop window opens.</summary>
public sealed class DesktopOptions
{
    /// <summary>The smallest window the game lays out.</summary>
    public const int MinimumWidth = 480, MinimumHeight = 270;

    public string Title { get; init; } = "Ragbrawl";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }

    /// <summary>No visible window (screenshots, benchmarks); still needs a display.</summary>
    public bool Hidden { get; init; }

    /// <summary>Cap the frame rate at the engine's target; off for benchmarks.</summary>
    public bool LimitFrameRate { get; init; } = true;

    public bool Audio { get; init; } = true;

    /// <summary>Data files whose texts the font must be able to show (language packs).</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the built font atlas is kept between starts; null builds it every time.</summary>
    public string? FontCacheFile { get; init; }

    /// <summary>Assemblies whose string literals the font must be able to show.</summary>
    public IReadOnlyList<Assembly> TextAssemblies { get; init; } = Array.Empty<Assembly>();
}
