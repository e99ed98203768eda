namespace Lab;

/// <summary>Where a frame's time went, in milliseconds. The collector's pauses fall inside the other steps.</summary>
readonly record struct FrameSteps(double Scene, double Prepare, double Draw, double PainterWait, double Collecting)
{
    public double Total => Scene + Prepare + Draw;

    public override string ToString() =>
        $"{Total, 6:0.00} ms: scene {Scene:0.00}, prepare {Prepare:0.00}, draw {Draw:0.00}"
        + $" (waiting for a painter {PainterWait:0.00}), collecting {Collecting:0.00}";
}
