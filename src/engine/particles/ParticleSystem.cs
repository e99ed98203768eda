/*
 * Keeps the live particles of one effect, moves them frame by frame and turns them into sprites.
 * Play and Emit hand the system to the app's motions; Advance then ages the particles, emits what
 * has come due and returns false once nothing is emitting or alive. Place rebuilds the sprite list
 * and Draw only paints that list, so Place has to run first. Lifetime, size and spin are fixed at
 * emission, but drift and shown size follow the current Style.
 */
using SkiaSharp;

namespace Engine;

/// <summary>
/// Emits and draws particles: in bursts after <see cref="Play"/>, and steadily at a rate until stopped.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style, params Burst[] bursts) : Graphic, IMotion
{
    /// <summary>
    /// The seed is fixed and the generator shared between systems, so one more draw in Spawn shifts
    /// all that follow.
    /// </summary>
    static readonly AppLocal<Random> Dice = new(() => new Random(Seed: 1));

    readonly List<Particle> _particles = [];
    readonly List<(SKImage Image, Matrix3x2 ToPixels, Rect Area)> _sprites = [];
    float _time;
    /// <summary>
    /// The part of a particle that Rate has earned but not emitted. At 30 a second and frames of
    /// 1/60 s it reaches 0.5, then 1, which emits one and leaves 0.
    /// </summary>
    float _owed;

    public ParticleStyle Style { get; set; } = style;
    public List<Burst> Bursts { get; } = [.. bursts];

    /// <summary>Particles a second, for as long as the system plays.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the rectangle about the object's centre in which particles appear.</summary>
    public Vector2 ShapeSize { get; set; }

    public bool PlaysOnEnable { get; init; }
    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || _particles.Count > 0;

    internal ParticleAttractor? Attractor { get; set; }

    bool IMotion.IsLooping => IsEmitting && Rate > 0;

    /// <summary>Starts the emission from its beginning. Does nothing while the system is off.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
            return;
        (IsEmitting, _time) = (true, -float.Epsilon);
        App.Current.Motions.Start(this);
    }

    /// <param name="clear">Also take away the particles that are alive.</param>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (!clear)
            return;
        _particles.Clear();
        Repaint();
    }

    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
            return;
        // Checked before spawning, because the new particles themselves make IsAlive true.
        if (!IsAlive)
            App.Current.Motions.Start(this);
        Spawn(count);
    }

    bool IMotion.Advance(float seconds)
    {
        // Backwards, and checked against the count: an arrival's listener may clear the system.
        for (var i = _particles.Count - 1; i >= 0; i = Math.Min(i, _particles.Count) - 1)
            Age(i, seconds);
        if (IsEmitting)
            EmitDue(seconds);
        Repaint();
        return IsAlive;
    }

    internal override Rect Place(Matrix3x2 toPixels, Rect visible, Renderer renderer)
    {
        _sprites.Clear();
        var area = default(Rect);
        // The picture's proportions with the longer side at 1: 200 by 100 gives (1, 0.5). A
        // picture without a size counts as square.
        var natural = Style.Picture.Size is { X: > 0 } size ? size / Math.Max(size.X, size.Y) : Vector2.One;
        var largest = natural * Style.Size.Max;
        var pixels = Recipe.PixelsFor(largest, new Vector2(Screen.Scale));
        foreach (var particle in _particles)
        {
            // The index was picked from the style at emission; the remainder keeps it in range if
            // Style has since been given fewer colours.
            var tint = Style.Colors[particle.ColorIndex % Style.Colors.Count];
            var sprite = renderer.Bakery.Get(new Recipe(Style.Picture, largest, pixels, tint));
            if (sprite.Image is not { } image)
                continue;
            // Applied from top to bottom: centre the image, scale pixels to units and flip y,
            // turn, move to the particle, map to pixels. A square image of 32 pixels shown at size
            // 8 is scaled by 0.25.
            var placement =
                Matrix3x2.CreateTranslation(sprite.Offset - pixels / 2)
                * Matrix3x2.CreateScale(natural * particle.ShownSize(Style) / pixels * new Vector2(1, -1))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position)
                * renderer.WorldToPixels;
            var covered = new Rect(Vector2.Zero, sprite.Size).Transform(placement);
            _sprites.Add((image, placement, covered));
            area = area.Union(covered);
        }
        return area;
    }

    internal override void Draw(SKCanvas canvas, SKPaint paint)
    {
        // Drawn in bands, a burst over the whole screen would otherwise be gone through once for each.
        var clip = canvas.LocalClipBounds;
        var drawn = new Rect(clip.Left, clip.Top, clip.Width, clip.Height);
        foreach (var (image, toPixels, area) in _sprites)
        {
            if (!area.Intersect(drawn).IsEmpty())
                canvas.DrawTransformed(image, toPixels, paint);
        }
    }

    protected override void OnStart()
    {
        // OnEnable comes here too; the check keeps a second call from restarting an emission under
        // way.
        if (PlaysOnEnable && !IsEmitting)
            Play();
    }

    protected override void OnEnable() => OnStart();

    protected override void OnDisable() => Stop(clear: true);

    void Age(int index, float seconds)
    {
        var particle = _particles[index];
        particle.Age += seconds;
        particle.Rotation += particle.Spin * seconds;
        // If the attractor is destroyed in mid-flight, the particle drifts on with the velocity it
        // had when caught, as Pull leaves Velocity alone.
        var attractor = particle.Attractor is { IsDestroyed: false } live ? live : null;
        if (attractor?.Pull(particle) != true)
            particle.Drift(Style, seconds);

        var hasArrived = attractor?.HasReached(particle) == true;
        // Removed before the event is raised, since a listener may change the list and make the
        // index stale.
        if (hasArrived || particle.Age >= particle.Lifetime)
            _particles.RemoveAt(index);
        if (hasArrived)
            attractor!.RaiseAttracted();
    }

    void EmitDue(float seconds)
    {
        // Play sets the time just below zero, so that a burst at 0 counts as later than this and
        // fires in the first step.
        var before = _time;
        _time = Math.Max(_time, 0) + seconds;
        var isAnyToCome = false;
        foreach (var burst in Bursts)
        {
            for (var cycle = 0; cycle < burst.Cycles; cycle++)
            {
                // A burst at 0.5 with 3 cycles at 0.2 falls due at 0.5, 0.7 and 0.9. The window
                // leaves out its start and includes its end, so adjoining frames do not repeat
                // one.
                var due = burst.Time + cycle * burst.Interval;
                if (due > before && due <= _time)
                    Spawn(burst.Count);
                isAnyToCome |= due > _time;
            }
        }
        // A long frame owes no more than would still be alive.
        _owed += Rate * Math.Min(seconds, Style.Lifetime.Max);
        Spawn((int)_owed);
        _owed %= 1;
        IsEmitting = isAnyToCome || Rate > 0;
    }

    void Spawn(int count)
    {
        var dice = Dice.Value;
        while (count-- > 0)
        {
            var (sin, cos) = float.SinCosPi(Style.Direction.Pick(dice) / 180);
            var spot = ShapeSize * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);
            _particles.Add(
                new Particle
                {
                    Position = Object.ToWorld(Object.Bounds.Center + spot),
                    Velocity = new Vector2(cos, sin) * Style.Speed.Pick(dice),
                    Rotation = Style.Spin == 0 ? 0 : dice.Next(360),
                    Lifetime = Style.Lifetime.Pick(dice),
                    Size = Style.Size.Pick(dice),
                    Spin = Style.Spin.Pick(dice),
                    ColorIndex = dice.Next(Style.Colors.Count),
                    Attractor = Attractor is { IsDestroyed: false } ? Attractor : null,
                }
            );
        }
    }
}
