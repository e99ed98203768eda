using System.Diagnostics.CodeAnalysis;

namespace Framework;

/// <summary>
/// The stack of screens, dialogs and overlays. A show puts one above all others and ends with its result, or as
/// cancelled when the presentable is destroyed without one. Failures come through the task, never from the call.
/// </summary>
public sealed class Presenter
{
    const int SORTING_ORDER_STEP = 100;

    readonly List<PresentableController> _overlays = [];
    readonly Dictionary<Type, PresentableController> _prepared = [];
    int _callCount;

    /// <summary>Raised after every push and every removal.</summary>
    public event Action? OverlaysChanged;

    public bool HasAnyOverlay => _overlays.Count > 0;
    public PresentableController? TopOverlay => _overlays.LastOrDefault();

    /// <param name="config">Sets up the new instance, after it was created and before it starts.</param>
    public async Task<TResult> Show<TInstance, TResult>(Action<TInstance>? config = null)
        where TInstance : PresentableController<TResult> =>
        await ShowInstance<TInstance, TResult>(
            TakePrepared<TInstance>() ?? PresentableController<TResult>.GetInstance<TInstance>(),
            config
        );

    /// <summary>
    /// Builds a presentable in a coming frame that has time to spare, for the next show of its type: a large screen
    /// takes milliseconds to build, which the frame that shows it then need not spend. It stays detached until then.
    /// </summary>
    public Task Prepare<TInstance, TResult>()
        where TInstance : PresentableController<TResult> =>
        SpareTime.Run(() =>
        {
            if (!_prepared.ContainsKey(typeof(TInstance)))
                _prepared[typeof(TInstance)] = PresentableController<TResult>.GetInstance<TInstance>();
        });

    public async Task<TResult> ShowAsync<TInstance, TResult>(Action<TInstance>? config = null)
        where TInstance : PresentableController<TResult>
    {
        var instance = TakePrepared<TInstance>() ?? await PresentableController<TResult>.GetInstanceAsync<TInstance>();
        return await ShowInstance<TInstance, TResult>(instance, config);
    }

    public async Task<TResult> Show<TResult>(
        Func<PresentableController<TResult>> template,
        Action<PresentableController<TResult>>? config = null
    ) =>
        await ShowInstance<PresentableController<TResult>, TResult>(
            PresentableController<TResult>.GetInstance(template),
            config
        );

    T? TakePrepared<T>()
        where T : PresentableController => _prepared.Remove(typeof(T), out var prepared) ? (T)prepared : null;

    public bool HasOverlay<T>()
        where T : PresentableController => _overlays.Exists(static overlay => overlay is T);

    /// <summary>Finds the topmost overlay of a type. False when there is none, or it has been destroyed.</summary>
    public bool TryGetOverlay<T>([NotNullWhen(true)] out T? overlay)
        where T : PresentableController
    {
        overlay = _overlays.OfType<T>().LastOrDefault();
        return overlay is { IsDestroyed: false };
    }

    /// <summary>The result of the bottom-most overlay of a type that is already on show.</summary>
    public Task<TResult> WaitExisting<T, TResult>()
        where T : PresentableController<TResult> =>
        _overlays.OfType<T>().FirstOrDefault()?.ResultTask
        ?? Task.FromException<TResult>(new InvalidOperationException($"No active overlay of type {typeof(T).Name}"));

    async Task<TResult> ShowInstance<TInstance, TResult>(TInstance instance, Action<TInstance>? config)
        where TInstance : PresentableController<TResult>
    {
        if (!App.Current.IsMainThread)
            return await MainThread.Run(() => ShowInstance<TInstance, TResult>(instance, config));

        // A second tap on the button that opened the top dialog shares that dialog's result.
        if (TopOverlay is PresentableController<TResult> top && top.ID == instance.ID)
        {
            instance.Object.Destroy();
            return await top.ResultTask;
        }

        _overlays.Add(instance);
        try
        {
            using var onDestroyed = instance.DestroyToken.Register(instance.Abandon);
            PutOnTop(instance, ++_callCount * SORTING_ORDER_STEP);
            OverlaysChanged?.Invoke();
            config?.Invoke(instance);
            return await instance.ResultTask;
        }
        finally
        {
            _overlays.Remove(instance);
            OverlaysChanged?.Invoke();
        }
    }

    static void PutOnTop(SceneObject root, int orderOffset)
    {
        (root.AnchorMin, root.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        root.SetOffsets(Vector2.Zero, Vector2.Zero);
        root.SortOrder ??= 0;
        App.Current.Scene.Root.AddChild(root);
        foreach (var canvas in root.SelfAndDescendants().Where(member => member.SortOrder is not null))
            canvas.SortOrder += orderOffset;
    }
}
