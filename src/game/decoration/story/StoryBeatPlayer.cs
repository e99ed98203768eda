/*
 * Decides whether a step has a scene left to show, prepares its pictures and presents it,
 * remembering what was shown by an id made of room, step and side.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>Shows the scene before a step (<c>pre</c>) or after it, each at most once in a run of the game.</summary>
public sealed class StoryBeatPlayer
{
    /// <summary>
    /// Kept per instance, so a second player would show the same scenes again.
    /// </summary>
    readonly HashSet<string> _shown = [];

    public bool HasBeat([NotNullWhen(true)] DecoLightStep? step, bool pre) =>
        step is not null && Lines(step, pre).Length > 0 && !_shown.Contains(StoryId(step, pre));

    public bool HasPreBeat(DecoLightStep? step) => HasBeat(step, pre: true);

    public bool HasPostBeat(DecoLightStep? step) => HasBeat(step, pre: false);

    public async Task Show(DecoLightStep? step, bool pre)
    {
        if (!HasBeat(step, pre))
            return;
        var (lines, id) = (Lines(step, pre), StoryId(step, pre));
        // Marked before the first await, so a second call during the preload finds nothing left to
        // show.
        _shown.Add(id);
        await StoryBeatController.Preload(lines);
        await Dependencies.Presenter.Show<StoryBeatController, bool>(story => story.Setup(lines, id));
    }

    public Task ShowPreBeatIfNeeded(DecoLightStep? step) => Show(step, pre: true);

    public Task ShowPostBeatIfNeeded(DecoLightStep? step) => Show(step, pre: false);

    static DecoLightStoryBeat[] Lines(DecoLightStep step, bool pre) => pre ? step.PreStoryBeats : step.PostStoryBeats;

    /// <summary>
    /// Serves as the key in the set and as the id for tracking; a step with id 3 gives an ending of
    /// "_step_3_pre" or "_step_3_post".
    /// </summary>
    static string StoryId(DecoLightStep step, bool pre) =>
        $"room_{step.Room.ToRoomKey()}_step_{step.Id}_{(pre ? "pre" : "post")}";
}
