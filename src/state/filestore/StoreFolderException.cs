namespace Vantrel.FileStore;

/// <summary>
/// The data folder holds something that the stores can neither read nor remove. Nothing is written then, so that it
/// cannot be lost: the game must not start until it is taken care of.
/// </summary>
public sealed class StoreFolderException(string message) : Exception(message);
