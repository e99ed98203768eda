namespace Operational;

/// <summary>A test's variant was chosen by hand.</summary>
public readonly record struct AbTestChanged(AbTest.Names Name, AbTest.Variant Variant);
