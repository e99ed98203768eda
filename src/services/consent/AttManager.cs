using Framework;

namespace Operational;

/// <summary>The system's own question about tracking. This system has none.</summary>
public static class AttManager
{
    public static Task ShowAtt() => new Subject((resolve, _) => resolve()).Task;
}
