namespace Engine;

/// <summary>
/// A named rectangle in the scene's tree, carrying components. Objects are built detached, and wake when they become
/// active under <see cref="Scene.Root"/>. Later siblings are drawn over earlier ones.
/// </summary>
public sealed partial class SceneObject(string name) : INode
{
    readonly List<SceneObject> _children = [];

    // Set exactly while the object is active in the scene.
    Scene? _scene;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public bool IsActiveInScene => _scene is not null;
    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive object and everything under it is not drawn, hit, laid out or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SyncWithParent();
            Parent?.MarkArrangementStale();
        }
    } = true;

    /// <summary>The opacity of the object and everything under it.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>
    /// Makes the subtree a canvas of its own: drawn and hit over all canvases of a lower order, wherever it stands in
    /// the tree, and free of the masks around it.
    /// </summary>
    public int? SortOrder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The order of the canvas that the object is drawn on.</summary>
    public int EffectiveSortOrder => SortOrder ?? Parent?.EffectiveSortOrder ?? 0;

    /// <summary>The pointer stops at this rectangle, whether or not anything is drawn there.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>The pointer passes through the object and everything under it.</summary>
    public bool IgnoresInput { get; set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || SiblingIndex == value)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    /// <summary>The names from the root down to here, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject INode.Object => this;

    internal bool IsDoomed { get; private set; }
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>Puts a node last among the children, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : INode
    {
        child.Object.SetParent(this);
        return child;
    }

    /// <summary>Moves the object under another, as its last child.</summary>
    /// <param name="keepWorldPose">Keep the place, turn and scale on screen rather than the local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Name} cannot be moved under itself.");
        var pose = keepWorldPose ? WorldPose : default;
        var former = Parent;
        former?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Resize();
        if (keepWorldPose)
            WorldPose = pose;
        SyncWithParent();
        former?.ChildrenChanged();
        parent?.ChildrenChanged();
        Notify(static component => component.NotifyParentChanged());
    }

    public void BringToFront() => SiblingIndex = (Parent?._children.Count ?? 1) - 1;

    /// <summary>Whether this is the given object or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name at or under this one, inactive ones included.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().FirstOrDefault(found => found.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>Destroys the object and everything under it at the end of the frame. It takes no more input.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        App.Current.Scene.QueueDestruction(DestroyNow);
    }

    public override string ToString() => Name;

    internal static SceneObject CreateRoot(Scene scene) =>
        new("Root")
        {
            _scene = scene,
            Pivot = Anchor.BottomLeft,
            SizeDelta = Screen.Size,
        };

    /// <summary>Has the scene looked at again before the next picture.</summary>
    internal void MarkChanged() => _scene?.IsChanged = true;

    void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var subtree = SelfAndDescendants().ToList();
        Active = false;
        foreach (var member in subtree)
            member.IsDestroyed = member.IsDoomed = true;
        foreach (var component in subtree.SelectMany(member => member._components).ToList())
            component.DestroyNow();
        foreach (var member in subtree)
            member._components = [];
        SetParent(null);
    }

    void SyncWithParent()
    {
        var scene = Active && !IsDestroyed ? Parent?._scene : null;
        if (scene == _scene)
            return;
        MarkChanged();
        // The whole subtree knows its state before the first component hears of it.
        SetScene(scene);
        MarkChanged();
        SyncComponents();
    }

    void SetScene(Scene? scene)
    {
        _scene = scene;
        foreach (var child in _children)
            child.SetScene(child.Active ? scene : null);
    }

    void SyncComponents()
    {
        Notify(static component => component.SyncWithObject());
        // A copy: waking components add and move children.
        foreach (var child in _children.ToArray())
            child.SyncComponents();
    }

    void ChildrenChanged()
    {
        MarkChanged();
        MarkArrangementStale();
        Notify(static component => component.NotifyChildrenChanged());
    }

    void MarkArrangementStale()
    {
        if (Has<ILayoutController>())
            Layout.MarkStale(this);
    }

    bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        MarkChanged();
        return true;
    }
}
