namespace Vantrel.Tallycast.Models;

/// <summary>Marks an object that describes the user in every event.</summary>
public interface IUserProperties;
