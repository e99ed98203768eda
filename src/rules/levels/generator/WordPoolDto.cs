namespace Game.Solitaire;

/// <summary>
/// A category picked for a deal, with its word or picture keys. Those to deal first are at the front.
/// </summary>
public sealed record WordPoolDto(string CategoryKey, IReadOnlyList<string> Words, PoolKind Kind)
{
    public WordPoolDto Take(int count) => this with { Words = [.. Words.Take(count)] };
}
