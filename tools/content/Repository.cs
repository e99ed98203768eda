namespace Content;

/// <summary>Paths in the working copy that this tool was built in, wherever it is started from.</summary>
public static class Repository
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Where to write a generated asset. Its folder is created.</summary>
    public static string Asset(string relativePath)
    {
        var path = Path.Combine(Root, "assets", relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tool must run inside a working copy.")
        : File.Exists(Path.Combine(folder.FullName, "Tablorn.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
