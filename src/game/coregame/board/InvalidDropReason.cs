namespace Game.Solitaire;

/// <summary>Why a drop was refused, as far as a hint could explain it.</summary>
public enum InvalidDropReason
{
    WrongFoundationCategory = 0,
    CardOnCard = 1,
    CategoryCardOnTableau = 2,
    EmptyFoundationNeedsCategory = 3,
}
