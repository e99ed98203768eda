using Newtonsoft.Json;
using Vantrel.Signals;

namespace Operational;

/// <summary>The player's three switches. One that was never set is on.</summary>
[method: JsonConstructor]
public sealed class Settings(Signal<bool>? hasMusic, Signal<bool>? hasSound, Signal<bool>? hasVibration)
{
    public Signal<bool> HasMusic { get; } = hasMusic ?? new(true);
    public Signal<bool> HasSound { get; } = hasSound ?? new(true);
    public Signal<bool> HasVibration { get; } = hasVibration ?? new(true);

    public static Settings CreateDefault() => new(null, null, null);
}
