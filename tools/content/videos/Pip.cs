/*
 * Poses a jointed figure by nesting canvas transformations and painting its parts from back to
 * front. Draw asks the performance for two poses, the present one and one 0.07 seconds earlier,
 * and their difference swings the tail, tufts and knot. The parts share the coordinates of the
 * drawing, whose soles Draw puts on the pose's feet. No pose is kept between frames, so a
 * performance must depend on its time alone.
 */
using SkiaSharp;

namespace Content;

/// <summary>The puffin as a puppet: the parts of pip.svg, hinged at the points below.</summary>
public static class Pip
{
    const float DragSeconds = 0.07f;

    static readonly Drawing Parts = new("tools/content/videos/pip.svg");
    static readonly SKPoint Soles = new(100, 212);
    static readonly SKPoint Hip = new(72, 184);
    static readonly SKPoint Rump = new(52, 180);
    static readonly SKPoint Shoulder = new(46, 126);
    static readonly SKPoint Knot = new(43, 121);
    static readonly SKPoint Hinge = new(97, 98);
    static readonly SKPoint Eye = new(78, 76);
    static readonly SKPoint Scalp = new(100, 30);

    /// <summary>Draws a moment of a performance. A hat is drawn with its origin on top of the head.</summary>
    public static void Draw(SKCanvas canvas, Func<float, Pose> performance, float time, Action? drawHat = null)
    {
        var pose = performance(time);

        // The loose ends trail behind whatever the body has just done.
        var earlier = performance(time - DragSeconds);
        // Positive when the body moves up or grows, as y points down. The limits keep a sudden
        // jump from spinning the loose parts.
        var rise = Math.Clamp(earlier.Feet.Y - pose.Feet.Y + 90 * (pose.Stretch - earlier.Stretch), -24, 24);
        var sway = Math.Clamp(3 * (earlier.Lean - pose.Lean), -16, 16);

        // Growing taller makes the body thinner: a stretch of 0.2 gives 1.2 times the height and
        // 0.86 times the width. The stretch must stay above -1.
        var height = 1 + pose.Stretch;
        using var placed = canvas.Placed(pose.Feet, pose.Lean, pose.Size / MathF.Pow(height, 0.8f), pose.Size * height);
        canvas.Translate(-Soles.X, -Soles.Y);

        OnBothSides(canvas, pose.Kick, kick => Parts.Draw(canvas, "foot", Hip, kick));
        Parts.Draw(canvas, "tail", Rump, -rise);
        Parts.Draw(canvas, "tuft-rim", Scalp, sway);
        Parts.Draw(canvas, "body");
        Parts.Draw(canvas, "tuft", Scalp, sway);
        Parts.Draw(canvas, "scarf");
        OnBothSides(canvas, pose.Wings, lift => DrawWing(canvas, lift));
        Parts.Draw(canvas, "knot", Knot, sway - 1.4f * rise - 0.3f * pose.Wings.Left);
        DrawFace(canvas, pose);

        canvas.Translate(Scalp);
        drawHat?.Invoke();
    }

    /// <summary>
    /// The second call runs on a canvas flipped about the middle of the soles, so the callback
    /// draws the same art and equal angles give a symmetrical figure.
    /// </summary>
    static void OnBothSides(SKCanvas canvas, (float Left, float Right) angles, Action<float> drawLeft)
    {
        drawLeft(angles.Left);
        using var mirrored = canvas.Turned(Soles, x: -1);
        drawLeft(angles.Right);
    }

    static void DrawWing(SKCanvas canvas, float lift)
    {
        // A raised wing spreads, and moves out of the way of the face.
        var spread = Math.Clamp(lift / 110, 0, 1);
        using var moved = canvas.Placed(new(-7 * spread, 4 * spread));
        using var turned = canvas.Turned(Shoulder, lift, 1 + 0.1f * spread, 1 + 0.18f * spread);
        Parts.Draw(canvas, "wing");
    }

    static void DrawFace(SKCanvas canvas, Pose pose)
    {
        using var looking = canvas.Placed(new(4 * pose.Gaze.X, 5 * pose.Gaze.Y));
        DrawEye(canvas, pose, pose.Lids.Left, browFacing: 1);
        // The other eye is the same art, 58 units to the right, 6 up and a little narrower.
        using (canvas.Placed(new(58, -6)))
        using (canvas.Turned(Eye, x: 0.86f))
            DrawEye(canvas, pose, pose.Lids.Right, browFacing: -1);

        using var lifted = canvas.Turned(Hinge, 5 * pose.Gaze.Y - 3 * pose.Beak);
        using (canvas.Placed(new(0, 11 * pose.Beak - 7)))
            Parts.Draw(canvas, "jaw");
        using (canvas.Turned(Hinge, y: 0.55f + 0.7f * pose.Beak))
            Parts.Draw(canvas, "mouth");
        Parts.Draw(canvas, "beak");
    }

    static void DrawEye(SKCanvas canvas, Pose pose, float lid, int browFacing)
    {
        using (canvas.Placed(new(0, 2.5f * lid)))
        using (canvas.Turned(Eye, x: browFacing))
            Parts.Draw(canvas, "brow");

        // Past 0.7 a closed-eye drawing takes over, so the open eye is never squashed below 0.3 of
        // its height.
        if (lid > 0.7f)
        {
            Parts.Draw(canvas, pose.Beaming ? "eye-smiling" : "eye-shut");
            return;
        }

        using var narrowed = canvas.Turned(Eye, y: 1 - lid);
        Parts.Draw(canvas, "eye");
    }
}
