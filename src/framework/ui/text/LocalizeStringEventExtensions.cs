/*
 * Both SetVariable overloads hand their value to Set, which stores it on the binder's current
 * string and then refreshes the binder unless told not to.
 */
namespace Framework;

/// <summary>Sets a variable of the string that a label follows, replacing one of that name.</summary>
public static class LocalizeStringEventExtensions
{
    extension(LocalizedTextBinder t)
    {
        public void SetVariable(string placeholderName, int value, bool autoRefresh = true) =>
            t.Set(placeholderName, value, autoRefresh);

        public void SetVariable(string placeholderName, string value, bool autoRefresh = true) =>
            t.Set(placeholderName, value, autoRefresh);

        // Throws before anything is stored when no string is followed. To set several variables
        // with one refresh, pass false for all but the last.
        void Set(string placeholderName, object value, bool autoRefresh)
        {
            var followed = t.Current ?? throw new InvalidOperationException($"{t} follows no localized string.");
            followed.With(placeholderName, value);
            if (autoRefresh)
                t.Refresh();
        }
    }
}
