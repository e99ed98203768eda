namespace Engine;

/// <summary>One live particle. Its place is on the canvas, so that it does not follow its emitter.</summary>
sealed class Particle
{
    public Vector2 Position { get; set; }
    public Vector2 Velocity { get; set; }
    public float Rotation { get; set; }
    public float Age { get; set; }
    public required float Lifetime { get; init; }
    public required float Size { get; init; }
    public required float Spin { get; init; }
    public required int ColorIndex { get; init; }

    /// <summary>The attractor that the particle was emitted for.</summary>
    public ParticleAttractor? Attractor { get; init; }

    /// <summary>Where it was when the attractor caught it.</summary>
    public Vector2? CaughtAt { get; set; }

    public void Drift(ParticleStyle style, float seconds)
    {
        Velocity = (Velocity - new Vector2(0, style.Gravity * seconds)) * MathF.Exp(-style.Drag * seconds);
        Position += Velocity * seconds;
    }

    public float ShownSize(ParticleStyle style)
    {
        var life = Age / Lifetime;
        var grown = style.GrowIn > 0 ? Ease.OutQuad.At(life / style.GrowIn) : 1;
        // One that is flying somewhere must be seen to arrive.
        var left = style.ShrinkOut > 0 && Attractor is null ? Ease.OutQuad.At((1 - life) / style.ShrinkOut) : 1;
        return Size * grown * left;
    }
}
