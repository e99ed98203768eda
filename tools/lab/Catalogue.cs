namespace Lab;

/// <summary>Finds the pages and the benches by their base class, so that adding one is adding a file.</summary>
static class Catalogue
{
    /// <param name="names">Beginnings of class names, in any case; none stands for all.</param>
    public static List<T> Find<T>(string[] names) =>
        [
            .. typeof(Catalogue)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .Where(type =>
                    names.Length == 0
                    || names.Any(name => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase))
                )
                .OrderBy(type => type.Name)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
