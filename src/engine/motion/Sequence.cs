namespace Engine;

/// <summary>Tweens on a common timeline. They are controlled through the sequence from then on.</summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    readonly List<Member> _members = [];
    float _length;
    float _lastStart;
    float _position;

    public override float Duration => _length;
    public int Count => _members.Count;

    public Sequence Append(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.Nest();
        var index = _members.FindLastIndex(member => member.Start <= at) + 1;
        _members.Insert(index, new Member(at, tween));
        _length = Math.Max(_length, at + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    private protected override void Apply(float progress) => MoveTo(progress * _length);

    private protected override void OnRestart()
    {
        MoveTo(_length);
        MoveTo(-1);
    }

    private protected override void OnEnded() => _members.ForEach(member => member.Tween.Kill());

    void MoveTo(float position)
    {
        // Backwards, the later ones are undone first, so that the earlier have the last word on a shared value.
        var isBackwards = position < _position;
        _position = position;
        for (var i = 0; i < _members.Count && IsAlive; i++)
            _members[isBackwards ? _members.Count - 1 - i : i].MoveTo(position);
    }

    sealed class Member(float start, Tween tween)
    {
        // How far it has played; none before it has begun.
        float? _played;

        public float Start => start;
        public Tween Tween => tween;

        public void MoveTo(float position)
        {
            var isOver = position >= start + tween.TotalSeconds;
            float? played =
                isOver ? tween.TotalSeconds
                : position < start + tween.DelaySeconds ? null
                : position - start;
            if (played == _played || !tween.IsAlive)
                return;
            _played = played;
            tween.Seek(played ?? 0);
            if (isOver)
                tween.RaiseCompleted();
        }
    }
}
