/*
 * Runs the one maker that its single argument names; a missing, unknown or extra argument prints
 * the usage and returns 2.
 */
using Content;

var verbs = new Dictionary<string, Action>
{
    ["sounds"] = SoundMaker.MakeAll,
    ["videos"] = VideoMaker.MakeAll,
    ["levels"] = LevelMaker.MakeAll,
    ["trie"] = TrieMaker.Make,
};

if (args is not [var verb] || !verbs.TryGetValue(verb, out var make))
{
    Console.Error.WriteLine($"Usage: dotnet run -c Release --project tools/content -- {string.Join('|', verbs.Keys)}");
    return 2;
}

make();
return 0;
