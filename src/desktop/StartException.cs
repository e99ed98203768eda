namespace Desktop;

/// <summary>A reason why the game cannot start: in a few words for the player, and in full for the console.</summary>
/// <param name="details">The whole story, with the system's own report, where it says more than the message.</param>
sealed class StartException(string message, string? details = null) : Exception(message.ReplaceLineEndings(" "))
{
    public string Details { get; } = (details ?? message).ReplaceLineEndings(" ");
}
