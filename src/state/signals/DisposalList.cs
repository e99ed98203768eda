namespace Vantrel.Signals;

/// <summary>
/// Disposables that end together, the last first, unless their handles end them earlier. Each ends once.
/// </summary>
sealed class DisposalList
{
    readonly List<ManagedHandle> _handles = [];

    public IDisposable Add(IDisposable disposable)
    {
        var handle = new ManagedHandle(_handles, disposable);
        _handles.Add(handle);
        return handle;
    }

    public void DisposeAll()
    {
        try
        {
            while (_handles is [.., var last])
                last.Dispose();
        }
        finally
        {
            // One that fails must not leave the others alive.
            if (_handles.Count > 0)
                DisposeAll();
        }
    }

    sealed class ManagedHandle(List<ManagedHandle> owner, IDisposable inner) : IDisposable
    {
        public void Dispose()
        {
            var index = owner.LastIndexOf(this);
            if (index < 0)
                return;
            owner.RemoveAt(index);
            inner.Dispose();
        }
    }
}
