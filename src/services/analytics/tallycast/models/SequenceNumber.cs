namespace Vantrel.Tallycast.Models;

/// <summary>An event's place among all events of an installation.</summary>
public readonly record struct SequenceNumber(int Value);
