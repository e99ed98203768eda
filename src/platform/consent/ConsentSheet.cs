using Framework;
using Game;
using Operational;

namespace Platform;

/// <summary>
/// Asks for consent: for everything, for nothing, or provider by provider. It stays until it is answered.
/// </summary>
public sealed partial class ConsentSheet : Component
{
    readonly HashSet<ConsentProvider> _allowed;
    readonly BaseDialogController _dialog;
    readonly SceneObject _question;
    readonly SceneObject _choices;

    /// <param name="allowed">Those whose switch starts on.</param>
    public ConsentSheet(IEnumerable<ConsentProvider> allowed)
    {
        _allowed = [.. allowed];
        _dialog = Kit.Dialog(
                Kit.Body("consent_title"),
                Palette.Sea,
                closeButton: null,
                Question().Into(out _question),
                Choices().Hidden().Into(out _choices)
            )
            .Named(nameof(ConsentSheet))
            .With(this);
    }

    /// <summary>Raised once, with the providers that the player allows.</summary>
    public event Action<ConsentInteraction, HashSet<ConsentProvider>>? Answered;

    protected override void OnStart() => _dialog.Show(DialogAnimation.Default).Forget();

    void ShowChoices(bool shown) => (_question.Active, _choices.Active) = (!shown, shown);

    /// <summary>Switches a provider over, and says whether it is allowed now.</summary>
    bool Toggle(ConsentProvider provider) => !_allowed.Remove(provider) && _allowed.Add(provider);

    void Answer(ConsentInteraction interaction, IEnumerable<ConsentProvider> allowed)
    {
        var listeners = Answered;
        Answered = null;
        Object.Destroy();
        listeners?.Invoke(interaction, [.. allowed]);
    }
}
