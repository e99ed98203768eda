namespace Vantrel.Signals;

/// <summary>Has the deferred watchers run in every frame, after all updates and before anything else.</summary>
static class SignalFrameHook
{
    public static void Install() => App.Current.PostLateUpdate.Insert(0, SignalRuntime.FlushDeferredNow);
}
