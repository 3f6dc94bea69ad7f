/*
 * Inspects the recorded draw commands and entity positions of real screens at several window
 * sizes. Each test launches its own GameRun with a given size, lets the screen settle for a second
 * and reads the engine's draw list, where later commands lie over earlier ones. Visible reduces a
 * command to the rectangle left after clipping, and the assertions compare such rectangles in
 * pixels. Loops that search for commands also count or flag what they found, so a screen that
 * draws nothing cannot pass.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>What the window shows at awkward shapes: nothing of the map outside the game's area, a readable
/// hint, and the more-games tiles in reading order.</summary>
public class ScreenLayoutTests
{
    /// <summary>The part of a draw call that reaches the screen: its box cut by its clip.</summary>
    private static ScreenRect Visible(in DrawCommand c, DrawList list)
    {
        // Upright bounds of the rotated box: a 100 by 20 box turned by 90 degrees becomes 20 by
        // 100. Absolute sine and cosine keep the size positive at any angle.
        var r = c.Rotation * MathF.PI / 180f;
        var (sin, cos) = (MathF.Abs(MathF.Sin(r)), MathF.Abs(MathF.Cos(r)));
        var w = c.Size.X * cos + c.Size.Y * sin;
        var h = c.Size.X * sin + c.Size.Y * cos;
        // A text command is reduced to a square of one font size starting at its Center, which the
        // tests here treat as the top left corner of the line. A negative Clip means that no clip
        // applies.
        var box = c.Kind == DrawKind.Text ? new ScreenRect(c.Center.X, c.Center.Y, c.FontSize, c.FontSize)
            : new ScreenRect(c.Center.X - w / 2, c.Center.Y - h / 2, w, h);
        return c.Clip >= 0 ? box.Intersect(list.Clips[c.Clip]) : box;
    }

    [Theory]
    [InlineData(1280, 400)]
    [InlineData(2560, 800)]
    [InlineData(400, 1200)]
    [InlineData(1920, 1080)]
    public void The_map_draws_its_cards_only_inside_the_game_area_of_a_letterboxed_window(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        // 1280x400 has an aspect of 3.2 and 400x1200 one of 0.33, both outside this range, so bars
        // appear; 1920x1080 at 1.78 fits. The range is set before the map is launched.
        run.H.Engine.AspectRange = (1.6f, 2.34f);
        ScreenRun.Into(run, "Map");
        run.H.StepSeconds(1);
        var list = run.H.Engine.DrawList;
        var cards = 0;
        foreach (var c in list.Commands)
        {
            // Comparing with true also skips commands that have no source.
            if (c.Source?.Entity.Path.Contains("RoomList/Content", StringComparison.Ordinal) != true)
                continue;
            var seen = Visible(c, list);
            // Cards scrolled wholly out of the clip leave nothing on screen and may lie anywhere.
            if (seen.W <= 0 || seen.H <= 0)
                continue;
            cards++;
            // Half a pixel of slack absorbs rounding at the edges.
            Assert.True(seen.X >= -0.5f && seen.Y >= -0.5f && seen.X + seen.W <= Screen.Width + 0.5f && seen.Y + seen.H <= Screen.Height + 0.5f,
                $"{c.Source!.Entity.Path} shows at {seen} outside the game's {Screen.Width}x{Screen.Height} at {width}x{height}");
        }
        Assert.True(cards > 0, "no card was drawn");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(800, 1200)]
    public void The_map_hint_sits_on_a_backing_of_its_own_whatever_the_picture_behind(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        ScreenRun.Into(run, "Map");
        run.H.StepSeconds(1);
        var list = run.H.Engine.DrawList;
        var commands = list.Commands;
        // Keeps the index as well as the command, because only what was drawn before the text can
        // lie behind it.
        var text = -1;
        for (var i = 0; i < commands.Length; i++)
            if (commands[i].Kind == DrawKind.Text && commands[i].Source?.Entity.Name == "TextHint")
                text = i;
        Assert.True(text >= 0, "the hint was not drawn");
        var line = commands[text];
        var box = new ScreenRect(line.Center.X, line.Center.Y, run.H.Backend.MeasureText(line.Text!, line.FontSize), line.FontSize);
        var backed = false;
        for (var i = 0; i < text; i++)
        {
            ref readonly var c = ref commands[i];
            // A backing less than half opaque does not count as one.
            if (c.Source?.Entity.Name != "HintBack" || c.Color.A < 0.5f)
                continue;
            var covered = box.Intersect(Visible(c, list));
            // Any overlap of positive area is enough here; legibility itself is judged by
            // WhyUnreadable, where null means no objection.
            backed |= covered.W * covered.H > 0;
        }
        Assert.True(backed, "the hint's letters lie bare on the picture");
        Assert.Null(run.H.WhyUnreadable(line.Source as Label ?? throw new InvalidOperationException()));
    }

    [Fact]
    public void The_more_games_tiles_read_left_to_right_in_their_order()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(1);
        run.H.Tap("Canvas/ButtonMoreGames");
        run.H.StepSeconds(1);
        var list = run.H.Get("PopUps/PopUpCrossPromotion/AnimationHolder/Body/ContentHolder/List");
        var byPlace = list.Children.ToArray().OrderBy(t => Harness.CentreOf(t).X).Select(t => t.Name).ToArray();
        Assert.Equal(["Tile_Puzzles", "Tile_Gardens", "Tile_Tunes"], byPlace);
        // Sorting is stable, so tiles stacked on one spot would keep their child order and pass
        // the check above. This one requires the first tile to lie left of the middle.
        Assert.True(Harness.CentreOf(list.Child("Tile_Puzzles")!).X < Harness.CentreOf(list).X);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(900, 500)]
    public void The_more_games_captions_sit_in_the_band_under_each_tiles_picture(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(1);
        run.H.Tap("Canvas/ButtonMoreGames");
        run.H.StepSeconds(1);
        var list = run.H.Engine.DrawList;
        var lines = 0;
        foreach (var c in list.Commands)
        {
            // Keeps only texts whose direct parent is a tile, which leaves out the pop-up's title
            // and other labels.
            if (c.Kind != DrawKind.Text || c.Source?.Entity.Parent is not { } tile || !tile.Name.StartsWith("Tile_", StringComparison.Ordinal))
                continue;
            lines++;
            // The card picture's band under its picture window: its nine-slice keeps it 20 to 95 canvas units
            // above the card's bottom edge and 24 in from each side, whatever the card's size.
            var rt = tile.Rect!;
            var a = run.H.ToScreen(tile.TransformPoint(new Vector2(rt.RectMin.X + 24, rt.RectMin.Y + 20)));
            var b = run.H.ToScreen(tile.TransformPoint(new Vector2(rt.RectMax.X - 24, rt.RectMin.Y + 95)));
            // Two opposite corners are converted to screen space; minimum and absolute difference
            // give a proper rectangle even where the vertical axis runs the other way.
            var band = new ScreenRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
            var box = new ScreenRect(c.Center.X, c.Center.Y, run.H.Backend.MeasureText(c.Text!, c.FontSize), c.FontSize);
            Assert.True(box.X >= band.X - 1 && box.Y >= band.Y - 1 && box.X + box.W <= band.X + band.W + 1 && box.Y + box.H <= band.Y + band.H + 1,
                $"\"{c.Text}\" of {tile.Name} lies at {box}, off the band {band} under the picture at {width}x{height}");
        }
        // Fails if a caption is missing or split differently, which the loop alone would let
        // through.
        Assert.Equal(6, lines);
    }
}
