using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.FileStore;

/// <summary>
/// The new contents of several store files, written as one file before any of them is replaced. Its first line carries
/// a checksum of the rest, so that damage shows; each store's entry says which content it replaces, so that a journal
/// that is older than the files it names shows too.
/// </summary>
sealed partial class Journal
{
    const string Header = "tablorn-journal 1 ";

    readonly Dictionary<string, Entry> _entries;

    Journal(Dictionary<string, Entry> entries) => _entries = entries;

    /// <param name="Replaces">The fingerprint of the file's content that this text takes the place of.</param>
    public sealed record Entry(string Replaces, string Text);

    public IReadOnlyDictionary<string, Entry> Entries => _entries;

    public static Journal Of(IEnumerable<KeyValuePair<string, Entry>> entries) => new(new(entries));

    /// <summary>The fingerprint of a file's content; the same for every copy of it. A missing file has its own.</summary>
    public static string Fingerprint(byte[]? content) =>
        content is null ? "none" : Convert.ToHexStringLower(SHA256.HashData(content));

    public static string Fingerprint(string text) => Fingerprint(Encoding.UTF8.GetBytes(text));

    /// <summary>Whether a file with this content may take this entry's text: it holds what the entry replaces, or
    /// what the entry holds already.</summary>
    public static bool Follows(Entry entry, string fingerprint) =>
        fingerprint == entry.Replaces || fingerprint == Fingerprint(entry.Text);

    public byte[] ToBytes()
    {
        var body = new JObject(
            _entries.Select(entry => new JProperty(
                entry.Key,
                new JObject(new JProperty("replaces", entry.Value.Replaces), new JProperty("text", entry.Value.Text))
            ))
        ).ToString(Formatting.None);
        return Encoding.UTF8.GetBytes($"{Header}{Fingerprint(body)}\n{body}");
    }

    /// <exception cref="JsonException">The content is not a whole journal of this kind.</exception>
    public static Journal Parse(byte[] content)
    {
        var text = Encoding.UTF8.GetString(content);
        var lineEnd = text.IndexOf('\n');
        if (!text.StartsWith(Header, StringComparison.Ordinal) || lineEnd < 0)
            throw new JsonException("It does not start as a journal does.");
        var body = text[(lineEnd + 1)..];
        if (text[Header.Length..lineEnd] != Fingerprint(body))
            throw new JsonException("Its checksum does not match its content.");
        var entries = new Dictionary<string, Entry>();
        foreach (var (name, value) in JObject.Parse(body))
        {
            // A name is a store's, never a path: nothing may be written outside the folder.
            if (!StoreName().IsMatch(name) || value is not JObject { } entry)
                throw new JsonException($"It names no store as '{name}'.");
            if (
                entry["replaces"] is not { Type: JTokenType.String } replaces
                || entry["text"] is not { Type: JTokenType.String } stored
            )
                throw new JsonException($"Its entry for '{name}' is incomplete.");
            entries[name] = new((string)replaces!, (string)stored!);
        }
        return new(entries);
    }

    [GeneratedRegex(@"\A[a-z0-9_-]{1,64}\z")]
    private static partial Regex StoreName();
}
