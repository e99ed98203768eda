using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// A piece of behaviour or appearance on a scene object. A component that was not added to an object makes its own
/// when it first needs one, so a constructor that builds children is all it takes to be a template.
/// </summary>
public abstract class Component : INode
{
    static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    SceneObject? _object;
    CancellationTokenSource? _destruction;
    bool _isCreated;
    bool _isStarted;

    public SceneObject Object => _object ?? new SceneObject(GetType().Name).Add(this).Object;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncWithObject();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken DestroyToken =>
        IsDestroyed ? new CancellationToken(canceled: true) : (_destruction ??= new()).Token;

    /// <summary>The object, unless the component is still on its way to one.</summary>
    private protected SceneObject? AttachedObject => _object;

    bool Updates =>
        UpdatingTypes.GetOrAdd(
            GetType(),
            static type => Overrides(type, nameof(Update)) || Overrides(type, nameof(LateUpdate))
        );

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Takes this component off its object at the end of the frame. The object stays.</summary>
    public void Remove() => App.Current.Scene.QueueDestruction(DestroyNow);

    public override string ToString() => _object is null ? GetType().Name : $"{_object.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame: after whoever created it has set it up.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame. A resting app runs about ten a second; see <see cref="App.RequestFrame"/>.</summary>
    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnResized() { }

    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        _object = owner;
    }

    internal void SyncWithObject()
    {
        if (!_isCreated && !IsDestroyed && _object is { IsActiveInScene: true })
        {
            _isCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }
        SetLive(Enabled && !IsDestroyed && _object is { IsActiveInScene: true });
    }

    internal void StartIfDue()
    {
        if (_isStarted || !IsActiveAndEnabled)
            return;
        _isStarted = true;
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void RunUpdate()
    {
        StartIfDue();
        Update();
    }

    internal void RunLateUpdate()
    {
        StartIfDue();
        LateUpdate();
    }

    internal void NotifyResized() => Notify(static self => self.OnResized());

    internal void NotifyChildrenChanged() => Notify(static self => self.OnChildrenChanged());

    internal void NotifyParentChanged() => Notify(static self => self.OnParentChanged());

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetLive(false);
        IsDestroyed = true;
        if (_destruction is not null)
            Log.Guard(_destruction.Cancel);
        if (_isCreated)
            Log.Guard(static self => self.OnDestroy(), this);
        // An object that is destroyed lets go of all its components at once.
        if (_object is { IsDestroyed: false } owner)
            owner.Forget(this);
    }

    void SetLive(bool live)
    {
        if (live == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = live;
        var scene = App.Current.Scene;
        scene.IsChanged = true;
        if (live && !_isStarted)
            scene.QueueStart(this);
        if (Updates && live)
            scene.AddUpdater(this);
        else if (Updates)
            scene.RemoveUpdater(this);
        if (this is ILayoutElement or ILayoutController)
            Layout.MarkStale(Object);
        Log.Guard(live ? static self => self.OnEnable() : static self => self.OnDisable(), this);
    }

    void Notify(Action<Component> call)
    {
        if (IsActiveAndEnabled)
            Log.Guard(call, this);
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
