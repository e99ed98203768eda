namespace Operational;

/// <summary>A colour of the design system, shared by everything that wears it.</summary>
public sealed record DesignColor(Color Color);
