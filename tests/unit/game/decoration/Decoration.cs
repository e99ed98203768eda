using Game;
using Vantrel.FileStore;

namespace Tablorn.UnitTests;

/// <summary>Decoration catalogues in shorthand.</summary>
static class Decoration
{
    public static TestApp AppWith(string catalogue) =>
        new(new Dictionary<string, string> { ["decolight.json"] = catalogue });

    /// <summary>A room whose steps, after the one that is dropped, hold tasks of these costs.</summary>
    public static string Room(int id, params int[][] steps)
    {
        var records = steps.Select(
            (costs, step) =>
                $"{{ 'stepId': {step + 1}, 'tasks': [{string.Join(", ", costs.Select((cost, task) => $"{{ 'taskId': {task}, 'cost': {cost} }}"))}] }}"
        );
        return $"{{ 'roomId': {id}, 'steps': [{string.Join(", ", records.Prepend("{ 'stepId': 0 }"))}] }}";
    }

    public static string Catalogue(params string[][] ostrevels) =>
        $"{{ {string.Join(", ", ostrevels.Select((rooms, id) => $"'{id}': {{ 'rooms': [{string.Join(", ", rooms)}] }}"))} }}";

    public static RoomsManager StartRooms(this TestApp app)
    {
        var rooms = new RoomsManager(app.Await(FileStore.GetJson("game")));
        app.Await(rooms.Initialize());
        return rooms;
    }
}
