namespace Engine;

/// <summary>
/// The files that ship with the game. A resource's name is its path under the assets, without extension.
/// </summary>
public static partial class Resources
{
    static readonly string[] TextExtensions = [".json", ".txt"];

    public static string Folder => App.Current.Options.AssetFolder;

    /// <summary>The resource's text, or null when there is no such text resource.</summary>
    public static string? LoadText(string name) =>
        Find(name, TextExtensions) is { } path ? File.ReadAllText(path) : null;

    public static Task<string?> LoadTextAsync(string name) => Jobs.Run(() => LoadText(name));

    /// <summary>The bytes of a file named with its extension, or null when there is none.</summary>
    public static byte[]? LoadBytes(string fileName) => Find(fileName, "") is { } path ? File.ReadAllBytes(path) : null;

    public static Task<byte[]?> LoadBytesAsync(string fileName) => Jobs.Run(() => LoadBytes(fileName));

    /// <summary>The names of the resources that lie directly in a folder, in order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Directory.Exists(Path.Combine(Folder, folder))
            ? Directory
                .GetFiles(Path.Combine(Folder, folder))
                .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
                .Order(StringComparer.Ordinal)
            : [];

    static string? Find(string name, params ReadOnlySpan<string> extensions)
    {
        // Names can come from stored data, and must not lead out of the assets.
        if (Path.IsPathRooted(name) || name.Contains(".."))
            return null;
        foreach (var extension in extensions)
        {
            var path = Path.Combine(Folder, name + extension);
            if (File.Exists(path))
                return path;
        }
        return null;
    }
}
