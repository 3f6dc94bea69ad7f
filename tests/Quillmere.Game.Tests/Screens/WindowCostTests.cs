/*
 * Measures how much drawing and picture loading the game causes, through the records kept by the
 * test backend. DrawnCount and DrawList.Unchanged tell whether a frame was drawn again, while
 * Prefetched, LoadedFiles, Reads and UnloadedTextures tell when a picture was asked for, held or
 * freed. DrawnScaleHints and LargestDrawn set the size a picture was loaded for against the size
 * it was drawn at. The records build up from the start of a run, so a test that looks at one
 * action takes a difference or clears the list just before it.
 */
using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>What keeps the window cheap: a picture at rest is not drawn again, the map reads only the small
/// card pictures, and the pictures of the scene about to open are asked for before it opens.</summary>
public class WindowCostTests
{
    /// <summary>
    /// DrawnCount runs on from the start, so only the difference tells how many of these frames
    /// were drawn.
    /// </summary>
    private static int DrawnOver(Harness h, int frames)
    {
        var before = h.Backend.DrawnCount;
        h.Step(frames);
        return h.Backend.DrawnCount - before;
    }

    [Fact]
    public void A_room_at_rest_is_not_drawn_again_while_a_frame_where_something_moves_is()
    {
        using var play = new PlayRoom(1).Ready();
        var h = play.H;
        h.Step(5);
        // At rest only the countdown's second changes.
        var atRest = DrawnOver(h, 60);
        // The second can change once or twice within the 60 frames, depending on where they begin.
        // The lower bound fails the test if the countdown stands still or drawing has stopped
        // altogether.
        Assert.InRange(atRest, 1, 2);

        var candle = play.Item("Candle");
        var from = PlayRoom.At(candle);
        h.Press(from);
        // Counted from after the press, so that only the moves are measured. Every step shifts the
        // candle by a further (0.2, 0.1), so each of the ten frames differs from the one before
        // and must be drawn.
        var before = h.Backend.DrawnCount;
        for (var i = 1; i <= 10; i++)
        {
            h.MoveTo(from + new Vector2(0.2f * i, 0.1f * i));
            h.Step();
        }
        Assert.Equal(10, h.Backend.DrawnCount - before);
        h.Release();
    }

    [Fact]
    public void A_resize_or_a_change_of_focus_draws_the_next_frame_even_at_rest()
    {
        using var play = new PlayRoom(1).Ready();
        var h = play.H;
        // The pause pop-up stops the clock: once it is open nothing on screen moves at all.
        h.Tap("BtnPause");
        h.StepSeconds(1);
        var stillFrames = 0;
        for (var i = 0; i < 30; i++)
        {
            h.Step();
            // Counted rather than asserted frame by frame, so a failure can say how many frames
            // were at rest.
            stillFrames += h.Engine.DrawList.Unchanged ? 1 : 0;
        }
        Assert.True(stillFrames == 30, $"only {stillFrames} frames at rest were left alone");

        h.Resize(1600, 900);
        Assert.False(h.Engine.DrawList.Unchanged);
        // A few frames later the picture must be at rest again: a resize may not keep the window
        // drawing.
        h.Step(3);
        Assert.True(h.Engine.DrawList.Unchanged);

        h.Pause(true);
        Assert.False(h.Engine.DrawList.Unchanged);
        h.Step(3);
        // Coming back must force a frame just as going away did.
        h.Pause(false);
        Assert.False(h.Engine.DrawList.Unchanged);
    }

    [Fact]
    public void A_picture_at_rest_is_not_drawn_again_however_long_it_stays()
    {
        // The window says when its picture was lost (uncovered, resized); nothing else needs a redraw.
        using var play = new PlayRoom(1).Ready();
        var h = play.H;
        h.Tap("BtnPause");
        h.StepSeconds(1);
        // Exactly none here, where a running room is allowed one or two, because the pause has
        // stopped the countdown.
        Assert.Equal(0, DrawnOver(h, 240));
    }

