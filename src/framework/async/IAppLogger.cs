namespace Framework;

/// <summary>Marks a class that logs under its own name, through <see cref="AppLoggerExtensions"/>.</summary>
public interface IAppLogger;
