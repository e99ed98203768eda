namespace Engine;

public static partial class Resources
{
    static readonly AppLocal<Dictionary<string, Picture?>> Pictures = new(() => []);
    static readonly AppLocal<Dictionary<string, AudioClip?>> Sounds = new(() => []);

    /// <summary>The picture of that name, or null when there is none.</summary>
    public static Picture? LoadPicture(string name) =>
        Remember(Pictures.Value, name, ".svg", path => new SvgPicture(path));

    /// <summary>As <see cref="LoadPicture"/>, with the file already read, off the main thread.</summary>
    public static async Task<Picture?> LoadPictureAsync(string name)
    {
        var picture = LoadPicture(name);
        await Jobs.Run(() => picture?.Size);
        return picture;
    }

    /// <summary>A picture that the game ships with: its absence is logged, and it then stays blank.</summary>
    public static Picture Picture(string name) => LoadPicture(name) ?? Missing(name, new Box(Color.Clear));

    /// <summary>A sound that the game ships with, decoded in the background. Its absence is logged.</summary>
    public static AudioClip? Sound(string name) =>
        Remember(Sounds.Value, name, ".ogg", path => new AudioClip(name, path)) ?? Missing<AudioClip?>(name, null);

    static T? Remember<T>(Dictionary<string, T?> known, string name, string extension, Func<string, T> open)
        where T : class =>
        known.TryGetValue(name, out var resource)
            ? resource
            : known[name] = Find(name, extension) is { } path ? open(path) : null;

    static T Missing<T>(string name, T substitute)
    {
        Log.Error($"Resource not found: {name}");
        return substitute;
    }
}
