using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>
/// The events that wait for delivery, a numbered file each, oldest first. When it is full the oldest gives way.
/// It touches the disk in every call, and is for one thread at a time.
/// </summary>
sealed class Outbox(string folder, int capacity)
{
    SortedSet<long>? _numbers;
    long _lastNumber;

    SortedSet<long> Numbers => _numbers ??= ReadNumbers();

    public void Add(string body)
    {
        // Never a number that was used in this run: its event may be on its way, to be removed when it has arrived.
        var number = _lastNumber = Math.Max(Numbers.Max, _lastNumber) + 1;
        var temporary = Path.Combine(folder, "next.tmp");
        // A new file of its own, moved into place whole: whatever stood at the name, a link too, is not written into.
        File.Delete(temporary);
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
                file.Write(Encoding.UTF8.GetBytes(body));
            File.Move(temporary, PathOf(number), overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
        Numbers.Add(number);
        while (Numbers.Count > capacity)
            Remove(Numbers.Min);
    }

    /// <summary>Drops damaged files on the way, which would hold up every event behind them.</summary>
    public (long Number, string Body)? Oldest()
    {
        for (; Numbers.Count > 0; Remove(Numbers.Min))
        {
            if (ReadWhole(Numbers.Min) is { } body)
                return (Numbers.Min, body);
        }
        return null;
    }

    public void Remove(long number)
    {
        Numbers.Remove(number);
        File.Delete(PathOf(number));
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

    string PathOf(long number) => Path.Combine(folder, $"{number:D10}.json");

    string? ReadWhole(long number)
    {
        try
        {
            var body = File.ReadAllText(PathOf(number));
            JToken.Parse(body);
            return body;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A queued event cannot be read, and is dropped: {failure.Message}");
            return null;
        }
    }

    SortedSet<long> ReadNumbers()
    {
        SortedSet<long> numbers = [];
        foreach (var file in Directory.CreateDirectory(folder).EnumerateFiles("*.json"))
        {
            if (long.TryParse(Path.GetFileNameWithoutExtension(file.Name), out var number))
                numbers.Add(number);
        }
        return numbers;
    }
}
