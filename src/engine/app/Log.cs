namespace Engine;

/// <summary>The app's log. Safe on any thread; outside an app, entries go to the error stream.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs somebody else's code so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action action) => Guard(static run => run(), action);

    internal static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry)
    {
        if (App.CurrentOrNone is { } app)
            app.Options.OnLog(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
