namespace Framework;

/// <summary>Destroys its object as soon as that comes to life.</summary>
public sealed class DestroyOnAwake : Component
{
    protected override void OnCreate() => Object.Destroy();
}
