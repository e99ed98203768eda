namespace Game;

/// <summary>A presentable whose template stands on a <see cref="BaseDialogController"/>.</summary>
public abstract class DialogController<TResult> : PresentableController<TResult>
{
    protected BaseDialogController BaseDialog => field ??= Object.Get<BaseDialogController>()!;

    /// <summary>Plays the default entrance. An override that wants it calls this.</summary>
    protected override void OnStart() => BaseDialog.Show(DialogAnimation.Default).Forget();

    /// <summary>Starts the exit and resolves without waiting for it.</summary>
    protected void HideAndResolve(TResult result)
    {
        BaseDialog.Hide().Forget();
        Resolve(result);
    }
}
