/*
 * Loads the real "Room" scene and checks what its set-up leaves behind: counts, tools, items, help
 * pictures, anchors, screen fit and closed pop-ups. Most tests go through OpenRoom, which builds a
 * GameRun, chooses the room in a static field and then loads the scene; they then read entities
 * through run.H and compare them with ItemsData or RoomLayout. Much of the result sits in statics
 * such as GameData, RoomScene and Item, so the order matters: choose the room and change statics
 * before the load, read them after it. The two tests that damage the scene hook the static
 * Scenes.Loaded event and must unhook it again.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The room set-up, through the real "Room" scene.</summary>
public class RoomSetUpTests
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    /// <summary>
    /// The array is in slot order, the same order as RoomScene.ToolActionsLeft, so room 3 expects 2
    /// + 2 + 3 = 7 tool actions against its 30 tasks. A change to a room's records has to be
    /// matched here.
    /// </summary>
    public static TheoryData<int, int, int[]> RoomTasks => new()
    {
        // room, tasks, dirt for the duster, brush and sponge slots
        { 1, 24, [2, 2, 2] },
        { 2, 27, [2, 2, 2] },
        { 3, 30, [2, 2, 3] },
        { 4, 35, [2, 2, 2] },
        { 5, 35, [3, 3, 3] },
        { 6, 39, [3, 2, 2] },
        { 7, 38, [3, 3, 3] },
        { 8, 39, [3, 3, 3] },
    };

    /// <summary>
    /// The room number and the callback are applied after the GameRun is constructed and before the
    /// load, so the set-up sees exactly these values, whatever construction did to the statics. The
    /// seed is fixed by default, which keeps the random start anchors repeatable. The caller owns
    /// the returned run and disposes it.
    /// </summary>
    private static GameRun OpenRoom(int room, int width = 1920, int height = 1080, int seed = 1, ISettingsStore? settings = null,
        Action? before = null)
    {
        var run = new GameRun(settings, width, height, seed: seed);
        RoomScene.selectedRoom = room;
        before?.Invoke();
        run.H.Load("Room");
        return run;
    }

    /// <summary>
    /// The Enabled test is what keeps help pictures out: they carry an Item too, but a disabled
    /// one. The result is a fresh list, so a caller may remove entries from it.
    /// </summary>
    private static List<Item> PlayableItems(GameRun run) =>
        run.H.Engine.AllComponents<Item>().Where(i => i.Enabled && !i.Entity.IsDestroyed).ToList();

    /// <summary>
    /// Goes by the name prefix and not by Enabled, because the Item on a help picture is switched
    /// off.
    /// </summary>
    private static List<Item> HelpPictures(GameRun run) =>
        run.H.Engine.AllComponents<Item>().Where(i => i.Entity.Name.StartsWith("HLP_", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// The same total is checked from several sides: the static count, the live items, the label
    /// texts and the texts really drawn. A label that is set but hidden would therefore still fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoomTasks))]
    public void Every_room_counts_one_task_per_record_and_shows_none_done(int room, int tasks, int[] dirt)
    {
        using var run = OpenRoom(room);

        Assert.Equal(tasks, GameData.TotalTasks);
        Assert.Equal(0, GameData.CompletedTasks);
        Assert.Equal(room, GameData.CurrentLevel);
        // The clock shortens by 15 for each room: 285 in room 1, down to 180 in room 8.
        Assert.Equal(300 - 15 * room, GameData.TimeLeft);
        Assert.Equal(tasks, PlayableItems(run).Count);
        Assert.Equal(dirt, RoomScene.ToolActionsLeft);
        Assert.Equal("0", run.H.Get("txtCompletedTasks").Get<Label>()!.Text);
        Assert.Equal(tasks.ToString(), run.H.Get("txtAllTasks").Get<Label>()!.Text);
        Assert.Contains("0", run.H.DrawnTexts());
        Assert.Contains(tasks.ToString(), run.H.DrawnTexts());
        Assert.Empty(run.H.Errors);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_three_tools_rest_in_their_slots_numbered_one_to_three(int room)
    {
        using var run = OpenRoom(room);

        var expected = new[] { ("Tool01Mask", ToolType.duster), ("Tool02Mask", ToolType.brush), ("Tool03Mask", ToolType.sponge) };
        for (var n = 1; n <= 3; n++)
        {
            var (slotName, type) = expected[n - 1];
            var slot = run.H.Get(slotName);
            // Assert.Single both requires that the slot holds exactly one child and hands that
            // child back.
            var tool = Assert.Single(slot.Children).GetRequired<CleaningTool>();
            Assert.Equal(n, tool.ToolNo);
            Assert.Equal(type, tool.toolType);
            Assert.Equal(Vector3.One, tool.Entity.LocalScale);
            Assert.NotNull(tool.Entity.GetChild(0).Get<Animator>());
            Assert.NotNull(slot.Get<Mask>());
            Assert.NotNull(slot.Get<Image>());
            // The inactive marker is a sibling of the slot, not a child, so it is reached through
            // the slot's parent.
            Assert.False(slot.Parent!.Child("toolInactive")!.GetRequired<Image>().Enabled);
        }
        Assert.Equal(new[] { ToolType.duster, ToolType.brush, ToolType.sponge }, run.H.Get("Main Camera").GetRequired<RoomScene>().tools);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Dirt_lies_on_the_layer_of_its_tools_slot_and_nothing_else_does(int room)
    {
        using var run = OpenRoom(room);

        var slotOf = new Dictionary<ToolType, int> { [ToolType.duster] = 1, [ToolType.brush] = 2, [ToolType.sponge] = 3 };
        foreach (var item in PlayableItems(run))
        {
            // Entities carry only the base name, so records that share one are all judged by the
            // first of them. For the check to hold, such records must agree on action and tool.
            var record = ItemsData.ActiveRoom.First(e => ItemsData.BaseName(e.Key) == item.Entity.Name).Value;
            // Brush dirt, for example, belongs on Tool2Interact; anything that is not cleaned
            // stays on layer 0.
            var expected = record.ACTION == ItemActionType.clean ? Layers.NameToLayer($"Tool{slotOf[record.TOOL]}Interact") : 0;
            Assert.Equal(expected, item.Entity.Layer);
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Each_item_starts_on_one_of_its_anchors_with_its_records_values(int room)
    {
        using var run = OpenRoom(room);

        // Each record claims one item and takes it off the list, so two records with the same base
        // name cannot both be satisfied by a single item. A record with no item fails in First,
        // and an item with no record is left over for the last assertion.
        var items = PlayableItems(run);
        foreach (var (key, record) in ItemsData.ActiveRoom)
        {
            var name = ItemsData.BaseName(key);
            var item = items.First(i => i.Entity.Name == name && record.START_POS_ANCHORS.Split(';').Contains(i.Entity.Parent!.Name));
            items.Remove(item);
            var e = item.Entity;

            // The parents run item, anchor, room group, picture. The item sits at zero within its
            // anchor, so the anchor alone decides where it lies.
            Assert.Equal($"Room{room}", e.Parent!.Parent!.Name);
            Assert.Equal("ImageBG", e.Parent.Parent.Parent!.Name);
            Assert.Equal(Vector3.Zero, e.LocalPosition);
            Assert.Equal(new Vector3(record.SCALE, 1), e.LocalScale);
            // The entity's rotation is compared in normalised form, while startRotation below must
            // keep the record's number as written.
            Assert.Equal(Entity.NormalizeAngle(record.START_ROT), e.LocalRotation, 3);
            Assert.Equal(record.ACTION, item.itemActionType);
            Assert.Equal(record.START_ROT, item.startRotation);
            // An END_ROT of -999 means the item ends at its starting angle: with START_ROT 90 the
            // end is 90, while an END_ROT of 0 really turns it to 0.
            Assert.Equal(record.END_ROT == -999f ? record.START_ROT : record.END_ROT, item.endRotation);
            Assert.Equal(record.END_SCALE_FACTOR, item.endScaleFactor);
            Assert.Equal(record.ITEM_HOLDER, item.itemHolder);
            Assert.Equal(record.DESTROY_WITH_I_H, item.destroyWithItemHolder);
            Assert.Equal(record.ITEMS_LIST, item.DepnedentItemsList);
            // The start is taken before dirt is pushed a tenth deeper.
            Assert.Equal(e.Position - new Vector3(0, 0, record.ACTION == ItemActionType.clean ? 0.1f : 0), item.StartPosition);
            // Items that are only rotated or cleaned have no destination: their end position must
            // be null and their alternatives empty, whatever the record holds in those columns. A
            // changeSprite item counts as travelling here.
            var travels = record.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite or ItemActionType.changeSprite;
            Assert.Equal(travels ? record.END_POS_ANCHOR : null, item.EndPosition?.Name);
            // Empty entries are dropped because splitting an empty column would otherwise give one
            // blank name instead of no alternatives.
            Assert.Equal(
                travels ? record.END_POS_ANCHOR2.Split(';', StringSplitOptions.RemoveEmptyEntries) : [],
                item.alternativeEndPositions.Select(a => a.Name));
            Assert.Equal(travels ? record.TEMPLATE2 : "", item.alternativeTemplatesName);
            // The path is cut from ImageBG onwards, so the check does not depend on what the
            // picture hangs under.
            if (item.EndPosition is { } end)
                Assert.Equal($"ImageBG/Room{room}/{record.END_POS_ANCHOR}", end.Path[end.Path.IndexOf("ImageBG", StringComparison.Ordinal)..]);
        }
        Assert.Empty(items);
    }

    /// <summary>
    /// Opens the room with 24 fixed seeds and gathers the anchors used; the set must equal the
    /// whole list, so an anchor that is never picked fails. With three equally likely anchors, 24
    /// picks would miss one less than once in a thousand, and fixed seeds give the same picks on
    /// each run. Candle, with one anchor, is the plain case.
    /// </summary>
    [Theory]
    // room, key, anchor names it may start on; the chosen ones over several builds
    [InlineData(1, "Cobweb*1", "A1;A3")]
    [InlineData(1, "Sock1", "A27;A28;A33")]
    [InlineData(1, "Candle", "A24")]
    public void A_start_anchor_is_picked_at_random_among_the_records_anchors(int room, string key, string anchors)
    {
        var seen = new HashSet<string>();
        for (var seed = 1; seed <= 24; seed++)
        {
            using var run = OpenRoom(room, seed: seed);
            var name = ItemsData.BaseName(key);
            // Single also demands that just one item of that name lies on the listed anchors, so a
            // second cobweb on A1 or A3 would fail the test.
            seen.Add(PlayableItems(run).Single(i => i.Entity.Name == name && anchors.Split(';').Contains(i.Entity.Parent!.Name)).Entity.Parent!.Name);
        }

        Assert.Equal(anchors.Split(';').ToHashSet(), seen);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Help_pictures_exist_exactly_for_the_tasks_that_get_them_and_wait_unseen(int room)
    {
        using var run = OpenRoom(room);
        var controller = run.H.Get("Main Camera").GetRequired<RoomScene>();

        var expected = new List<string>();
        foreach (var (key, record) in ItemsData.ActiveRoom)
        {
            // Turning and sprite-changing tasks get a picture in any case; moving ones get it only
            // if the item is not destroyed with its holder; cleaning never does.
            var helped = record.ACTION is ItemActionType.rotate or ItemActionType.changeSprite
                         || (record.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite && !record.DESTROY_WITH_I_H);
            // The picture shows the finished state, so Pillow_A is expected as HLP_Pillow_B, while
            // a name without _A, such as Candle, only gains the prefix.
            if (helped)
                expected.Add("HLP_" + ItemsData.BaseName(key).Replace("_A", "_B"));
        }
        var helps = HelpPictures(run);

        // Both sides are sorted, so order does not matter but a missing or doubled picture does.
        Assert.Equal(expected.Order(), helps.Select(h => h.Entity.Name).Order());
        // Waiting unseen takes more than zero alpha: the Item and its collider must be off as
        // well, or an invisible picture could be picked up in place of the real thing.
        Assert.All(helps, h =>
        {
            var renderer = h.Entity.GetRequired<SpriteRenderer>();
            Assert.Equal("HINT", renderer.SortingLayer);
            Assert.Equal(0f, renderer.Color.A);
            Assert.Contains(renderer, controller.HintSprites);
            Assert.False(h.Enabled);
            Assert.False(h.Entity.GetRequired<Collider2D>().Enabled);
            Assert.Equal($"Room{room}", h.Entity.Parent!.Parent!.Name);
            Assert.Equal("HelpImageBG", h.Entity.Parent.Parent.Parent!.Name);
        });
        // Rooms 4, 5 and 8 have one hint sprite more than they have help pictures. In room 5 it is
        // the light that hangs under HLP_Chandelier, as the chandelier test below shows.
        Assert.Equal(helps.Count + (room is 4 or 5 or 8 ? 1 : 0), controller.HintSprites.Count);
        Assert.All(controller.HintSprites, s => Assert.Equal(0f, s.Color.A));
        Assert.Equal(room is 4 or 5 or 8, run.H.Logged("SP SL"));
        // Find returns nothing for this name even though the parent chain above has just shown an
        // entity that bears it. The anchor test therefore searches Engine.Entities by path.
        Assert.Null(run.H.Find("HelpImageBG"));
        Assert.Equal(0f, controller.HintBg.Alpha);
    }

    [Theory]
    // room, help picture, help anchor, its scale (the record's scale times its end factor), end angle
    [InlineData(1, "HLP_Pillow_B", "E2", 35f, 0.01f)]
    [InlineData(1, "HLP_Candle", "E8", 35f, 0.01f)]
    [InlineData(1, "HLP_Blanket_B", "E7", 35f, 0.01f)]
    [InlineData(1, "HLP_Picture1", "A15", 45f, 0.01f)]
    [InlineData(2, "HLP_Shorts", "E1", 25.236f, 0f)]
    [InlineData(4, "HLP_Chandelier", "A11", 36f, -2f)]
    public void A_help_picture_shows_the_tidy_look_where_the_item_belongs(int room, string help, string anchor, float scale, float angle)
    {
        using var run = OpenRoom(room);

        var picture = HelpPictures(run).Single(h => h.Entity.Name == help).Entity;

        Assert.Equal(anchor, picture.Parent!.Name);
        Assert.Equal(Vector3.Zero, picture.LocalPosition);
        Assert.Equal(scale, picture.LocalScale.X, 3);
        Assert.Equal(scale, picture.LocalScale.Y, 3);
        // The expected angle is normalised like the engine's own, so the chandelier's -2 is
        // compared as the same direction and not as a raw number.
        Assert.Equal(Entity.NormalizeAngle(angle), picture.LocalRotation, 3);
    }

    [Fact]
    public void The_chandeliers_light_joins_its_help_picture()
    {
        using var run = OpenRoom(5);

        var help = HelpPictures(run).Single(h => h.Entity.Name == "HLP_Chandelier").Entity;
        var light = help.GetChild(0);

        Assert.Equal("Chandelier", light.Name);
        Assert.Equal("HINT", light.GetRequired<SpriteRenderer>().SortingLayer);
        Assert.Contains(light.GetRequired<SpriteRenderer>(), run.H.Get("Main Camera").GetRequired<RoomScene>().HintSprites);
    }

    /// <summary>
    /// Brackets the two seconds: still held at 1.9, released by 1.9 + 0.15 = 2.05. The margins
    /// leave room for the length of a frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void Play_is_held_for_two_seconds_after_the_room_opens(int room)
    {
        using var run = OpenRoom(room);

        Assert.True(RoomScene.bPause);
        run.H.StepSeconds(1.9f);
        Assert.True(RoomScene.bPause);
        run.H.StepSeconds(0.15f);
        Assert.False(RoomScene.bPause);
    }

    /// <summary>
    /// The factor follows the shape of the screen and not its size: 1920x1080 and 1280x720 both
    /// give 1, the three 4:3 sizes all give 0.969, and the wider 2:1 gives 1.016.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 1f)]
    [InlineData(1440, 1080, 0.969f)]
    [InlineData(1024, 768, 0.969f)]
    [InlineData(2160, 1080, 1.016f)]
    [InlineData(1600, 1200, 0.969f)]
    public void The_room_picture_and_the_hint_overlay_are_fitted_to_the_screen(int width, int height, float factor)
    {
        using var run = OpenRoom(1, width, height);

        Assert.Equal(factor, run.H.Get("ImageBG").LocalScale.X, 3);
        Assert.Equal(factor, run.H.Get("ImageBG").LocalScale.Y, 3);
        Assert.Equal(factor, run.H.Get("Main Camera").GetRequired<RoomScene>().HintBg.Entity.LocalScale.X, 3);
    }

    /// <summary>
    /// The room picture and its copy in the hint overlay must use the same sprite and the same
    /// shift, or the tidy view would not line up with the room beneath it.
    /// </summary>
    [Theory]
    [InlineData(1, -50)]
    [InlineData(2, -20)]
    [InlineData(3, -30)]
    [InlineData(4, 58)]
    [InlineData(5, 0)]
    [InlineData(6, -30)]
    [InlineData(7, -40)]
    [InlineData(8, 58)]
    public void Each_room_shows_its_own_picture_shifted_by_its_amount_and_keeps_only_its_own_anchors(int room, int shift)
    {
        using var run = OpenRoom(room);
        var controller = run.H.Get("Main Camera").GetRequired<RoomScene>();
        var hintBg = controller.HintBg.Entity;
        run.H.Step();

        Assert.Equal("BGCompressed/Room" + room, controller.LevelBg.Sprite!.Path);
        Assert.Same(controller.LevelBg.Sprite, hintBg.Child("BG")!.GetRequired<Image>().Sprite);
        Assert.True(hintBg.Child("BG")!.GetRequired<Image>().Enabled);
        Assert.Equal(new Vector2(0, shift), controller.LevelBg.RectTransform.AnchoredPosition);
        Assert.Equal(new Vector2(0, shift), hintBg.Child("BG")!.Rect!.AnchoredPosition);
        // The exact child list proves that the groups of the other rooms are gone, not merely
        // hidden. It also fixes the order, with the picture first and the anchors after it.
        Assert.Equal(new[] { "BG", "Room" + room }, run.H.Get("ImageBG").Children.Select(c => c.Name));
        Assert.Equal(new[] { "BG", "Room" + room }, hintBg.Children.Select(c => c.Name));
        // Ties the numbers above to the layout data, so a shift changed in only one of the two
        // places is caught.
        Assert.Equal(RoomLayout.Load(room).PictureShiftY, shift);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Anchors_sit_where_the_rooms_layout_puts_them_and_the_bin_is_on_the_trash_layer(int room)
    {
        using var run = OpenRoom(room);
        var layout = RoomLayout.Load(room);

        foreach (var (name, at) in layout.Anchors)
        {
            var anchor = run.H.Get($"ImageBG/Room{room}/{name}");
            Assert.Equal("ANCHOR", anchor.Tag);
            // Only X and Y are compared, because an anchor that holds dirt has been moved to a Z
            // of 0.1.
            Assert.Equal(at.X, anchor.LocalPosition.X, 3);
            Assert.Equal(at.Y, anchor.LocalPosition.Y, 3);
            Assert.NotNull(run.H.Engine.Entities.FirstOrDefault(e => e.Path.EndsWith($"HelpImageBG/Room{room}/{name}", StringComparison.Ordinal)));
        }
        var bin = run.H.Get($"ImageBG/Room{room}/Bin");
        Assert.Equal(Layers.NameToLayer("Trash"), bin.Layer);
        Assert.Equal(layout.Bin, new Vector2(bin.LocalPosition.X, bin.LocalPosition.Y));
        // The right layer alone is not enough: this query finds the bin only if it also has a
        // collider at its position.
        Assert.NotEmpty(Physics2D.OverlapCircleAll(new Vector2(bin.Position.X, bin.Position.Y), 0.5f, Layers.Mask("Trash")));
    }

    [Fact]
    public void Dirt_sits_a_little_deeper_than_the_anchor_it_was_given()
    {
        using var run = OpenRoom(1);

        foreach (var item in PlayableItems(run))
        {
            // Z is read from the anchor because the push is applied there; the dirt itself stays
            // at local zero, as the test of the start values requires.
            var z = item.Entity.Parent!.LocalPosition.Z;
            Assert.Equal(item.itemActionType == ItemActionType.clean ? 0.1f : 0f, z, 4);
        }
    }

    [Fact]
    public void The_drag_borders_come_from_the_top_left_border()
    {
        using var run = OpenRoom(1);

        var border = run.H.Get("TopLeftBorder").Position;
        Assert.Equal(border.Y, Item.TopBorder);
        Assert.Equal(border.X, Item.LeftBorder);
        // Guards the two equalities above, which would also hold if the border and both statics
        // were left at zero.
        Assert.True(Item.TopBorder > 3.5f && Item.LeftBorder < -8f);
    }

    /// <summary>
    /// The tutorial runs if it was never stored as seen or if the test switch forces it; the last
    /// case shows that the switch wins over a stored 1.
    /// </summary>
    [Theory]
    // stored "TUTORIAL" (null: never), test switch -> tutorial runs
    [InlineData(null, false, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    public void The_tutorial_is_switched_on_only_while_it_is_due(int? stored, bool testSwitch, bool runs)
    {
        var settings = new InMemorySettingsStore();
        // For null the key is left absent rather than written as 0, so the first case is a real
        // first visit.
        if (stored is { } s)
            settings.SetInt("TUTORIAL", s);
        using var run = OpenRoom(1, settings: settings, before: () => GameData.TestTutorial = testSwitch);

        Assert.Equal(runs, Tutorial.bTutorial);
        Assert.Equal(runs, run.H.Get("Main Camera").GetRequired<Tutorial>().Enabled);
    }

    /// <summary>
    /// Of the values tried only 0 shows the off icon; 2 counts as on, so the set-up must not
    /// compare with 1.
    /// </summary>
    [Theory]
    [InlineData(1, "IconSoundOn")]
    [InlineData(0, "IconSoundOff")]
    [InlineData(2, "IconSoundOn")]
    public void The_sound_button_shows_whether_effects_are_on(int soundOn, string icon)
    {
        using var run = OpenRoom(1, before: () => SoundManager.soundOn = soundOn);

        Assert.Equal("UI/" + icon, run.H.Get("Main Camera").GetRequired<RoomScene>().BtnSoundIcon.Sprite!.Path);
    }

    /// <summary>
    /// Statics outlive a scene load, so this test dirties them and loads the same room again;
    /// selectedRoom is still 2. Anything the set-up failed to reset would carry over from the
    /// previous visit.
    /// </summary>
    [Fact]
    public void The_set_up_starts_each_visit_afresh()
    {
        using var run = OpenRoom(2);
        GameData.bWatchVideoReady = true;
        GameData.bWatchVideoStart = true;
        GameData.CompletedTasks = 5;
        RoomScene.bMoreOptionsMenu = true;
        RoomScene.ToolActionsLeft[0] = 0;

        run.H.Load("Room");

        Assert.False(GameData.bWatchVideoReady);
        Assert.False(GameData.bWatchVideoStart);
        Assert.False(RoomScene.bMoreOptionsMenu);
        Assert.Equal(0, GameData.CompletedTasks);
        Assert.Equal(27, GameData.TotalTasks);
        Assert.Equal(new[] { 2, 2, 2 }, RoomScene.ToolActionsLeft);
        // Items left behind by the first visit would make this 54.
        Assert.Equal(27, PlayableItems(run).Count);
        // Fetched after the second load, so that the hint picture and bonus count belong to the
        // new visit's controller.
        var controller = run.H.Get("Main Camera").GetRequired<RoomScene>();
        Assert.Same(controller.hintsLeft[3], controller.imgHintsLeft.Sprite);
        Assert.Equal(0, controller.videoBonusHints);
    }

    /// <summary>
    /// The list mixes bare names and paths, since Find accepts either. Renaming or moving one of
    /// these objects in the scene fails its own case, which tells you which lookup is affected.
    /// </summary>
    [Theory]
    [InlineData("ImageBG/BG")]
    [InlineData("TopLeftBorder")]
    [InlineData("Tool01Mask")]
    [InlineData("Tool02Mask")]
    [InlineData("Tool03Mask")]
    [InlineData("ActiveTool")]
    [InlineData("GLOW")]
    [InlineData("ForegroundBlockAll")]
    [InlineData("Canvas/BlockAll")]
    [InlineData("txtTimeLeft")]
    [InlineData("txtHintsLeft")]
    [InlineData("imgHintsLeft")]
    [InlineData("BtnHints")]
    [InlineData("BtnSound")]
    [InlineData("BtnPause")]
    [InlineData("BtnMenu")]
    [InlineData("MoreOptionsMenu")]
    public void The_objects_the_room_looks_up_by_name_are_there(string path)
    {
        using var run = OpenRoom(1);

        Assert.NotNull(run.H.Find(path));
    }

    // What the set-up looks up is taken away after the scene is built and before it starts. (The anchors are held by
    // reference, so a renamed one is still found: RoomAnchorsTests takes one out of the room instead.)
    [Theory]
    [InlineData("TopLeftBorder", "TopLeftBorder")]
    [InlineData("Tool02Mask", "Tool02Mask")]
    [InlineData("HelpImageBG/BG", "HelpImageBG/BG")]
    public void A_missing_object_the_set_up_looks_up_is_an_asset_error_that_names_it(string path, string named)
    {
        // The steps of OpenRoom are written out here because the load itself has to run inside
        // Assert.Throws, with the handler already attached.
        using var run = new GameRun();
        RoomScene.selectedRoom = 1;
        void Lose(string scene)
        {
            if (scene == "Room")
                run.H.Engine.Entities.First(e => e.Path.EndsWith(path, StringComparison.Ordinal)).Name = "Lost";
        }
        Scenes.Loaded += Lose;
        try
        {
            var error = Assert.Throws<MissingAssetException>(() => run.H.Load("Room"));
            Assert.Contains(named, error.Message, StringComparison.Ordinal);
        }
        finally
        {
            // The event is static: a handler left attached would go on renaming objects whenever a
            // later test loads the room.
            Scenes.Loaded -= Lose;
        }
    }

    [Fact]
    public void An_item_template_without_its_item_behaviour_is_an_asset_error_that_names_the_template()
    {
        using var run = new GameRun();
        RoomScene.selectedRoom = 1;
        // The room's builder registers the templates afresh, so the damaged one goes in after it.
        void Damage(string scene) => Assets.RegisterTemplate("Items/Room1/Candle", parent =>
        {
            // The entity has the right name and a renderer and lacks only the Item, so the error
            // can come from nothing but the missing behaviour.
            var e = new Entity("Candle", parent);
            e.Add<SpriteRenderer>();
            return e;
        });
        Scenes.Loaded += Damage;
        try
        {
            var error = Assert.Throws<MissingAssetException>(() => run.H.Load("Room"));
            Assert.Contains("Items/Room1/Candle", error.Message, StringComparison.Ordinal);
            Assert.Contains("has no Item", error.Message, StringComparison.Ordinal);
        }
        finally
        {
            // Without this, the damaged Candle would be registered again on each later scene load
            // and break tests that have nothing to do with it.
            Scenes.Loaded -= Damage;
        }
    }

    [Theory]
    [InlineData("PopUpLevelCompleted")]
    [InlineData("PopUpWIN")]
    [InlineData("PopUpPause")]
    [InlineData("PopUpLevelFailed")]
    [InlineData("PopUpWatchVideoForTime")]
    [InlineData("PopUpCrossPromotion")]
    [InlineData("PopUpMessage")]
    public void The_rooms_pop_ups_wait_closed(string name)
    {
        using var run = OpenRoom(1);

        // The pop-up is reached through the Canvas, and must exist with its content holder in
        // place as well as be inactive; a pop-up missing from the scene does not pass as closed.
        var popUp = run.H.Get("Canvas").Child("PopUps/" + name);
        Assert.NotNull(popUp);
        Assert.False(popUp.ActiveSelf);
        Assert.NotNull(popUp.Child("AnimationHolder/Body/ContentHolder"));
        // The room must use the Canvas's own MenuManager, not a second instance, so both work on
        // the same menu state.
        Assert.Same(run.H.Get("Canvas").Get<MenuManager>(), run.H.Get("Main Camera").GetRequired<RoomScene>().menuManager);
    }
}
