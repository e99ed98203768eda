namespace Engine;

/// <summary>A named motion, made of tracks of keys. The times of keys and events run from 0 to 1.</summary>
public sealed class AnimatorState
{
    readonly List<Track> _tracks = [];
    readonly List<(float Time, Action Action)> _events = [];
    readonly Action<string> _raise;

    internal AnimatorState(string name, float seconds, int layer, Action<string> raise) =>
        (Name, Seconds, Layer, _raise) = (name, seconds, layer, raise);

    public string Name { get; }
    public float Seconds { get; }
    public int Layer { get; }
    public bool IsLooping { get; private set; }

    internal bool IsDefault { get; private set; }
    internal string? Trigger { get; private set; }
    internal string? Next { get; private set; }

    public AnimatorState Scale(SceneObject target, params Key[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public AnimatorState ScaleX(SceneObject target, params Key[] keys) =>
        Value(() => target.Scale.X, x => target.Scale = target.Scale with { X = x }, keys);

    public AnimatorState ScaleY(SceneObject target, params Key[] keys) =>
        Value(() => target.Scale.Y, y => target.Scale = target.Scale with { Y = y }, keys);

    /// <summary>Units to the right of where the object belongs.</summary>
    public AnimatorState ShiftX(SceneObject target, params Key[] keys) =>
        Value(() => target.Shift.X, x => target.Shift = target.Shift with { X = x }, keys);

    /// <summary>Units above where the object belongs.</summary>
    public AnimatorState ShiftY(SceneObject target, params Key[] keys) =>
        Value(() => target.Shift.Y, y => target.Shift = target.Shift with { Y = y }, keys);

    /// <summary>
    /// To and fro, from where the object belongs, so many times a second, swinging out by the strength at first and
    /// less each time, until it is at rest again at the end.
    /// </summary>
    public AnimatorState Shake(SceneObject target, Vector2 strength, float vibrato)
    {
        var swings = Math.Max(1, (int)MathF.Round(vibrato * Seconds));
        Key[] KeysOf(float reach) =>
            [
                (0, 0),
                .. Enumerable
                    .Range(0, swings)
                    .Select(swing => new Key(
                        (swing + 1f) / (swings + 1),
                        reach * (1 - (float)swing / swings) * (swing % 2 == 0 ? 1 : -1)
                    )),
                (1, 0),
            ];
        if (strength.X != 0)
            ShiftX(target, KeysOf(strength.X));
        return strength.Y != 0 ? ShiftY(target, KeysOf(strength.Y)) : this;
    }

    public AnimatorState Rotate(SceneObject target, params Key[] keys) =>
        Value(() => target.Rotation, degrees => target.Rotation = degrees, keys);

    public AnimatorState Alpha(SceneObject target, params Key[] keys) =>
        Value(() => target.Alpha, alpha => target.Alpha = alpha, keys);

    /// <summary>The object is active from one time until another, or to the end and beyond.</summary>
    public AnimatorState Show(SceneObject target, float from = 0, float until = float.PositiveInfinity) =>
        Add(
            new Track(
                () => target.Active ? 1 : 0,
                on => target.Active = on > 0,
                time => time >= from && time < until ? 1 : 0
            )
        );

    /// <summary>A track for any other number.</summary>
    public AnimatorState Value(Func<float> get, Action<float> set, params Key[] keys) =>
        Add(new Track(get, set, time => Sample(keys, time)));

    public AnimatorState Call(float time, Action action)
    {
        _events.Add((time, action));
        return this;
    }

    /// <summary>Raises <see cref="Animator.EventRaised"/>.</summary>
    public AnimatorState Event(float time, string name) => Call(time, () => _raise(name));

    public AnimatorState Loop()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Plays whenever the animator is switched on.</summary>
    public AnimatorState AsDefault()
    {
        IsDefault = true;
        return this;
    }

    public AnimatorState OnTrigger(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Names the state of the same layer that follows this one.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    internal void Pose(double time)
    {
        var withinPass = (float)(IsLooping && time > 1 ? time % 1 : time);
        foreach (var track in _tracks)
            track.Set(track.ValueAt(withinPass));
    }

    internal void RaiseEvents(double after, double upTo)
    {
        foreach (var (time, action) in _events)
        {
            var latest = IsLooping ? time + Math.Floor(upTo - time) : time;
            if (latest > after && latest <= upTo && latest >= 0)
                Log.Guard(action);
        }
    }

    internal void RememberRestPose() => _tracks.ForEach(track => track.Rest = track.Get());

    internal void RestoreRestPose() => _tracks.ForEach(track => track.Set(track.Rest));

    AnimatorState Add(Track track)
    {
        _tracks.Add(track);
        return this;
    }

    float Sample(Key[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var ease = to.Ease ?? (next == 1 && !IsLooping ? Ease.OutQuad : Ease.InOutSine);
        return float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    sealed record Track(Func<float> Get, Action<float> Set, Func<float, float> ValueAt)
    {
        public float Rest { get; set; }
    }
}

/// <summary>
/// A value at a time, written <c>(0.6f, 1.2f)</c> or <c>(1, 0, Ease.InBack)</c>. The ease leads up to the key; without
/// one a track starts briskly and passes its later keys gently.
/// </summary>
public readonly record struct Key(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
