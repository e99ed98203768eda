namespace Game.Solitaire;

/// <summary>Whether a category is dealt as words or as pictures.</summary>
public enum PoolKind
{
    Word,
    Icon,
}
