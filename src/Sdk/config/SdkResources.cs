namespace Zorvo;

// SDK settings assets: JSON files under the game's content folder, named by resource path.
internal static class SdkResources
{
    internal static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    // Null when the asset is absent; a malformed asset is a build fault and throws.
    internal static T Load<T>(string resourcePath) where T : class
    {
        var file = Path.Combine(Root, resourcePath + ".json");
        return File.Exists(file) ? KzJson.FromJson<T>(File.ReadAllText(file)) : null;
    }
}
