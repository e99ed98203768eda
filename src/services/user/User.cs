using Newtonsoft.Json;

namespace Operational;

/// <summary>The one user of this installation.</summary>
[method: JsonConstructor]
public sealed class User(string id, long createdAt, long lastLogin, int sessionCount)
{
    /// <summary>The names of the variants that were chosen by hand, by the name of their test.</summary>
    public Dictionary<string, string> TestOverrides { get; } = [];

    public event Action<AbTestChanged>? OnTestVariantChanged;

    /// <summary>In Unix milliseconds.</summary>
    public long CreatedAt { get; } = createdAt;

    public string Id { get; } = id;

    /// <summary>The latest start, in Unix seconds.</summary>
    public long LastLogin { get; set; } = lastLogin;

    /// <summary>How often the game was started, this time included.</summary>
    public int SessionCount { get; set; } = sessionCount;

    public static User CreateNew() =>
        new(App.Current.NewId().ToString("N"), Clock.UnixMilliseconds, lastLogin: 0, sessionCount: 0);

    public (bool IsOverride, AbTest.Variant? Variant) IsTestOverride(AbTest.Names name)
    {
        var text = TestOverrides.GetValueOrDefault(name.ToString());
        // Parsing would also accept numbers and lists, which name no variant.
        foreach (var variant in Enum.GetValues<AbTest.Variant>())
        {
            if (variant.ToString().Equals(text, StringComparison.OrdinalIgnoreCase))
                return (true, variant);
        }
        return (false, null);
    }

    /// <summary>Changes the record in place; <see cref="UserManager.SaveUser"/> has it written.</summary>
    public void SetTestVariant(AbTest.Names name, AbTest.Variant variant)
    {
        TestOverrides[name.ToString()] = variant.ToString();
        OnTestVariantChanged?.Invoke(new AbTestChanged(name, variant));
    }

    /// <summary>Removes the overrides of all other tests.</summary>
    public void KeepTestNames(IEnumerable<AbTest.Names>? names)
    {
        foreach (var key in TestOverrides.Keys.Except(names?.Select(name => name.ToString()) ?? []).ToList())
            TestOverrides.Remove(key);
    }

    public int GetAgeInDays() => (int)((Clock.UnixMilliseconds - CreatedAt) / TimeSpan.MillisecondsPerDay);
}
