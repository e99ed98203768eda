namespace Game;

/// <summary>A presentable whose template stands on a <see cref="BaseDialogController"/>.</summary>
public abstract class DialogController<TResult> : PresentableController<TResult>
{
    protected BaseDialogController BaseDialog => field ??= Object.Get<BaseDialogController>()!;

    /// <summary>Plays the default entrance. An override that wants it calls this.</summary>
    protected override void OnStart() => BaseDialog.Show(DialogAnimation.Default).Forget();

    /// <summary>
    /// Has the back key mean <paramref name="back"/> here, in place of the close button. Closing is the way back from
    /// most dialogs; where the close button gives up a life, coins or progress, the back key takes the player to the
    /// offer before, so that it never confirms the loss.
    /// </summary>
    protected void AnswerBackKey(Action back) => Object.GetOrAdd<BackKey>().Answer = back;

    /// <summary>Starts the exit and resolves without waiting for it.</summary>
    protected void HideAndResolve(TResult result)
    {
        BaseDialog.Hide().Forget();
        Resolve(result);
    }
}
