namespace Vantrel.Tallycast.Models;

/// <summary>Marks an object that can be sent as an event's parameters.</summary>
public interface IEventParameters;
