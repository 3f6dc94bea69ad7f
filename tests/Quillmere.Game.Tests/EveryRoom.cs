using Quillmere.Game.Content;

namespace Quillmere.Game.Tests;

/// <summary>Every room of the room table, for tests that check each one: a new row is checked as it is added.</summary>
public static class EveryRoom
{
    public static TheoryData<int> Numbers
    {
        get
        {
            var rooms = new TheoryData<int>();
            foreach (var room in RoomTable.Numbers)
                rooms.Add(room);
            return rooms;
        }
    }
}
