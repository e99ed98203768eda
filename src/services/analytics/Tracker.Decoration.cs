/*
 * Reports progress in the story, the rooms and the collection event. Each method is a single call
 * of Track without state of its own, and the pairs go out in the order written here. Ids of steps,
 * tasks, rooms and story beats are sent exactly as given, while collection event ids, triggers and
 * reward types pass through Snake.
 */
namespace Operational;

public sealed partial class Tracker
{
    public void TrackStoryString(
        string beatId,
        string beatContext,
        int stringIndex,
        int stringCount,
        int level,
        long durationMs,
        int wordCount
    ) =>
        Track(
            "story_string",
            ("beat_id", beatId),
            ("beat_context", beatContext),
            ("string_index", stringIndex),
            ("string_count", stringCount),
            ("level", level),
            ("duration_ms", durationMs),
            ("word_count", wordCount)
        );

    public void TrackDecoButton(string stepId, int level, bool newRoom) =>
        Track("deco_button", ("step_id", stepId), ("level", level), ("new_room", newRoom));

    public void TrackTaskCompleted(
        string taskId,
        int level,
        int starsSpent,
        bool completeAll,
        int ostrevel,
        string room,
        int taskCount
    ) =>
        Track(
            "task_completed",
            ("task_id", taskId),
            ("level", level),
            ("stars_spent", starsSpent),
            ("complete_all", completeAll),
            ("ostrevel", ostrevel),
            ("room", room),
            ("task_count", taskCount)
        );

    public void TrackRoomFinished(string roomId, int level) =>
        Track("room_finished", ("room_id", roomId), ("level", level));

    public void TrackCollectionEventOverlayShown(TrackingTrigger trigger) =>
        Track("collection_evt_overlay_shown", ("trigger", Snake(trigger)));

    public void TrackCollectionEventInfoDialogShown(TrackingTrigger trigger) =>
        Track("collection_evt_info_dialog_shown", ("trigger", Snake(trigger)));

    public void TrackCollectionEventTutorialShown(TrackingTrigger trigger) =>
        Track("collection_evt_tutorial_shown", ("trigger", Snake(trigger)));

    /// <summary>
    /// The collection event's id goes out under the key id here but under event_id in the progress
    /// and finished events, so a query across the three has to match both keys. All three put it
    /// through Snake, which keeps the values equal.
    /// </summary>
    public void TrackCollectionEventUnlocked(string id, long timeLeft) =>
        Track("collection_evt_unlocked", ("id", Snake(id)), ("time_left", timeLeft));

    /// <summary>
    /// A null milestone or rewardAmount is left out by IfSet, while a rewardAmount of 0 is still
    /// sent. Nothing here ties them to milestoneReached, so the caller has to pass the milestone
    /// along with the flag.
    /// </summary>
    public void TrackCollectionEventProgress(
        string eventId,
        int level,
        int progress,
        bool milestoneReached,
        int? milestone = null,
        string? rewardType = null,
        int? rewardAmount = null
    ) =>
        Track(
            "collection_evt_progress",
            ("event_id", Snake(eventId)),
            ("level", level),
            ("progress", progress),
            ("milestone_reached", milestoneReached),
            IfSet("milestone", milestone),
            IfSet("reward_type", Snake(rewardType)),
            IfSet("reward_amount", rewardAmount)
        );

    /// <summary>
    /// A finalMilestone of 0 is sent like any other number, since no pair here goes through IfSet.
    /// </summary>
    public void TrackCollectionEventFinished(
        string eventId,
        int finalMilestone,
        int currentMilestoneProgress,
        int levelsPlayed,
        long activeTime,
        bool firstTime
    ) =>
        Track(
            "collection_evt_finished",
            ("event_id", Snake(eventId)),
            ("final_milestone", finalMilestone),
            ("current_milestone_progress", currentMilestoneProgress),
            ("levels_played", levelsPlayed),
            ("active_time", activeTime),
            ("first_time", firstTime)
        );
}
