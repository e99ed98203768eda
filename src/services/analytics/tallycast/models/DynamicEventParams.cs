namespace Vantrel.Tallycast.Models;

/// <summary>An event's parameters by name, written in the order in which they were added.</summary>
public sealed class DynamicEventParams : OrderedDictionary<string, object?>, IEventParameters
{
    public DynamicEventParams() { }

    public DynamicEventParams(IDictionary<string, object?> parameters)
        : base(parameters) { }
}
