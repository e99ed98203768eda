using Operational;

namespace Platform;

/// <summary>What the player said on the consent sheet, and whom that allows.</summary>
public readonly record struct ConsentSheetAnswer(ConsentInteraction Interaction, HashSet<ConsentProvider> Allowed);
