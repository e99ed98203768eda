using Framework;
using Game;
using Operational;

namespace Platform;

/// <summary>
/// Asks for consent: for everything, for nothing, or provider by provider. It stays until it is answered, or closed
/// where it may be.
/// </summary>
public sealed partial class ConsentSheet : Component
{
    readonly HashSet<ConsentProvider> _allowed;
    readonly BaseDialogController _dialog;
    readonly SceneObject _question;
    readonly SceneObject _choices;

    /// <param name="allowed">Those whose switch starts on.</param>
    /// <param name="canClose">Whether it has a close button, which answers nothing.</param>
    public ConsentSheet(IEnumerable<ConsentProvider> allowed, bool canClose = false)
    {
        _allowed = [.. allowed];
        _dialog = Kit.Dialog(
                Kit.Body("consent_title"),
                Palette.Sea,
                canClose ? Wired(Kit.CloseButton(), "CloseButton", () => Finish(null)) : null,
                Question().Into(out _question),
                Choices().Hidden().Into(out _choices)
            )
            .Named(nameof(ConsentSheet))
            .With(this);
    }

    /// <summary>Raised once: with the providers that the player allows, or with none when the sheet was closed.</summary>
    public event Action<ConsentSheetAnswer?>? Answered;

    protected override void OnStart() => _dialog.Show(DialogAnimation.Default).Forget();

    void ShowChoices(bool shown) => (_question.Active, _choices.Active) = (!shown, shown);

    /// <summary>Switches a provider over, and says whether it is allowed now.</summary>
    bool Toggle(ConsentProvider provider) => !_allowed.Remove(provider) && _allowed.Add(provider);

    void Finish(ConsentSheetAnswer? answer)
    {
        var listeners = Answered;
        Answered = null;
        Object.Destroy();
        listeners?.Invoke(answer);
    }
}
