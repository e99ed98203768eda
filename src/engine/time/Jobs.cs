namespace Engine;

/// <summary>
/// Work on the thread pool, begun once the frame's picture is drawn. Its task ends on the main thread, at the start of a
/// frame.
/// </summary>
public static class Jobs
{
    public static Task<T> Run<T>(Func<T> work) =>
        App.Current.Jobs.Deliver(new Task<T>(work, TaskCreationOptions.DenyChildAttach));

    public static Task Run(Action work) => Run(work.ReturningTrue());

    internal static Func<bool> ReturningTrue(this Action work) =>
        () =>
        {
            work();
            return true;
        };
}
