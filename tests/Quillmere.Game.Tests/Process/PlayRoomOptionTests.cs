/*
 * Runs the real program headless with one file given to --play-room and checks the exit code, the
 * message and what ends up in the data folder. Each row of Files names a kind of file; the test
 * turns a built-in room into that kind, or writes none at all, then starts the program once. Every
 * case works in its own temporary folder, made by the constructor and deleted by Dispose.
 */
using Quillmere.Game.Tests.Content;

namespace Quillmere.Game.Tests.Process;

/// <summary>--play-room FILE on the real program: a good file is copied into the data folder's rooms and played; one
/// that cannot be played is refused before anything opens, with why on stderr and exit code 6.</summary>
public sealed class PlayRoomOptionTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-playroom-" + Guid.NewGuid().ToString("N"));

    public PlayRoomOptionTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    public static TheoryData<string, int, string> Files => new()
    {
        { "good", 0, "Scene loaded: Room" },
        { "broken", 6, "quillmere: The room file Sent by a friend.quillroom cannot be played: it is not whole JSON" },
        { "newer", 6, "cannot be played: it was made by a newer version of the game; update the game to play it." },
        { "unknown picture", 6, "cannot be played: \"Unicorn\" has no picture of that name." },
        { "missing", 6, "quillmere: The file Sent by a friend.quillroom cannot be opened: there is no such file." },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_room_file_on_the_command_line_is_played_or_refused_with_why(string what, int code, string said)
    {
        var file = Path.Combine(_dir, "Sent by a friend.quillroom");
        // Every variant starts from room 4 as the game itself writes it, so a refused file differs
        // from a playable one only by the damage named in its row.
        var good = System.Text.Encoding.UTF8.GetString(PlayerRoomsTests.Write(Quillmere.Game.Content.RoomLayout.BuiltIn(4)));
        // The last arm serves "unknown picture", and "missing" never gets here, so a new row needs
        // an arm of its own.
        if (what != "missing")
            File.WriteAllText(file, what switch
            {
                "good" => good,
                "broken" => good[..(good.Length / 2)],
                "newer" => good.Replace("\"version\": 1", "\"version\": 7", StringComparison.Ordinal),
                _ => good.Replace("\"Chandelier\"", "\"Unicorn\"", StringComparison.Ordinal),
            });
        var data = Path.Combine(_dir, "data");
        var (exit, stdout, stderr) = TheProgram.Run(TheProgram.With(["--headless", "--frames", "240", "--data-dir", data, "--play-room", file]));
        Assert.True(code == exit, $"exit {exit}\n{stdout}\n{stderr}");
        Assert.Contains(said, stdout + stderr);
        var rooms = Path.Combine(data, "rooms");
        // After a refusal the rooms folder may not exist, and that counts as empty: a refused file
        // must leave no copy behind.
        var kept = Directory.Exists(rooms) ? Directory.GetFiles(rooms).Select(Path.GetFileName).ToArray() : [];
        Assert.Equal(code == 0 ? ["Sent by a friend.quillroom"] : [], kept);
        if (code == 0)
            Assert.Contains("Room: play begins", stdout);
    }
}