    [Fact]
    public void The_map_reads_the_small_card_pictures_and_never_the_big_room_pictures()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Map");
        for (var room = 1; room <= 8; room++)
        {
            var picture = Entity.Find($"ButtonPlayRoom{room}/Picture/Room")!.Get<Image>()!.Sprite!;
            Assert.Equal($"art/rooms/cards/Room{room}.png", picture.File);
            Assert.True(picture.Height <= 432, $"card {room} is {picture.Width}x{picture.Height}");
        }
        // The prefix does not match the cards, whose paths go on with "cards/" after "art/rooms/",
        // so only the big pictures would fail this.
        Assert.DoesNotContain(run.H.Backend.LoadedFiles, f => f.StartsWith("art/rooms/Room", StringComparison.Ordinal));
        // Shows that loaded files are being recorded, without which the check above would pass on
        // an empty list.
        Assert.Contains("art/rooms/cards/Room1.png", run.H.Backend.LoadedFiles);
    }

    [Fact]
    public void Pressing_a_room_card_asks_for_that_rooms_pictures_before_the_room_opens()
    {
        using var run = new GameRun();
        GameData.LastLevel = 3;
        ScreenRun.Into(run, "Map");
        var h = run.H;
        // Entries count from 0 and rooms from 1, so entry 2 is room 3. In a vertical list RestOn
        // counts from the far end: with eight positions, entry 2 rests at index 5.
        ScreenRun.RestOn(run, 2);
        // Drops what was asked for while the map opened, so that what follows comes from the
        // press.
        h.Backend.Prefetched.Clear();
        h.Tap("ButtonPlayRoom3");
        // The map is still showing, which proves that the requests below were made before the
        // change of scene.
        Assert.Equal("Map", Scenes.CurrentName);
        Assert.Contains("art/rooms/Room3.png", h.Backend.Prefetched);
        Assert.Contains(h.Backend.Prefetched, f => f.StartsWith("art/items/Room3/", StringComparison.Ordinal));
        Assert.Contains("art/ui/ToolSlot.png", h.Backend.Prefetched);
        Assert.DoesNotContain(h.Backend.Prefetched, f => f.StartsWith("art/items/Room1/", StringComparison.Ordinal));
        Assert.True(h.StepUntil(() => Scenes.CurrentName == "Room", 2));
    }

    [Fact]
    public void The_title_keeps_the_splash_pictures_it_shows_and_reads_the_rest_ahead()
    {
        using var run = new GameRun();
        run.Launch();
        var h = run.H;
        Assert.True(h.StepUntil(() => Scenes.CurrentName == "Splash" && h.Backend.Reads.ContainsKey("art/ui/Logo.png"), 2));
        Assert.True(h.StepUntil(() => Scenes.CurrentName == "Home", 5));
        h.Step(2);
        // Made once: not freed with the splash and read again.
        Assert.Equal(1, h.Backend.Reads["art/ui/TitleBackground.png"]);
        Assert.Equal(1, h.Backend.Reads["art/ui/Logo.png"]);
        Assert.Contains("art/ui/ButtonGreen.png", h.Backend.Prefetched);
        // The logo is already held from the splash, so asking for it ahead would be wasted.
        Assert.DoesNotContain("art/ui/Logo.png", h.Backend.Prefetched);
    }

    [Fact]
    public void Play_on_the_title_asks_for_the_eight_card_pictures_before_the_map_opens()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Home");
        var h = run.H;
        // Cleared just before the press, so the count of eight holds only what Play asked for.
        h.Backend.Prefetched.Clear();
        h.Tap("ButtonPlay");
        Assert.Equal(8, h.Backend.Prefetched.Count(f => f.StartsWith("art/rooms/cards/", StringComparison.Ordinal)));
        Assert.Contains("art/ui/MapBackground.png", h.Backend.Prefetched);
        Assert.True(h.StepUntil(() => Scenes.CurrentName == "Map", 2));
    }

    [Fact]
    public void The_old_rooms_pictures_are_freed_before_the_next_room_is_built_and_what_it_asked_for_stays()
    {
        using var play = new PlayRoom(1).Ready();
        var h = play.H;
        Assert.Contains("art/rooms/Room1.png", h.Backend.LoadedFiles);
        Assert.Contains("art/ui/ToolSlot.png", h.Backend.LoadedFiles);
        // Kept to compare by reference at the end: the same object means the picture was not freed
        // and made anew.
        var slotTexture = Assets.LoadSprite("UI/ToolSlot");

        // The room is chosen first, because neither call below is given a room number.
        Quillmere.Game.Room.RoomScene.selectedRoom = 2;
        Quillmere.Game.SceneBuilders.GameArt.PrefetchFor("Room");
        var unloaded = h.Backend.UnloadedTextures;
        // No step follows until the checks on freeing are done, so they see the state before the
        // new room's first frame.
        h.Engine.LoadNow("Room");
        // Freed while the new room was built, not after its first frame.
        Assert.DoesNotContain("art/rooms/Room1.png", h.Backend.LoadedFiles);
        Assert.DoesNotContain(h.Backend.LoadedFiles, f => f.StartsWith("art/items/Room1/", StringComparison.Ordinal));
        Assert.True(h.Backend.UnloadedTextures > unloaded);
        // The interface both rooms show was asked for, so it was never freed and read again.
        Assert.Contains("art/ui/ToolSlot.png", h.Backend.LoadedFiles);
        Assert.Same(slotTexture, Assets.LoadSprite("UI/ToolSlot"));
        h.Step();
        Assert.Contains("art/rooms/Room2.png", h.Backend.LoadedFiles);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    [InlineData(2560, 1080)]
    public void The_title_and_the_map_draw_no_picture_above_the_size_it_was_loaded_for(int width, int height)
    {
        // The logo, the map's card and the cards' room pictures are kept only as large as they are said to be drawn.
        using var run = new GameRun(width: width, height: height);
        // Switched on before the launch so that the splash is measured too.
        run.H.Backend.MeasureDrawnSizes = true;
        run.Launch();
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Home", 5));
        run.H.StepSeconds(1);
        ScreenRun.Into(run, "Map");
        // Each card is brought to rest in turn, so that its picture is measured where the carousel
        // stops on it.
        for (var entry = 0; entry < 8; entry++)
            ScreenRun.RestOn(run, entry);
        // A hint of 0 means that no size was given, so those pictures have no limit to check. The
        // three names below make sure the filter leaves the ones that matter.
        var hinted = run.H.Backend.DrawnScaleHints.Where(kv => kv.Value > 0).Select(kv => kv.Key).ToHashSet();
        Assert.Contains("art/ui/Logo.png", hinted);
        Assert.Contains("art/ui/Card.png", hinted);
        Assert.Contains("art/rooms/cards/Room8.png", hinted);
        foreach (var file in hinted)
        {
            // A hinted picture that was never drawn counts as 0 and passes.
            var drawn = run.H.Backend.LargestDrawn.GetValueOrDefault(file);
            var said = run.H.Backend.DrawnScaleHints[file];
            // With a hint of 0.5, a picture drawn at 0.48 passes and one at 0.52 fails, as it
            // would be stretched beyond the pixels kept.
            Assert.True(drawn <= said, $"{width}x{height}: {file} drawn at {drawn:F3} of its size, above the {said:F3} it was loaded for");
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void Item_pictures_say_how_large_they_are_drawn_and_no_room_draws_one_larger(int width, int height)
    {
        // A window keeps an item's picture only as large as this, so an item drawn larger would look blurred.
        var largest = Quillmere.Game.SceneBuilders.GameArt.LargestItemScales();
        // Most items are drawn at well under half their picture's size.
        Assert.True(largest.Values.Count(s => s < 0.5f) > largest.Count * 3 / 4);
        foreach (var room in new[] { 1, 4, 8 })
        {
            GameOptions.ShowHint = true;
            using var play = new PlayRoom(room, width: width, height: height).Ready();
            var h = play.H;
            h.Backend.MeasureDrawnSizes = true;
            h.StepSeconds(1);
            var items = h.Backend.DrawnScaleHints.Where(kv => kv.Key.StartsWith($"art/items/Room{room}/", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(items);
            Assert.All(items, kv => Assert.InRange(kv.Value, 0.2f, 1.5f));
            // The room's own picture is sized by the display, not by a hint.
            Assert.Equal(0, h.Backend.DrawnScaleHints[$"art/rooms/Room{room}.png"]);
            // The prefix leaves out the room's number, so an item picture from another room would
            // be checked as well. One drawn with no hint recorded fails at the lookup below.
            var drawn = h.Backend.LargestDrawn.Where(kv => kv.Key.StartsWith("art/items/Room", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(drawn);
            Assert.All(drawn, kv =>
            {
                var said = h.Backend.DrawnScaleHints[kv.Key];
                Assert.True(kv.Value <= said, $"{kv.Key} drawn at {kv.Value:F3} of its size, above the {said:F3} it was loaded for");
            });
        }
    }

    [Theory]
    [InlineData("Splash")]
    [InlineData("Home")]
    [InlineData("Map")]
    [InlineData("Room")]
    public void The_fps_option_shows_a_counter_in_every_scene(string scene)
    {
        using var run = new GameRun();
        GameOptions.ShowFps = true;
        GameOptions.StartScene = scene;
        run.Launch();
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == scene, 3));
        // Kept short so that the splash, which moves on by itself, is still showing; the next line
        // checks this.
        run.H.StepSeconds(0.27f);
        Assert.Equal(scene, Scenes.CurrentName);
        var label = Entity.Find("Canvas/FPS")?.Get<Label>();
        Assert.NotNull(label);
        Assert.EndsWith("FPS", label.Text);
        // A label can exist without being seen, so its text must also be among the frame's draw
        // commands.
        Assert.Contains(run.H.Engine.DrawList.Commands.ToArray(), c => c.Text == label.Text);
    }
}
