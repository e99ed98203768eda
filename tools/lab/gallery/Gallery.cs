/*
 * Pairs each chosen page with its languages, shoots the pairs in parallel, and turns the collected
 * faults into an exit code of 0 or 1. Each pair has its own Studio and folder.
 */
namespace Lab;

/// <summary>Takes the pictures of every page, and fails when a text does not fit or an error is logged.</summary>
static class Gallery
{
    const string Folder = "artifacts/gallery";

    static readonly string[] Locales = ["en", "de"];

    public static int Run(string[] names)
    {
        var shoots =
            from page in Catalogue.Find<GalleryPage>(names)
            from locale in page.IsLocalized ? Locales : Locales[..1]
            select (page, locale);
        // AsOrdered keeps the faults in page order, whichever shoot ends first, and ToList waits
        // for them all.
        var faults = shoots.AsParallel().AsOrdered().SelectMany(shoot => Shoot(shoot.page, shoot.locale)).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"The pictures are in {Path.GetFullPath(Folder)}.");
        return faults.Count == 0 ? 0 : 1;
    }

    static List<string> Shoot(GalleryPage page, string locale)
    {
        var name = page.IsLocalized ? $"{page.Name}.{locale}" : page.Name;
        using var studio = new Studio(Path.Combine(Folder, name), locale);
        try
        {
            page.Shoot(studio);
        }
        catch (Exception failure)
        {
            // An exception becomes a fault of this page, so the other pages still get their
            // pictures.
            studio.Faults.Add(failure.ToString());
        }
        return studio.Faults.ConvertAll(fault => $"{name}: {fault}");
    }
}
