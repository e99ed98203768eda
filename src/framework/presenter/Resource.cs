namespace Framework;

/// <summary>Loads built-in resources without holding up the frame.</summary>
public static class Resource
{
    /// <summary>
    /// A text, a picture, the bytes of a file named with its extension, or a new instance of a template, as
    /// <typeparamref name="T"/> asks. Null when there is no such resource.
    /// </summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        if (typeof(T) == typeof(string))
            return await Resources.LoadTextAsync(path) as T;
        if (typeof(T) == typeof(byte[]))
            return await Resources.LoadBytesAsync(path) as T;
        if (typeof(T) == typeof(Picture))
            return await Resources.LoadPictureAsync(path) as T;
        // At once: a template is code, and in a frame of waiting a tap could reach the screen that it is to cover.
        return Templates.Build<T>(path);
    }
}
