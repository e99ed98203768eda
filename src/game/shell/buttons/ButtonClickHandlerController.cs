namespace Game;

/// <summary>Keeps one handler on the plain button of its object, for as long as it is enabled.</summary>
public sealed class ButtonClickHandlerController : Component
{
    LazyComponent<Button> _button;
    Action? _action;

    public Button? Button => _button.Get(this);
    public bool HasClickHandler => _action is not null;

    /// <summary>Makes a node a plain button, and gives the handler's holder.</summary>
    public static ButtonClickHandlerController On(INode node) =>
        node.Object.With(new Button()).Add(new ButtonClickHandlerController());

    public void SetHandler(Action? handler)
    {
        if (Button is null)
            return;
        Button.Clicked -= _action;
        _action = handler;
        if (IsActiveAndEnabled)
            Button.Clicked += _action;
    }

    protected override void OnEnable() => Button?.Clicked += _action;

    protected override void OnDisable() => Button?.Clicked -= _action;
}
