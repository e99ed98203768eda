namespace Framework;

/// <summary>
/// Has filters drawn once, invisibly faint, so that their first real use is not late. Then it removes itself.
/// </summary>
public sealed class FilterPreWarmerController(params Filter[] filters) : Component
{
    const float FaintStrength = 0.01f;

    public IEnumerable<Filter> GetFilters() => Object.Components.ToArray().OfType<Filter>();

    protected override void OnStart() => WarmUp().Forget();

    async Task WarmUp()
    {
        SetStrength(FaintStrength);
        await Wait.NextFrame();
        if (IsDestroyed)
            return;
        SetStrength(0);
        Remove();
    }

    void SetStrength(float strength)
    {
        foreach (var filter in filters.Where(filter => !filter.IsDestroyed))
            filter.Strength = strength;
    }
}
