namespace Game;

/// <summary>Pops its object when it is first shown.</summary>
public sealed class FirstShowPump : Component
{
    protected override void OnStart() => this.PunchScale(0.1f, 0.25f);
}
