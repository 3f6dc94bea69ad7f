/*
 * Drives the room maker through the harness and compares what is on screen, in the draft and in
 * the saved folder. Each test runs on a fresh GameRun with its own temporary folder behind the
 * static PlayerRooms.Current. IntoMaker opens the screen from Home and must come first, since the
 * Maker property finds the scene on the camera of the current screen. Place, SetTask and DragThing
 * then edit as a player would, each stepping a frame after its input so that the result can be
 * read.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Maker;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Maker;

/// <summary>The "Make a room" screen driven as a player drives it: taps and drags on the palette and the room.</summary>
public sealed class MakerSceneTests : IDisposable
{
    private readonly GameRun _run = new();
    /// <summary>
    /// A new Guid for each instance keeps the rooms saved by one test out of the lists read by
    /// another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-maker-" + Guid.NewGuid().ToString("N"));

    public MakerSceneTests()
    {
        Directory.CreateDirectory(_folder);
        PlayerRooms.Current = new PlayerRooms(_folder);
    }

    /// <summary>
    /// The run is ended before the store is cleared and the folder removed, so the game is no
    /// longer running when its rooms disappear. The delete is recursive because saved rooms may
    /// still be in the folder.
    /// </summary>
    public void Dispose()
    {
        _run.Dispose();
        PlayerRooms.Current = null;
        Directory.Delete(_folder, recursive: true);
    }

    private Harness H => _run.H;

    // A label wraps a long sentence over lines drawn one by one: the sentence is on screen when its lines follow in turn.
    private bool Shown(string text) => (" " + string.Join(" ", H.DrawnTexts()) + " ").Contains(" " + text + " ", StringComparison.Ordinal);

    /// <summary>
    /// Looked up anew at each use, because the tests change scenes and a kept reference would
    /// belong to the screen that was left.
    /// </summary>
    private static MakerScene Maker => Entity.Find("Main Camera")!.Get<MakerScene>()!;

    private void IntoMaker()
    {
        ScreenRun.Into(_run, "Home");
        H.StepSeconds(1);
        H.Tap("Canvas/ButtonMaker");
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Maker", 2));
        H.Step(3);
    }

    /// <summary>
    /// Turns room coordinates, counted from the middle of the room, into a world point on the
    /// shrunken picture. (0, 0) gives the backdrop's own centre; any other point is scaled by
    /// Shrink and then changed from canvas units to world units.
    /// </summary>
    private Vector2 World(Vector2 room)
    {
        var centre = H.Get("Canvas/Backdrop").Position;
        return new Vector2(centre.X, centre.Y) + room * MakerScene.Shrink / Canvas.UnitsPerWorldUnit;
    }

    /// <summary>Pages the palette to the picture and taps it; the new thing is the chosen one.</summary>
    private MakerThing Place(string picture)
    {
        // The search starts from whatever page the last call left open and only pages forward. The
        // limit of 200 turns makes a misspelt picture end in the exception below and not in an
        // endless loop.
        for (var turns = 0; turns < 200; turns++)
        {
            for (var slot = 0; slot < MakerScene.PaletteSlots; slot++)
                if (Maker.PaletteAt(slot) == picture)
                {
                    H.Tap($"Canvas/Palette{slot}");
                    H.Step();
                    return Maker.Selected!;
                }
            H.Tap("Canvas/ButtonPaletteNext");
            H.Step();
        }
        throw new InvalidOperationException("no palette picture " + picture);
    }

    /// <summary>
    /// Reaches a task by tapping the one button that steps through them. Action and tool are
    /// compared as a pair, since clean occurs with duster, brush and sponge. A thing that already
    /// has the wanted task gets no tap, and if 12 taps do not reach it the assertion at the end
    /// fails.
    /// </summary>
    private void SetTask(ItemActionType action, ToolType tool = ToolType.none)
    {
        for (var i = 0; i < 12 && (Maker.Selected!.Action, Maker.Selected.Tool) != (action, tool); i++)
        {
            H.Tap("Canvas/ButtonTask");
            H.Step();
        }
        Assert.Equal((action, tool), (Maker.Selected!.Action, Maker.Selected.Tool));
    }

    /// <summary>
    /// A thing can have two entities in the room: Thing_ is dragged to set its Start and, with
    /// tidy, Tidy_ is dragged to set its End.
    /// </summary>
    private void DragThing(string key, Vector2 to, bool tidy = false)
    {
        H.Drag(H.Get($"Canvas/Backdrop/Things/{(tidy ? "Tidy_" : "Thing_")}{key}"), World(to));
        H.Step();
    }

    [Fact]
    public void A_room_made_from_nothing_with_a_task_of_every_kind_is_saved_and_read_back_the_same()
    {
        IntoMaker();
        Assert.True(Shown(MakerTexts.Start), MakerTexts.Start);
        (string Picture, ItemActionType Action, ToolType Tool, Vector2 Start, Vector2? End)[] things =
        [
            ("Candle", ItemActionType.move, ToolType.none, new(-600, -200), new(-640, 0)),
            ("Pillow_A", ItemActionType.moveAndChangeSprite, ToolType.none, new(-300, -300), new(400, -50)),
            ("Blanket_A", ItemActionType.changeSprite, ToolType.none, new(300, -100), new(300, -120)),
            ("Sock2", ItemActionType.dispose, ToolType.none, new(0, -320), null),
            ("Picture1", ItemActionType.rotate, ToolType.none, new(-200, 250), null),
            ("Cobweb", ItemActionType.clean, ToolType.duster, new(-750, 350), null),
            ("Dirt", ItemActionType.clean, ToolType.brush, new(150, -350), null),
            ("Stain", ItemActionType.clean, ToolType.sponge, new(600, -250), null),
        ];
        foreach (var (picture, action, tool, start, end) in things)
        {
            var thing = Place(picture);
            // The task is set before the drags, because the tidy entity dragged below belongs to
            // tasks that have a tidy place. The rows with a null end skip that drag.
            SetTask(action, tool);
            DragThing(thing.Key, start);
            if (end is { } e)
                DragThing(thing.Key, e, tidy: true);
            var now = Maker.Draft.Things.Single(t => t.Key == thing.Key);
            // The point has gone from room to world units and back through a drag, so a distance
            // under 3 room units counts as the same place.
            Assert.True(Vector2.Distance(start, now.Start) < 3, $"{picture} starts at {now.Start}, not {start}");
            if (end is { } e2)
                Assert.True(Vector2.Distance(e2, now.End) < 3, $"{picture} ends at {now.End}, not {e2}");
        }

        H.Tap("Canvas/ButtonSave");
        H.Step(2);
        Assert.True(Shown(MakerTexts.Saved), string.Join(" | ", H.DrawnTexts()));
        Assert.Empty(Maker.Problems);

        var back = PlayerRooms.Current!.Read(Maker.Draft.Name);
        Assert.True(back.Ok, back.Reason);
        // Comparing the written text of both layouts covers everything the writer puts in a file,
        // without listing the fields here. The next line adds that the things come back in the
        // order they were placed.
        Assert.Equal(RoomFileWriter.Write(Maker.Draft.ToLayout()), RoomFileWriter.Write(back.Layout!));
        Assert.Equal(things.Select(t => t.Action), back.Layout!.Items.Select(i => i.Value.ACTION));
        Assert.Empty(RoomCheck.Problems(back.Layout));

        // Played from its card on the map: the maker's eight tasks, each of its things in the room, to the level's end.
        H.Load("Map");
        H.Step(3);
        // The cards of the built-in rooms come first, so the player's first room is at Count + 1.
        ScreenRun.RestOn(_run, RoomTable.Count + 1);
        H.Step(2);
        H.Tap("ButtonOwnRoom1");
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Room", 3), "the room never opened");
        H.Step(2);
        Assert.Equal(things.Length, GameData.TotalTasks);
        foreach (var (picture, _, _, _, _) in things)
            Assert.NotNull(Entity.Find(picture));
        Assert.True(H.StepUntil(() => !RoomScene.bPause, 5), "play never began");
        // Playing all eight tasks is skipped: the count is set to 7, and the single TaskCompleted
        // call below brings it to the total and ends the level.
        GameData.CompletedTasks = GameData.TotalTasks - 1;
        Entity.Find("Main Camera")!.Get<RoomScene>()!.TaskCompleted(Vector3.Zero);
        H.StepSeconds(3);
        Assert.NotNull(Entity.Find("PopUpLevelCompleted"));
    }

    /// <summary>
    /// Three changes are made, a placing, a move and a duplicate, then undone from the last to the
    /// first and redone from the first to the last. The number of things goes 2, 1, 1, 0 on the way
    /// back, and the start position tells the two states with one thing apart.
    /// </summary>
    [Fact]
    public void Undo_and_redo_take_back_and_bring_again_each_change()
    {
        IntoMaker();
        var candle = Place("Candle");
        // Taken before the drag, so that the second undo can be checked against the exact place
        // where the palette put the candle.
        var placed = Maker.Draft.Things.Single().Start;
        DragThing(candle.Key, new(-500, 100));
        H.Tap("Canvas/ButtonDuplicate");
        H.Step();
        Assert.Equal(2, Maker.Draft.Things.Count);

        H.Tap("Canvas/ButtonUndo");
        H.Step();
        Assert.Single(Maker.Draft.Things);
        H.Tap("Canvas/ButtonUndo");
        H.Step();
        Assert.Equal(placed, Maker.Draft.Things.Single().Start);
        H.Tap("Canvas/ButtonUndo");
        H.Step();
        Assert.Empty(Maker.Draft.Things);
        // The draft being empty is not enough; the entity that showed the candle must have left
        // the room as well.
        Assert.Null(H.Find("Canvas/Backdrop/Things/Thing_" + candle.Key));

        H.Tap("Canvas/ButtonRedo");
        // Two redos bring back the placing and then the move, which is why the start is compared
        // with (-500, 100) and not with the first place.
        H.Tap("Canvas/ButtonRedo");
        H.Step();
        Assert.True(Vector2.Distance(new(-500, 100), Maker.Draft.Things.Single().Start) < 3);
        H.Tap("Canvas/ButtonRedo");
        H.Step();
        Assert.Equal(2, Maker.Draft.Things.Count);
        // The duplicate comes back under the key Candle*2, the picture's name with a number.
        Assert.NotNull(H.Find("Canvas/Backdrop/Things/Thing_Candle*2"));
    }

    [Fact]
    public void Ctrl_z_and_ctrl_y_undo_and_redo_as_the_buttons_do()
    {
        IntoMaker();
        Place("Candle");
        H.Backend.PressEdit(EditKey.Undo);
        H.Step();
        Assert.Empty(Maker.Draft.Things);
        H.Backend.PressEdit(EditKey.Redo);
        H.Step();
        Assert.Single(Maker.Draft.Things);
    }

    [Fact]
    public void The_name_is_typed_through_the_text_input_erased_with_backspace_and_kept_only_with_characters_a_name_may_hold()
    {
        IntoMaker();
        Place("Candle");
        H.Tap("Canvas/ButtonName");
        H.Step();
        Assert.True(Keys.WantsText);
        // The input opens with the present name in it, so its seven characters are erased one by
        // one before typing.
        for (var i = 0; i < "My room".Length; i++)
        {
            H.Backend.PressEdit(EditKey.Erase);
            H.Step();
        }
        // The slash is dropped while the space is kept, which leaves "Attic 2".
        H.Backend.Type("Attic/ 2");
        H.Step();
        H.Backend.Type("一!");
        H.Step();
        // One erase has to lead back to "Attic 2", so exactly one of the two characters just typed
        // was accepted.
        H.Backend.PressEdit(EditKey.Erase);
        H.Step();
        H.Backend.PressNav(NavKey.Press);
        H.Step();
        Assert.False(Keys.WantsText);
        Assert.Equal("Attic 2", Maker.Draft.Name);
        Assert.Contains("Attic 2", H.DrawnTexts());

        H.Tap("Canvas/ButtonSave");
        H.Step(2);
        Assert.True(PlayerRooms.Current!.Read("Attic 2").Ok);

        // Undo takes the name back too.
        H.Tap("Canvas/ButtonUndo");
        H.Step();
        // A single undo restores the old name, however many keys were pressed to change it, and
        // the save in between does not stop it.
        Assert.Equal("My room", Maker.Draft.Name);
    }

    /// <summary>
    /// Each row holds a description for the failure message, the edits that spoil an empty draft,
    /// and the text expected on screen. The variables sock and box only stand for a Candle and a
    /// Drawer or Rocket, so the texts speak of those. Where two things share a tidy place, the one
    /// added later is named first.
    /// </summary>
    public static TheoryData<string, Action<MakerDraft>, string> Refusals => new()
    {
        { "nothing in the room", _ => { }, MakerTexts.NoTask },
        { "a thing outside the frame", d => d.Add("Candle", new(1200, 0)), MakerTexts.StartOutside("candle") },
        { "a tidy place outside the frame", d => d.MoveEnd(d.Add("Candle", new(0, 0)), new(0, 700)), MakerTexts.EndOutside("candle") },
        { "two on one tidy place", d =>
            {
                d.MoveEnd(d.Add("Candle", new(-300, 0)), new(100, 100));
                d.MoveEnd(d.Add("Rocket", new(300, 0)), new(100, 100));
            }, MakerTexts.SameEnd("rocket", "candle") },
        { "a holder that never comes", d =>
            {
                var sock = d.Add("Candle", new(-300, 0));
                var box = d.Add("Drawer", new(300, 0));
                d.PutInto(sock, box);
                // Deleting the holder after the candle was put into it leaves the candle naming a
                // thing that is no longer in the room.
                d.Delete(box);
            }, MakerTexts.HolderMissing("candle", "drawer") },
        { "a holder that cannot wait", d =>
            {
                var sock = d.Add("Candle", new(-300, 0));
                d.PutInto(sock, d.Add("Rocket", new(300, 0)));
            }, MakerTexts.OnlyTappedWait("rocket") },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_room_that_cannot_be_finished_is_not_saved_and_each_problem_is_said_on_its_ringed_thing(string why, Action<MakerDraft> make, string text)
    {
        IntoMaker();
        var draft = new MakerDraft();
        make(draft);
        // The spoilt draft is opened directly, without the palette, so that the test is only about
        // what saving does with it.
        Maker.Open(draft);
        H.Step();
        H.Tap("Canvas/ButtonSave");
        H.Step(2);
        Assert.True(Shown(text), $"{why}: on screen {string.Join(" | ", H.DrawnTexts())}");
        Assert.True(Shown(MakerTexts.NotSaved), MakerTexts.NotSaved);
        var problem = Maker.Problems.First(p => p.Text == text);
        // Rings are named after the thing's key, or Room when the problem has none. The underscore
        // after the key keeps Ring_Candle_ from also matching a ring for Candle*2, and the text
        // picks one ring where a thing has several problems.
        var ring = H.Get("Canvas/Backdrop").Children.Single(c => c.Name.StartsWith("Ring_" + (problem.Key ?? "Room") + "_", StringComparison.Ordinal)
                                                                 && c.Child("Problem")!.Get<Label>()!.Text == text);
        // A problem of the whole room, such as having no task, has no thing to compare the ring's
        // position with.
        if (problem.Key != null)
        {
            var thing = H.Get("Canvas/Backdrop/Things/Thing_" + problem.Key);
            Assert.True(Vector2.Distance(Harness.CentreOf(ring), Harness.CentreOf(thing)) < 0.05f, "the ring is not on the thing");
        }
        Assert.Empty(PlayerRooms.Current!.List());
    }

    /// <summary>
    /// Follows the back key through each answer: with no change it goes Home at once; after a
    /// change the first press opens the question, the second closes it, and the third opens it
    /// again so that the No button can leave without saving.
    /// </summary>
    [Fact]
    public void The_back_key_asks_to_save_changes_and_leaves_at_once_when_nothing_changed()
    {
        IntoMaker();
        H.Back();
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Home", 2), "an unchanged room did not leave at once");

        H.StepSeconds(2.5f);
        H.Tap("Canvas/ButtonMaker");
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Maker", 2));
        H.Step(3);
        Place("Candle");
        H.StepSeconds(2.1f);
        H.Back();
        H.Step(2);
        Assert.Equal("Maker", Scenes.CurrentName);
        Assert.True(Shown(MakerTexts.SaveChanges), MakerTexts.SaveChanges);

        H.StepSeconds(2.1f);
        H.Back();
        H.Step(2);
        Assert.False(Shown(MakerTexts.SaveChanges), MakerTexts.SaveChanges);

        H.StepSeconds(2.1f);
        H.Back();
        H.Step(2);
        H.Tap("Canvas/SaveQuestion/Panel/ButtonSaveNo");
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Home", 2));
    }
}
