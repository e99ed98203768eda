namespace Game;

/// <summary>One inn and its rooms. Its id is also its position in the catalogue.</summary>
public sealed class DecoLightOstrevel
{
    public DecoLightOstrevel(int id, DecoLightRoom[] rooms)
    {
        (Id, Rooms) = (id, rooms);
        foreach (var room in rooms)
            room.Ostrevel = this;
    }

    public int Id { get; }
    public DecoLightRoom[] Rooms { get; }

    /// <summary>
    /// Whose progress the rooms, steps and tasks answer for. It is set when that service takes the catalogue.
    /// </summary>
    public RoomsManager RoomsManager { get; internal set; } = null!;
}
