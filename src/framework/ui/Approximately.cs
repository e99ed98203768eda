namespace Framework;

/// <summary>Comparisons that overlook the rounding errors of layout arithmetic.</summary>
static class Approximately
{
    public static bool Equal(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    public static bool Equal(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
