using System.Runtime.ExceptionServices;

namespace Framework;

/// <summary>Logging with the name of the object's class in front: "[ShopManager] Connected."</summary>
public static class AppLoggerExtensions
{
    public static void Log(this IAppLogger logger, string? message) => Engine.Log.Info(Prefixed(logger, message));

    public static void LogWarning(this IAppLogger logger, string? message) =>
        Engine.Log.Warning(Prefixed(logger, message));

    /// <summary>Logs the text as an exception, so that the entry shows where it came from. Nothing is thrown.</summary>
    public static void LogError(this IAppLogger logger, string? message) =>
        Engine.Log.Exception(ExceptionDispatchInfo.SetCurrentStackTrace(new Exception(Prefixed(logger, message))));

    public static void LogException(this IAppLogger logger, Exception exception) => Engine.Log.Exception(exception);

    static string Prefixed(IAppLogger logger, string? message) => $"[{logger.GetType().Name}] {message}";
}
