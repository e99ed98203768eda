namespace Framework;

/// <summary>
/// Lets code await the named events of the animator on its object. An event that nobody awaits is dropped.
/// </summary>
public sealed class AnimationEventProxy : Component
{
    readonly Dictionary<string, TaskCompletionSource> _pending = [];

    public AnimationEventProxy() => DestroyToken.Register(CancelPending);

    /// <summary>Ends with the next such event, or as cancelled when the proxy is destroyed.</summary>
    public Task WaitForEvent(string eventName)
    {
        if (IsDestroyed)
            return Task.FromCanceled(DestroyToken);
        if (!_pending.TryGetValue(eventName, out var completion))
            _pending[eventName] = completion = new TaskCompletionSource();
        return completion.Task;
    }

    public void OnAnimationEvent(string eventName)
    {
        if (_pending.Remove(eventName, out var completion))
            completion.SetResult();
    }

    protected override void OnCreate() => Object.Get<Animator>()?.EventRaised += OnAnimationEvent;

    void CancelPending()
    {
        var waits = _pending.Values.ToList();
        _pending.Clear();
        waits.ForEach(completion => completion.SetCanceled());
    }
}
