using Newtonsoft.Json;

namespace Vantrel.Signals;

/// <summary>An observable value. A watcher that reads it runs again when it is given a different one.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Signal<T>(T initialValue) : SignalNode
{
    T _value = initialValue;

    public Signal()
        : this(default!) { }

    /// <summary>The value, without subscribing the running watcher.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public T Peek => _value;

    public T Value
    {
        get
        {
            SignalRuntime.Track(this);
            return _value;
        }
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            SignalRuntime.Notify(this);
        }
    }

    // Stands in for Value, so that a watcher that saves a store does not subscribe to every signal in it.
    [JsonProperty(nameof(Value), ObjectCreationHandling = ObjectCreationHandling.Replace)]
    T StoredValue
    {
        get => _value;
        set => Value = value;
    }

    /// <summary>Notifies the observers of a value that was changed in place.</summary>
    public void TriggerInspector() => SignalRuntime.Notify(this);
}
