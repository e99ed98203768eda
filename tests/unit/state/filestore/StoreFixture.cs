using Vantrel.FileStore;

namespace Tablorn.UnitTests;

/// <summary>An app whose store "game" starts from a given file.</summary>
sealed class StoreFixture : TestApp
{
    public StoreFixture(string? content = null)
    {
        if (content is not null)
            File.WriteAllText(FilePath, content);
    }

    public string FilePath => Path.Combine(DataFolder, "game.json");
    public FileStore Store => Await(FileStore.GetJson("game"));

    /// <summary>Saves, and returns what the file holds then.</summary>
    public string Saved()
    {
        Await(Store.Save());
        return File.ReadAllText(FilePath);
    }
}
