namespace Driver;

// The driver aims by name but sends real pointer events, so what is covered or off the canvas cannot be tapped.
public partial class TestApp
{
    const double SecondsToAppear = 10;

    /// <summary>
    /// The active objects of that name, those on top first. "Shop/BuyButton" is a "BuyButton" anywhere under a "Shop".
    /// </summary>
    public IEnumerable<SceneObject> FindAll(string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<SceneObject>)[Root],
                (scopes, name) => scopes.SelectMany(ActiveUnder).Where(found => found.Name == name)
            )
            .Distinct()
            .OrderByDescending(found => found.EffectiveSortOrder);

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault()
        ?? throw new InvalidOperationException($"No \"{path}\" is on show. {DescribeScreens()}");

    /// <summary>The topmost active component of that type.</summary>
    public T Find<T>()
        where T : Component =>
        FindAll<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is on show. {DescribeScreens()}");

    public IEnumerable<T> FindAll<T>()
        where T : Component =>
        ActiveUnder(Root)
            .Select(found => found.Get<T>())
            .OfType<T>()
            .OrderByDescending(found => found.Object.EffectiveSortOrder);

    public bool IsShown(string path) => FindAll(path).Any();

    public bool IsShown<T>()
        where T : Component => FindAll<T>().Any();

    /// <summary>Waits for a component of that type to be on show, and for its first frame.</summary>
    public T WaitFor<T>(double seconds = 30)
        where T : Component
    {
        WaitUntil(IsShown<T>, seconds, typeof(T).Name);
        var found = Find<T>();
        Step();
        return found;
    }

    /// <summary>The texts of the active labels at or under an object, in tree order.</summary>
    public List<string> Texts(INode node) =>
        [
            .. ActiveUnder(node.Object)
                .Select(found => found.Get<Label>()?.Text)
                .OfType<string>()
                .Where(text => text.Length > 0),
        ];

    public List<string> Texts(string path) => Texts(Find(path));

    /// <summary>Whether a press on the node's centre would reach it.</summary>
    public bool CanTap(INode node) => HitFinder.IsReachable(node.Object);

    /// <summary>Waits, as a player would, until an object of that name can be reached, and taps its centre.</summary>
    public void Tap(string path) => Tap(WaitToReach(() => FindAll(path), path));

    public void Tap(INode node) => TapAt(WaitToReach(() => [node.Object], node.Object.Path).WorldBounds.Center);

    /// <summary>Two taps in successive frames, the second on whatever is there by then.</summary>
    public void DoubleTap(string path)
    {
        var point = WaitToReach(() => FindAll(path), path).WorldBounds.Center;
        TapAt(point);
        TapAt(point);
    }

    public void TapAt(Vector2 point)
    {
        Input.Current.Press(point);
        Input.Current.Release(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        Input.Current.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Input.Current.Move(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Input.Current.Release(point);
        Step();
    }

    /// <summary>Presses, moves in a straight line, a step a frame, and lets go unless told to hold on.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6, bool release = true)
    {
        const float nudge = 4;
        Press(from);
        // A hand starts slowly: the drag begins close to the press.
        MoveTo(from + (from == to ? Vector2.UnitX : Vector2.Normalize(to - from)) * nudge);
        for (var step = 1; step <= steps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        if (release)
            Release(to);
    }

    /// <param name="notches">Negative scrolls down.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Input.Current.Wheel(point, notches);
        Step();
    }

    /// <summary>
    /// Turns the wheel over the list that holds the object, until the object is in the middle or the list ends.
    /// </summary>
    public SceneObject ScrollTo(string path) => ScrollTo(Find(path));

    public SceneObject ScrollTo(INode node)
    {
        var list =
            node.Object.GetInParents<ScrollView>() ?? throw new InvalidOperationException($"{node} is in no list.");
        var middle = list.Viewport.WorldBounds.Center;
        Wheel(middle, (node.Object.WorldBounds.Center.Y - middle.Y) / list.UnitsPerNotch);
        Wait(1);
        return node.Object;
    }

    /// <summary>Presses Escape, the back key.</summary>
    public void PressBack()
    {
        Input.Current.Back();
        Step();
    }

    /// <summary>Types into the field that has the keyboard, and presses return.</summary>
    public void Type(string text)
    {
        Input.Current.Type(text);
        Input.Current.Submit();
        Step();
    }

    static IEnumerable<SceneObject> ActiveUnder(SceneObject scope)
    {
        var pending = new Stack<SceneObject>([scope]);
        while (pending.TryPop(out var next))
        {
            if (!next.Active || next.IsDoomed)
                continue;
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    SceneObject WaitToReach(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        try
        {
            WaitUntil(() => candidates().Any(CanTap), SecondsToAppear);
            return candidates().First(CanTap);
        }
        catch (TimeoutException)
        {
            var obstacle =
                candidates().FirstOrDefault() is not { } found ? "it is not on show"
                : HitFinder.TopmostAt(found.WorldBounds.Center) is { } hit ? $"{hit.Path} is in the way"
                : "nothing takes input there";
            throw new InvalidOperationException(
                $"Cannot tap \"{what}\": {obstacle}. {DescribeScreens()}{DescribeErrors()}"
            );
        }
    }

    string DescribeScreens() => $"On show: {string.Join(", ", Root.Children.Where(child => child.Active))}.";
}
