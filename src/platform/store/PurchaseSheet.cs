using Framework;
using Game;
using Operational;

namespace Platform;

/// <summary>The sandbox store's question: buy this, at this price? It says that no money is charged.</summary>
public sealed partial class PurchaseSheet : Component
{
    const double DoubleClickSeconds = 0.35;

    readonly Subject<bool> _answer = new();
    readonly BaseDialogController _dialog;

    PurchaseSheet(StoreProduct listing) => _dialog = Build(listing).Named(nameof(PurchaseSheet)).With(this);

    /// <summary>Shows the sheet above every screen. True when the player buys.</summary>
    public static Task<bool> Ask(StoreProduct listing) =>
        SystemLayer.Show(new PurchaseSheet(listing), SystemLayer.Sheet)._answer.Task;

    protected override void OnStart()
    {
        _dialog.Show(DialogAnimation.Default).Forget();
        // The second half of a double click on a price must not answer the question.
        _dialog.Dialog.IgnoresInput = true;
        Timers.After(DoubleClickSeconds, () => _dialog.Dialog.IgnoresInput = false);
    }

    ButtonController Answering(bool buy, ButtonController button)
    {
        button.SetHandler(() =>
        {
            Object.Destroy();
            _answer.Resolve(buy);
        });
        return button;
    }
}
