/*
 * Lets the player build a room by changing a MakerDraft through buttons, taps, drags and keys.
 * Most edits end in Changed, which checks the room again once a save has been tried, redraws
 * through Refresh and rewrites the draft file. What alters only the view, such as choosing a
 * thing, calls Refresh alone. The chosen thing and the one waiting for a partner are held as keys
 * and looked up in the draft when needed. Saving to the player's store is a separate path through
 * btnSave, and the back key goes through btnBackClick.
 */
using System.Numerics;
using System.Text.Json;
using Quillmere.Game.Content;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Maker;

/// <summary>
/// The "Make a room" screen's controller, on its main camera: the backdrop with the things placed on it, the
/// palette, the tools for the chosen thing, undo and redo, the check's problems ringed beside their things, and
/// the back key's "save changes?" question.
/// </summary>
public sealed class MakerScene : Behaviour
{
    /// <summary>The backdrop is drawn at this share of the room's size, leaving room for the bars around it.</summary>
    public const float Shrink = 0.68f;

    /// <summary>
    /// Paging counts with this number, while ShowPalette fills as many images as PaletteSlotImages
    /// holds. The two must agree, or pictures are skipped or shown on two pages.
    /// </summary>
    public const int PaletteSlots = 9;
    /// <summary>
    /// Lies in the parent of the store's folder, beside the saved rooms and not among them.
    /// </summary>
    public const string DraftFile = "maker-draft.json";

    public MakerDraft Draft { get; private set; } = new();

    /// <summary>
    /// The entities and labels are set from outside and may be null; the code tests each before use
    /// and skips what is absent.
    /// </summary>
    public Entity? Backdrop;
    public Entity? ThingsLayer;
    public Entity? Question;
    public Label? Status;
    public Label? PaletteTitle;
    public Label? TaskLabel;
    public Label? GridLabel;
    public Label? TimedLabel;
    public Label? NameLabel;
    public Label? NameHintLabel;
    /// <summary>
    /// The name as typed so far, or null when not typing. An empty string still means typing, with
    /// everything erased, so test for null and not for length.
    /// </summary>
    private string? _typing;
    public readonly List<Image> PaletteSlotImages = new();

    /// <summary>The palette: every item picture of the game, grouped by room and kind.</summary>
    public IReadOnlyList<PaletteGroup> Palette => _palette ??= ReadPalette();

    /// <summary>
    /// Filled at the first use of Palette and kept, even when the read failed and the list is short
    /// or empty.
    /// </summary>
    private IReadOnlyList<PaletteGroup>? _palette;
    /// <summary>
    /// Index into Palette; _page counts from 0 within that group. TurnPalette is what moves both,
    /// and it keeps them in range.
    /// </summary>
    private int _group;
    private int _page;
    /// <summary>
    /// A key and not the thing itself, so when undo or a delete takes the thing away, Selected
    /// simply becomes null.
    /// </summary>
    private string? _selected;
    /// <summary>
    /// Key of the thing waiting for a partner, null when none waits. The next call of ThingTapped
    /// ends the wait, whether or not a partner was found.
    /// </summary>
    private string? _picking;
    /// <summary>
    /// False until the first try at saving, so a half-built room is not marked with problems. After
    /// that Changed repeats the check at each edit.
    /// </summary>
    private bool _checked;
    private IReadOnlyList<RoomProblem> _problems = [];

    /// <summary>
    /// Kind is the text already looked up for display, and Pictures are bare names such as
    /// "Cup2_A"; PictureOf adds the folder.
    /// </summary>
    public sealed record PaletteGroup(int Room, string Kind, IReadOnlyList<string> Pictures)
    {
        public string Title => MakerTexts.PaletteGroup(RoomTable.NameOf(Room), Kind);
    }

    public MakerThing? Selected => Draft.Things.FirstOrDefault(t => t.Key == _selected);

    public IReadOnlyList<RoomProblem> Problems => _problems;

    protected override void OnStart()
    {
        Pointer.MultiTouch = false;
        // The back key reaches a screen only through the message it hears; the entry alone names it.
        EscapeButtonManager.Instance?.btnBackClick.Subscribe(this, btnBackClick);
        EscapeButtonManager.AddEscapeButonFunction(nameof(btnBackClick));
        // No draft file, or one that cannot be read, gives null and so an empty room. This must
        // come before Refresh, which draws from Draft.
        Draft = ReadDraft() ?? new MakerDraft();
        ShowPalette();
        Refresh();
    }

