namespace Engine;

/// <summary>
/// Work that may be done in any frame soon, such as getting a screen ready before it shows. It waits for a frame
/// whose own work left time to spare, one piece a frame, so that it never makes a busy frame late.
/// </summary>
public static class SpareTime
{
    /// <summary>Runs the work on the main thread in a coming frame that has time for it.</summary>
    /// <returns>Ends when it has run, or with its failure.</returns>
    public static Task Run(Action work) => App.Current.Spare.Add(work);
}
