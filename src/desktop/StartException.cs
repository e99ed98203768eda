namespace Desktop;

/// <summary>A reason why the game cannot start, in one line for the user.</summary>
sealed class StartException(string message) : Exception(message.ReplaceLineEndings(" "));
