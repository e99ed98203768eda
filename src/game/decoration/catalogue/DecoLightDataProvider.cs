/*
 * Reads a JSON resource, checks it and builds the tree of Ostrevels, rooms, steps and tasks.
 * LoadOstrevels parses and sorts the top level, and each To method converts one level, calling the
 * next for its children. The tree grows from the leaves up, because each parent's constructor sets
 * the back-references of its children. Ids of Ostrevels and rooms must equal their positions,
 * while those of steps and tasks only set the order.
 */
using Newtonsoft.Json;

namespace Game;

/// <summary>Loads the decoration catalogue, once, and refuses one that stored progress could not address.</summary>
public static partial class DecoLightDataProvider
{
    public const string ResourcePath = "decolight";

    static readonly AppLocal<Task<DecoLightOstrevel[]>> Load = new(LoadOstrevels);

    /// <summary>The Ostrevels in order. Every caller shares the one load, and its failure.</summary>
    public static Task<DecoLightOstrevel[]> GetOstrevels() => Load.Value;

    static async Task<DecoLightOstrevel[]> LoadOstrevels()
    {
        // A missing resource and a JSON null both end in the throw below. Malformed JSON raises
        // Json.NET's own exception instead.
        if (
            await Resource.LoadAsync<string>(ResourcePath) is not { } text
            || JsonConvert.DeserializeObject<Dictionary<int, OstrevelJson>>(text) is not { } ostrevels
        )
            throw new InvalidOperationException($"Failed to load {ResourcePath} from Resources");
        // Every room screen begins with the first room of the first Ostrevel.
        if (ostrevels.Count == 0)
            throw new InvalidDataException($"In {ResourcePath}, there is no Ostrevel.");
        // Sorted because a dictionary promises no order. Keys 0 and 2 get the positions 0 and 1,
        // so ToOstrevel refuses the second.
        return
        [
            .. ostrevels
                .OrderBy(member => member.Key)
                .Select((member, position) => ToOstrevel(member.Key, member.Value, position)),
        ];
    }

    static DecoLightOstrevel ToOstrevel(int id, OstrevelJson json, int position)
    {
        if (id != position)
            throw Broken($"Ostrevel {id}", $"should have the id {position}");
        // The pattern also catches an entry that is null itself.
        if (json is not { Rooms: { Length: > 0 } rooms })
            throw Broken($"Ostrevel {id}", "has no rooms");
        return new(id, [.. rooms.OrderBy(room => room.RoomId).Select((room, index) => ToRoom(room, index, id))]);
    }

    static DecoLightRoom ToRoom(RoomJson json, int position, int ostrevelId)
    {
        var name = $"room {json.RoomId} of Ostrevel {ostrevelId}";
        // The rooms arrive sorted, so this one check finds gaps and duplicates alike: ids 0, 1, 1
        // fail at position 2.
        if (json.RoomId != position)
            throw Broken(name, $"should have the id {position}");
        // One step for the bare room and at least one to buy, so every room that is built has a
        // step for CurrentStep to return. The skipped step never reaches ToStep, so its tasks go
        // unchecked.
        if (json.Steps is not { Length: >= 2 } steps)
            throw Broken(name, "needs at least two steps");
        return new(
            json.RoomId,
            json.LocaKey ?? "",
            json.RewardCoins,
            json.BaseAssetId ?? "",
            json.PolaroidAssetId ?? "",
            // The first step stands for the bare room: there is nothing in it to buy.
            [.. steps.OrderBy(step => step.StepId).Skip(1).Select(step => ToStep(step, name))]
        );
    }

    static DecoLightStep ToStep(StepJson json, string roomName)
    {
        // The upper limit keeps each task's bit within a positive int. Three tasks give the full
        // mask int.MaxValue >> 28, which is 7.
        if (json.Tasks is not { Length: >= 1 and <= DecoLightStep.MaxTasks } tasks)
            throw Broken($"step {json.StepId} in {roomName}", $"needs from 1 to {DecoLightStep.MaxTasks} tasks");
        // The order by TaskId decides each task's bit in the completed mask: ids 5, 2, 9 become 2,
        // 5, 9 with the bits 1, 2, 4. A new task with a lower id shifts the bits of those after
        // it, and stored masks then mean other tasks.
        return new(
            json.StepId,
            json.BeforeStep,
            json.AfterStep,
            ToBeats(json.PreStoryBeats),
            ToBeats(json.PostStoryBeats),
            [.. tasks.OrderBy(task => task.TaskId).Select(ToTask)]
        );
    }

    static DecoLightTask ToTask(TaskJson json) =>
        new(
            json.TaskId,
            json.LocaKey ?? "",
            json.Cost,
            [.. (json.SpawnPoints ?? []).Select(point => new DecoLightSpawnPoint(point.X, point.Y, point.Radius))],
            json.RoomAssetId ?? "",
            json.PreviewAssetId ?? ""
        );

    /// <summary>
    /// Null texts and image ids pass through here, since DecoLightStoryBeat turns them into empty
    /// strings itself.
    /// </summary>
    static DecoLightStoryBeat[] ToBeats(StoryBeatJson[]? beats) =>
        [.. (beats ?? []).Select(beat => new DecoLightStoryBeat(beat.TextKey, beat.ImageAssetId))];

    static InvalidDataException Broken(string what, string fault) => new($"In {ResourcePath}, {what} {fault}.");
}