    /// <summary>Works on this draft from now on (a room opened for editing).</summary>
    public void Open(MakerDraft draft)
    {
        Draft = draft;
        // The choice and the problems refer to things of the draft just replaced, so they go with
        // it.
        _selected = null;
        _checked = false;
        _problems = [];
        Refresh();
    }

    // --- the palette -------------------------------------------------------------------------------------------

    private static List<PaletteGroup> ReadPalette()
    {
        var groups = new Dictionary<(int, string), List<string>>();
        // Picture names are taken once across all rooms, the first entry winning, because
        // PictureOf(string) finds a room from the bare name alone.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(DataFile.Read(Assets.Locate("art/items.json"), 16 << 20));
            foreach (var e in doc.RootElement.GetProperty("entries").EnumerateObject())
            {
                // "Items/Room3/Cup2_A": second pictures are what a thing becomes, not things of their own.
                var parts = e.Name.Split('/');
                // For "Items/Room3/Cup2_A" the part after "Room" gives 3. The seen test stands
                // last, so a name is recorded only when the entry has passed the others.
                if (parts.Length != 3 || !parts[1].StartsWith("Room", StringComparison.Ordinal)
                                      || !int.TryParse(parts[1][4..], out var room) || parts[2].Contains("_B", StringComparison.Ordinal)
                                      || !seen.Add(parts[2]))
                    continue;
                // The kind is what stands before the first colon of the look. With no look or no
                // colon it is empty, and the entry lands among the plain things.
                var look = e.Value.TryGetProperty("look", out var l) ? l.GetString() ?? "" : "";
                var kind = look.Contains(':') ? look[..look.IndexOf(':')] : "";
                if (kind == "tidy")
                    continue;
                // From here on kind is translated text. It is part of the group's key and its sort
                // order, so the order of groups within a room can differ between languages.
                kind = kind switch
                {
                    "dirt" => MakerTexts.KindDirt,
                    "untidy" => MakerTexts.KindUntidy,
                    _ => MakerTexts.KindThings,
                };
                if (!groups.TryGetValue((room, kind), out var list))
                    groups[(room, kind)] = list = new();
                list.Add(parts[2]);
            }
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or KeyNotFoundException
                                       or InvalidOperationException or MissingAssetException)
        {
            // Groups gathered before the failure are still returned, so the palette may be partly
            // filled.
            Log.Warning("The maker's palette could not be read: " + ex.Message);
        }
        return groups.OrderBy(g => g.Key.Item1).ThenBy(g => g.Key.Item2, StringComparer.Ordinal)
            .Select(g => new PaletteGroup(g.Key.Item1, g.Key.Item2, g.Value)).ToList();
    }

    /// <summary>
    /// Tries the thing's own room first. Second pictures ("_B") are left out of the palette, so the
    /// search by bare name would miss them and fall back to Room1.
    /// </summary>
    public string PictureOf(MakerThing thing, string picture) =>
        RoomLayout.IsItemPicture(thing.PictureRoom, picture) ? $"Items/Room{thing.PictureRoom}/{picture}" : PictureOf(picture);

    public string PictureOf(string picture)
    {
        foreach (var g in Palette)
            if (g.Pictures.Contains(picture))
                return $"Items/Room{g.Room}/{picture}";
        return "Items/Room1/" + picture;
    }

    /// <summary>
    /// Slots count from 0: on page 1, slot 2 is picture 1 * 9 + 2 = 11. Past the group's end the
    /// answer is null, which blanks the slot and makes a tap or drop there do nothing.
    /// </summary>
    public string? PaletteAt(int slot)
    {
        if (Palette.Count == 0)
            return null;
        var pictures = Palette[_group].Pictures;
        var i = _page * PaletteSlots + slot;
        return i < pictures.Count ? pictures[i] : null;
    }

    public void btnPaletteNext() => TurnPalette(+1);

    public void btnPalettePrevious() => TurnPalette(-1);

    /// <summary>Pages through a group, then on to the next group.</summary>
    public void TurnPalette(int by)
    {
        if (Palette.Count == 0)
            return;
        // Rounds up: 20 pictures give (20 + 8) / 9 = 3 pages. A group is only created together
        // with its first picture, so there is at least one page.
        var pages = (Palette[_group].Pictures.Count + PaletteSlots - 1) / PaletteSlots;
        _page += by;
        if (_page >= pages)
        {
            _group = (_group + 1) % Palette.Count;
            _page = 0;
        }
        else if (_page < 0)
        {
            // Adding Count before taking 1 away keeps the index from going negative: with 5
            // groups, group 0 steps back to 4.
            _group = (_group + Palette.Count - 1) % Palette.Count;
            // Going backwards enters the group before at its last page: 20 pictures give 19 / 9 =
            // page 2, counted from 0.
            _page = (Palette[_group].Pictures.Count - 1) / PaletteSlots;
        }
        ShowPalette();
    }

    private void ShowPalette()
    {
        if (PaletteTitle != null && Palette.Count > 0)
            PaletteTitle.Text = Palette[_group].Title;
        for (var i = 0; i < PaletteSlotImages.Count; i++)
        {
            var picture = PaletteAt(i);
            var image = PaletteSlotImages[i];
            image.Sprite = picture == null ? null : Assets.TryLoadSprite(PictureOf(picture));
            image.Color = picture == null ? Color.Clear : Color.White;
            image.Entity.Name = "Palette" + i;
        }
    }

    /// <summary>A palette picture tapped: a new thing of it in the middle of the room, chosen.</summary>
    public void PaletteTapped(int slot)
    {
        if (PaletteAt(slot) is not { } picture)
            return;
        ClickSound();
        // Successive things spread over five columns (x from -320 to 320) and four rows (y 100,
        // -20, -140, -260). With 7 things already there, 7 % 5 - 2 = 0 and 7 / 5 % 4 = 1, giving
        // (0, -20). After 20 the places repeat.
        var at = new Vector2((Draft.Things.Count % 5 - 2) * 160, 100 - Draft.Things.Count / 5 % 4 * 120);
        _selected = Draft.Add(picture, at, Palette[_group].Room).Key;
        Changed();
    }

    /// <summary>A palette picture dragged onto the room: the new thing lands where it was let go.</summary>
    public void PaletteDropped(int slot, Vector2 world)
    {
        if (PaletteAt(slot) is not { } picture || Backdrop == null)
            return;
        var at = ToRoom(world);
        // Tested before Add, so a picture let go outside the room leaves the draft untouched.
        if (!RoomCheck.Inside(RoomLayout.Load(Draft.Backdrop), at))
            return;
        _selected = Draft.Add(picture, at, Palette[_group].Room).Key;
        Changed();
    }

    // --- things on the backdrop ------------------------------------------------------------------------------

    /// <summary>A point in the room's own units from a world point over the backdrop.</summary>
    public Vector2 ToRoom(Vector2 world)
    {
        // Dividing by Shrink undoes the smaller drawing: 68 canvas units right of the backdrop's
        // centre are 100 units in the room. Without a backdrop the world's origin serves as
        // centre.
        var centre = Backdrop == null ? Vector2.Zero : new Vector2(Backdrop.Position.X, Backdrop.Position.Y);
        return (world - centre) * Canvas.UnitsPerWorldUnit / Shrink;
    }

    public void ThingTapped(string key)
    {
        // A tap on the waiting thing itself, or a waiting thing that has since gone, falls through
        // to an ordinary choice below.
        if (_picking != null && Draft.Things.FirstOrDefault(t => t.Key == _picking) is { } picker && key != _picking)
        {
            // First throws when the key is unknown, so callers must pass the key of a thing now in
            // the draft.
            var other = Draft.Things.First(t => t.Key == key);
            if (_pickingTwin)
            {
                // Twins must show the same picture. A different one makes no pair, yet the wait
                // still ends.
                if (other.Picture == picker.Picture)
                    Draft.MakeTwins(picker, other);
            }
            else
                Draft.PutInto(picker, other);
            _picking = null;
            Changed();
            return;
        }
        _picking = null;
        _selected = key;
        Refresh();
    }

    /// <summary>
    /// Every call goes through Changed and so writes the draft file as well. A key no longer in the
    /// draft is ignored.
    /// </summary>
    public void ThingMoved(string key, Vector2 world, bool end)
    {
        if (Draft.Things.FirstOrDefault(t => t.Key == key) is not { } thing)
            return;
        _selected = key;
        if (end)
            Draft.MoveEnd(thing, ToRoom(world));
        else
            Draft.Move(thing, ToRoom(world));
        Changed();
    }

    /// <summary>
    /// Tells which button started the wait, and so what the next tap does; it has meaning only
    /// while _picking is set.
    /// </summary>
    private bool _pickingTwin;

    public void btnTask() => OnSelected(t => Draft.NextTask(t));

    public void btnTurn() => OnSelected(t => Draft.Turn(t, 15));

    public void btnBigger() => OnSelected(t => Draft.Resize(t, 1.15f));

    /// <summary>
    /// The reciprocal of the factor in btnBigger, so one step down cancels one step up.
    /// </summary>
    public void btnSmaller() => OnSelected(t => Draft.Resize(t, 1 / 1.15f));

    public void btnFront() => OnSelected(t => Draft.ToFront(t));

    public void btnDelete() => OnSelected(t =>
    {
        Draft.Delete(t);
        _selected = null;
    });

    /// <summary>
    /// The copy becomes the chosen thing, so the buttons pressed next act on it and not on the
    /// first one.
    /// </summary>
    public void btnDuplicate() => OnSelected(t => _selected = Draft.Duplicate(t).Key);

    /// <summary>The next thing tapped becomes the holder the chosen one goes into (tapping nothing clears it).</summary>
    public void btnHolder()
    {
        if (Selected is not { } t)
            return;
        // A thing that already has a holder is taken out at once, and no pick begins.
        if (t.Holder.Length > 0)
        {
            Draft.PutInto(t, null);
            Changed();
            return;
        }
        _picking = t.Key;
        _pickingTwin = false;
        // The draft has not changed yet, so Changed is not called; its Refresh would also
        // overwrite this prompt.
        Say(MakerTexts.PickHolder);
    }

    public void btnTwin()
    {
        if (Selected is not { } t)
            return;
        _picking = t.Key;
        _pickingTwin = true;
        Say(MakerTexts.PickTwin);
    }

    /// <summary>
    /// Calls Changed after the action, so the actions passed in need not do so themselves. With
    /// nothing chosen, the action does not run.
    /// </summary>
    private void OnSelected(Action<MakerThing> change)
    {
        if (Selected is not { } t)
        {
            Say(MakerTexts.ChooseFirst);
            return;
        }
        ClickSound();
        change(t);
        Changed();
    }

    // --- the room as a whole -----------------------------------------------------------------------------------

    public void btnUndo()
    {
        if (Draft.Undo())
            Changed();
    }

    public void btnRedo()
    {
        if (Draft.Redo())
            Changed();
    }

    public void btnGrid()
    {
        Draft.SnapToGrid = !Draft.SnapToGrid;
        Refresh();
    }

    public void btnBackdrop()
    {
        // Backdrops are numbered from 1 and wrap round: with a count of 5, 3 becomes 4 and 5
        // becomes 5 % 5 + 1 = 1.
        Draft.SetBackdrop(Draft.Backdrop % RoomTable.Count + 1);
        Changed();
    }

    public void btnTimed()
    {
        Draft.SetTimed(!Draft.Timed);
        Changed();
    }

    /// <summary>Save: the check first; a room that cannot be finished stays a draft, its problems ringed.</summary>
    public bool btnSave()
    {
        ClickSound();
        _checked = true;
        // The same layout is checked and then written, so what reaches the store is what passed.
        var layout = Draft.ToLayout();
        _problems = RoomCheck.Problems(layout);
        if (_problems.Count > 0)
        {
            Refresh();
            // Comes after Refresh, which writes a status line of its own and would replace this
            // one.
            Say(MakerTexts.NotSaved);
            return false;
        }
        if (PlayerRooms.Current is not { } store)
        {
            Say(MakerTexts.NoStore);
            return false;
        }
        var outcome = store.Save(Draft.Name, RoomFileWriter.Write(layout));
        if (!outcome.Ok)
        {
            Say(MakerTexts.SaveFailed(outcome.Reason!));
            return false;
        }
        // Reached only when the store has accepted the room; each failure returns false earlier,
        // which also keeps btnQuestionSave from leaving the screen.
        Draft.MarkSaved();
        Log.Info("Maker: saved " + Draft.Name);
        Refresh();
        Say(MakerTexts.Saved);
        return true;
    }

    /// <summary>The back key: straight to the title when nothing changed, else the question first; with the
    /// question open, the back key answers "stay".</summary>
    public void btnBackClick()
    {
        // Added again ahead of the early returns, so every path below has the entry in place.
        EscapeButtonManager.AddEscapeButonFunction(nameof(btnBackClick));
        // One press undoes one layer: typing ends first, then an open question closes, and only
        // then is leaving considered.
        if (_typing != null)
        {
            EndTyping();
            return;
        }
        if (Question is { ActiveSelf: true })
        {
            btnQuestionStay();
            return;
        }
        if (!Draft.Changed)
        {
            Leave();
            return;
        }
        Question?.SetActive(true);
        Log.Info("Maker: save changes?");
    }

    public void btnQuestionSave()
    {
        // Hidden before the save, so that a failed save shows its message and ringed problems
        // without the question over them.
        Question?.SetActive(false);
        if (btnSave())
            Leave();
    }

    public void btnQuestionLeave()
    {
        Question?.SetActive(false);
        // Nothing goes to the store, but the draft file written by Changed stays, and OnStart
        // reads it the next time.
        Leave();
    }

    public void btnQuestionStay() => Question?.SetActive(false);

    private void Leave()
    {
        ClickSound();
        EscapeButtonManager.HoldUntilNextScene();
        Scenes.Load("Home");
    }

    // --- the room's name, typed -----------------------------------------------------------------------------

    public bool Typing => _typing != null;

    /// <summary>The name button: typing starts (the system's text input on); tapped again, it ends.</summary>
    public void btnName()
    {
        ClickSound();
        if (_typing != null)
        {
            EndTyping();
            return;
        }
        _typing = Draft.Name;
        Keys.WantsText = true;
        // Refresh leaves the status line alone while _typing is set, so this prompt survives the
        // call below.
        Say(MakerTexts.Typing);
        Refresh();
    }

    private void Type()
    {
        if (_typing == null)
            return;
        var before = _typing;
        if ((Keys.Edit & EditKey.Erase) != 0 && _typing.Length > 0)
            _typing = _typing[..^1];
        // Each character is tried between two letters, so it is judged as one inside a name and
        // not at its start or end. The whole name is judged in EndTyping.
        foreach (var c in Keys.Typed)
            // Only what a room's name may hold: what the fonts draw and a file name can carry.
            if (_typing.Length < PlayerRooms.MaxNameLength && PlayerRooms.WhyNotAName("a" + c + "a") == null)
                _typing += c;
        // Read after the typed characters, so letters arriving in the same update as the key are
        // kept.
        if (Keys.Pressed(NavKey.Press))
        {
            EndTyping();
            return;
        }
        if (_typing != before)
            Refresh();
    }

    private void EndTyping()
    {
        if (_typing == null)
            return;
        var name = _typing.Trim();
        // Cleared before any Refresh, which would otherwise go on showing the unfinished text and
        // its cursor.
        _typing = null;
        Keys.WantsText = false;
        if (name != Draft.Name)
        {
            // A refused name is dropped and the draft keeps its old one; the reason is said after
            // Refresh so that it stays visible.
            if (PlayerRooms.WhyNotAName(name) is { } why)
            {
                Refresh();
                Say(why);
                return;
            }
            Draft.SetName(name);
            Changed();
            return;
        }
        Refresh();
    }

    /// <summary>
    /// The setting is shared beyond this scene, so leaving in the middle of typing must switch it
    /// off.
    /// </summary>
    protected override void OnDestroy() => Keys.WantsText = false;

    protected override void OnUpdate()
    {
        // Typing takes the whole update, so arrows and undo keys do not reach the room meanwhile.
        if (_typing != null)
        {
            Type();
            return;
        }
        if ((Keys.Edit & EditKey.Undo) != 0)
            btnUndo();
        if ((Keys.Edit & EditKey.Redo) != 0)
            btnRedo();
        if (Question is { ActiveSelf: true })
            return;
        // With nothing chosen, left and right turn the palette; with a thing chosen, the arrows
        // nudge it.
        if (Selected is not { } t)
        {
            if (Keys.Pressed(NavKey.Left))
                TurnPalette(-1);
            if (Keys.Pressed(NavKey.Right))
                TurnPalette(+1);
            return;
        }
        // Opposite keys pressed together cancel out, and a zero step makes no edit. Up is positive
        // y.
        var by = Vector2.Zero;
        if (Keys.Pressed(NavKey.Left)) by.X -= 1;
        if (Keys.Pressed(NavKey.Right)) by.X += 1;
        if (Keys.Pressed(NavKey.Up)) by.Y += 1;
        if (Keys.Pressed(NavKey.Down)) by.Y -= 1;
        if (by != Vector2.Zero)
        {
            Draft.Nudge(t, by);
            Changed();
        }
    }

    // --- showing it --------------------------------------------------------------------------------------------

    private void Changed()
    {
        // Comes before Refresh, which draws the rings and the count from _problems.
        if (_checked)
            _problems = RoomCheck.Problems(Draft.ToLayout());
        Refresh();
        SaveDraft();
    }

    private void Say(string text)
    {
        if (Status != null)
            Status.Text = text;
    }

    /// <summary>
    /// Redraws from the present state without altering the draft or writing its file, so it may be
    /// called at any time.
    /// </summary>
    public void Refresh()
    {
        if (Backdrop?.Get<Image>() is { } bg)
            bg.Sprite = Assets.TryLoadSprite("BGCompressed/Room" + Draft.Backdrop);
        if (TaskLabel != null)
            TaskLabel.Text = Selected is { } s ? MakerTexts.TaskOf(RoomCheck.Name(s.Key), s.Action, s.Tool, s.Holder, s.Twin) : MakerTexts.ChooseFirst;
        if (GridLabel != null)
            GridLabel.Text = Draft.SnapToGrid ? MakerTexts.GridOn : MakerTexts.GridOff;
        if (NameLabel != null)
            NameLabel.Text = _typing != null ? _typing + "|" : Draft.Name;
        if (NameHintLabel != null)
            NameHintLabel.Text = _typing != null ? MakerTexts.NameDone : MakerTexts.NameHint;
        if (TimedLabel != null)
            TimedLabel.Text = Draft.Timed ? MakerTexts.Countdown : MakerTexts.Relaxed;
        // Problems outrank the hint for an empty room, which outranks the ordinary line. A message
        // meant to last must therefore be said after Refresh.
        if (_typing == null)
            Say(_problems.Count > 0 ? MakerTexts.Problems(_problems.Count) : Draft.Things.Count == 0 ? MakerTexts.Start : MakerTexts.Working);
        if (ThingsLayer != null)
            MakerSceneBuilder.ShowThings(this, ThingsLayer, Draft, _selected, _problems);
    }

    private static void ClickSound() => SoundManager.Instance?.Play_ButtonClick();

    // --- the draft kept as you go ------------------------------------------------------------------------------

    private static string? DraftPath() =>
        PlayerRooms.Current is { } store ? Path.Combine(Path.GetDirectoryName(store.Folder)!, DraftFile) : null;

    private void SaveDraft()
    {
        // Without a store there is no folder to write to, and the draft lives in memory only.
        if (DraftPath() is not { } path)
            return;
        try
        {
            var bytes = RoomFileWriter.Write(Draft.ToLayout());
            DataFile.Write(path, s => s.Write(bytes), durable: false);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A failed write is only logged, so editing goes on; the next change tries again.
            Log.Warning("The maker's draft could not be kept: " + DataFile.Why(ex));
        }
    }

    private static MakerDraft? ReadDraft()
    {
        if (DraftPath() is not { } path || !File.Exists(path))
            return null;
        try
        {
            // Takes back the layout SaveDraft wrote, under a size limit and with the picture names
            // and room count to check against. A refused file counts as no draft.
            return MakerDraft.FromLayout(RoomFile.Read(DataFile.Read(path, RoomFile.MaxBytes), 1, RoomLayout.IsItemPicture, RoomTable.Count), "My room");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or RoomFileRefused)
        {
            Log.Warning("The maker's draft could not be read: " + ex.Message);
            return null;
        }
    }
}
