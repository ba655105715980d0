/*
 * Lists a content folder's files with size and hash under one label, in ordinal path order so the
 * result doesn't depend on how the file system enumerates them.
 */
using System.Security.Cryptography;

namespace Ragbrawl.Game.Delivery;

// Writes the catalogue of a content folder: every file but the catalogue itself belongs to the gameplay label.
public static class ContentCatalogBuilder
{
    public const string SceneLabel = "SceneAsset";

    public static ContentCatalog Build(string contentRoot)
    {
        // Backslashes become slashes because ContentCatalog.Parse refuses them. Only the root
        // catalogue is left out; a catalog.json in a subfolder is listed.
        var entries = Directory.EnumerateFiles(contentRoot, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(contentRoot, file).Replace('\\', '/'))
            .Where(path => path != ContentCatalog.FileName)
            .Order(StringComparer.Ordinal)
            .Select(path => Entry(contentRoot, path))
            .ToArray();
        return new ContentCatalog { Labels = { [SceneLabel] = entries } };
    }

    private static ContentEntry Entry(string root, string path)
    {
        var file = Path.Combine(root, path);
        using var stream = File.OpenRead(file);
        return new ContentEntry(path, stream.Length, Convert.ToHexStringLower(SHA256.HashData(stream)));
    }
}
