using System.Numerics;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Content;

/// <summary>What a player sees of each room at the narrowest and the widest window the desktop allows (16:10 and 21:9).</summary>
public class RoomSightTests
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    private static readonly (int W, int H)[] Shapes = [(1728, 1080), (2527, 1080)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_room_picture_alone_fills_the_window_at_every_shape_even_after_a_resize(int room)
    {
        using var play = new PlayRoom(room, width: Shapes[0].W, height: Shapes[0].H);
        foreach (var (w, h) in Shapes)
        {
            play.H.Resize(w, h);
            play.H.Step();
            var screen = new ScreenRect(0, 0, Screen.Width, Screen.Height);
            var picture = ScreenBox(play.H, play.Controller.LevelBg.Entity);
            Assert.True(Area(picture.Intersect(screen)) >= Area(screen) - 1, $"room {room} at {w}x{h}: the picture {picture} leaves bare edges");
            // The sides are the picture's own: the room costs one picture as big as the window, not copies of it.
            var large = new List<string>();
            foreach (var c in play.H.Engine.DrawList.Commands)
            {
                var box = new ScreenRect(c.Center.X - c.Size.X / 2, c.Center.Y - c.Size.Y / 2, c.Size.X, c.Size.Y);
                if (c.Kind == DrawKind.Quad && Area(box.Intersect(screen)) > Area(screen) / 2 && c.Source?.Entity.Path.StartsWith("RoomCanvas/", StringComparison.Ordinal) == true)
                    large.Add(c.Source.Entity.Path);
            }
            Assert.Equal(["RoomCanvas/ImageBG/BG"], large);
        }
    }

    private static ScreenRect ScreenBox(Harness h, Entity e)
    {
        var rt = e.Rect!;
        return Bounds([h.ToScreen(e.TransformPoint(rt.RectMin)), h.ToScreen(e.TransformPoint(rt.RectMax))]);
    }

    private static ScreenRect Bounds(IEnumerable<Vector2> points)
    {
        var p = points.ToArray();
        var (x0, y0) = (p.Min(v => v.X), p.Min(v => v.Y));
        return new ScreenRect(x0, y0, p.Max(v => v.X) - x0, p.Max(v => v.Y) - y0);
    }

    private static float Area(ScreenRect r) => r.W * r.H;
}
