using Ragbrawl.Engine;

namespace Corvane.Tillwork;

// Keeps global service objects and persistent engine objects until they are all released together.
public static class GlobalObjectManager
{
    private static List<IGlobalObject> _globalObjects;
    private static List<GameObject> _gameObjects;

    public static void Retain(IGlobalObject go) => (_globalObjects ??= []).Add(go);

    public static void Retain(GameObject go)
    {
        GameObject.DontDestroyOnLoad(go);
        (_gameObjects ??= []).Add(go);
    }

    // In retention order: global objects first, then engine objects.
    public static void Release()
    {
        if (_globalObjects != null)
        {
            foreach (var go in _globalObjects)
                go.Release();
            _globalObjects.Clear();
        }
        if (_gameObjects != null)
        {
            foreach (var go in _gameObjects)
                GameObject.Destroy(go);
            _gameObjects.Clear();
        }
        ResourcesCleanUp();
    }

    // The engine keeps no resource cache of its own; collecting what nothing references any more is the equivalent.
    public static void ResourcesCleanUp() => GC.Collect();
}
