namespace Vantrel.Tallycast;

/// <summary>The host that collects events, if any, and the two numbers with which it checks their signatures.</summary>
public sealed record CollectorSettings(Uri? Address, int SignatureSeed, int SignatureMultiplier);
