using System.Reflection;

namespace Ragbrawl.Engine.Desktop.Tests;

/// <summary>
/// The projects' direction: the engine knows no game and no window, the SDK layer only the engine, the game
/// no window, the backend nothing of the game; only the desktop backend and the executable touch raylib.
/// </summary>
public sealed class AssemblyReferenceTests
{
    public static TheoryData<string, string[]> Allowed => new()
    {
        { "Engine", new[] { "Jitter2", "NLayer" } },
        { "Engine.Desktop", new[] { "Engine", "Raylib-cs" } },
        { "Sdk", new[] { "Engine" } },
        { "Game", new[] { "Engine", "Sdk" } },
        { "Ragbrawl", new[] { "Engine", "Engine.Desktop", "Sdk", "Game", "Backend" } },
        { "Backend", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Allowed))]
    public void A_project_references_only_the_projects_and_libraries_below_it(string assembly, string[] allowed)
    {
        var references = Assembly.Load(assembly).GetReferencedAssemblies()
            .Select(r => r.Name)
            .Where(name => name is not ("System" or "netstandard" or "mscorlib") && !name.StartsWith("System.", StringComparison.Ordinal)
                && !name.StartsWith("Microsoft.", StringComparison.Ordinal));

        Assert.Empty(references.Except(allowed));
    }
}
