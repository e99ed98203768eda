namespace Framework;

/// <summary>How far a <see cref="Subject"/> has come. Fulfilled and rejected are final.</summary>
public enum SubjectState
{
    Pending = 0,
    Fulfilled = 1,
    Rejected = 2,
}
