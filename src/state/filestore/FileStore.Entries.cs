using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.FileStore;

public sealed partial class FileStore
{
    /// <summary>The entry of a key. One that is absent, or cannot be read, starts with the default.</summary>
    /// <param name="isValid">Judges the stored value, null included; one that it refuses counts as unreadable.</param>
    public Entry<T> GetEntry<T>(string key, T defaultValue, Func<T?, bool>? isValid = null) =>
        FindEntry(key, isValid)
        ?? CreateEntry(key, defaultValue ?? throw NullFallback(nameof(defaultValue), "Default value", key));

    /// <summary>
    /// The entry of a key. One that is absent, or cannot be read, starts with what the function makes.
    /// </summary>
    /// <param name="isValid">Judges the stored value, null included; one that it refuses counts as unreadable.</param>
    public Entry<T> GetEntry<T>(string key, Func<T> ifAbsent, Func<T?, bool>? isValid = null) =>
        FindEntry(key, isValid)
        ?? CreateEntry(key, (ifAbsent ?? throw NullFallback(nameof(ifAbsent), "Factory function", key))());

    public Entry<T> GetEntryOrThrow<T>(string key, Func<T?, bool>? isValid = null) =>
        FindEntry(key, isValid) ?? throw new KeyNotFoundException($"Key '{key}' not found in FileStore '{Name}'.");

    public void DeleteEntry(string key) => _isDirty |= _entries.Remove(key) | _rawData.Remove(key);

    Entry<T>? FindEntry<T>(string key, Func<T?, bool>? isValid)
    {
        ThrowIfNotLoaded();
        EnsureParsed();
        if (_entries.GetValueOrDefault(key) is Entry<T> known)
            return known;
        if (!_rawData.Remove(key, out var raw))
            return null;
        try
        {
            return AddEntry(key, Convert(JToken.ReadFrom(OpenReader(new StringReader(raw.ToString()))), isValid));
        }
        catch (Exception failure) when (IsConversionFailure(failure))
        {
            Log.Error($"Failed to deserialize key '{key}' in bucket '{Name}': {failure.Message}");
            _file?.KeepOldContent(key);
            return null;
        }
    }

    Entry<T> CreateEntry<T>(string key, T value)
    {
        MarkAsDirty();
        return AddEntry(key, value);
    }

    Entry<T> AddEntry<T>(string key, T value)
    {
        var entry = new Entry<T>(key, this, value);
        _entries[key] = entry;
        return entry;
    }

    static T Convert<T>(JToken token, Func<T?, bool>? isValid) =>
        token.ToObject<T>(Serializer) switch
        {
            float number when !float.IsFinite(number) => throw new OverflowException(),
            double number when !double.IsFinite(number) => throw new OverflowException(),
            var value when isValid?.Invoke(value) == false => throw new JsonException("The value is not valid."),
            var value => value!,
        };

    // The serializer lets the class library's own complaints about a value through unwrapped.
    static bool IsConversionFailure(Exception failure) =>
        failure is JsonException or OverflowException or FormatException or InvalidCastException or ArgumentException;

    ArgumentNullException NullFallback(string parameter, string what, string key) =>
        new(parameter, $"{what} for '{key}' in FileStore '{Name}' cannot be null.");

    interface IEntryValue
    {
        object? Value { get; }

        JToken GetToken(JsonSerializer serializer);

        /// <summary>Drops the JSON form, so that the next save makes it afresh from the value.</summary>
        void Forget();
    }

    /// <summary>The typed value of one key. All who ask for the key share the one entry.</summary>
    public sealed class Entry<T>(string key, FileStore store, T initialValue) : IEntryValue
    {
        JToken? _cachedToken;

        public string Key => key;

        /// <summary>Setting it marks the entry as changed, even when the value is the same.</summary>
        public T Value
        {
            get;
            set
            {
                field = value;
                MarkAsDirty();
            }
        } = initialValue;

        /// <summary>Needed after a change inside the value, which the entry cannot see.</summary>
        public void MarkAsDirty()
        {
            _cachedToken = null;
            store.MarkAsDirty();
        }

        /// <summary>Marks the entry and starts a save of its store. A failure goes to the log.</summary>
        public void Save()
        {
            MarkAsDirty();
            store.SaveUnobserved();
        }

        public void Delete() => store.DeleteEntry(Key);

        void IEntryValue.Forget() => _cachedToken = null;

        object? IEntryValue.Value => Value;

        public JToken GetToken(JsonSerializer serializer) =>
            _cachedToken ??= Value is null ? JValue.CreateNull() : JToken.FromObject(Value, serializer);
    }
}
