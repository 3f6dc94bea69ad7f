using System.Numerics;
using Quillmere.Game.Content;

namespace Quillmere.Game.Maker;

/// <summary>One thing placed in the maker: its picture, its task and where it starts and ends, in room canvas units.</summary>
public sealed class MakerThing
{
    public string Key = "";
    public ItemActionType Action = ItemActionType.move;
    public ToolType Tool = ToolType.none;
    public Vector2 Start;
    public Vector2 End;
    public Vector2 Scale = new(35, 35);
    public int StartRot;
    public float EndRot = ItemData.EndRotationUnset;
    public string Holder = "";
    public bool InHolder;
    public string Twin = "";

    /// <summary>The room whose picture set the thing is drawn from.</summary>
    public int PictureRoom = 1;

    public MakerThing Copy() => (MakerThing)MemberwiseClone();

    public string Picture => ItemsData.BaseName(Key);
}

/// <summary>
/// The room being made: the backdrop, the name, the things, and every change kept for undo and redo. It turns
/// into a <see cref="RoomLayout"/> (one start and one tidy place of its own per thing) for the check and the file.
/// </summary>
public sealed class MakerDraft
{
    public const float Grid = 20f;
    public const int MaxUndo = 200;

    private readonly List<Snapshot> _undo = new();
    private readonly List<Snapshot> _redo = new();

    public int Backdrop { get; private set; } = 1;
    public string Name { get; private set; } = "My room";
    public bool Timed { get; private set; } = true;
    public bool SnapToGrid { get; set; }
    public List<MakerThing> Things { get; private set; } = new();

    /// <summary>Changed since the last save (or since the maker opened).</summary>
    public bool Changed { get; private set; }

    public bool CanUndo => _undo.Count > 0;
    public bool CanRedo => _redo.Count > 0;

    private sealed record Snapshot(int Backdrop, string Name, bool Timed, List<MakerThing> Things);

    private Snapshot Take() => new(Backdrop, Name, Timed, Things.Select(t => t.Copy()).ToList());

    private void Put(Snapshot s)
    {
        Backdrop = s.Backdrop;
        Name = s.Name;
        Timed = s.Timed;
        Things = s.Things.Select(t => t.Copy()).ToList();
    }

    /// <summary>Every change goes through here, so it can be undone.</summary>
    public void Change(Action change)
    {
        _undo.Add(Take());
        if (_undo.Count > MaxUndo)
            _undo.RemoveAt(0);
        _redo.Clear();
        change();
        Changed = true;
    }

    public bool Undo()
    {
        if (_undo.Count == 0)
            return false;
        _redo.Add(Take());
        Put(_undo[^1]);
        _undo.RemoveAt(_undo.Count - 1);
        Changed = true;
        return true;
    }

    public bool Redo()
    {
        if (_redo.Count == 0)
            return false;
        _undo.Add(Take());
        Put(_redo[^1]);
        _redo.RemoveAt(_redo.Count - 1);
        Changed = true;
        return true;
    }

    public void MarkSaved() => Changed = false;

    public void SetBackdrop(int room) => Change(() => Backdrop = room);

    public void SetName(string name) => Change(() => Name = name);

    public void SetTimed(bool timed) => Change(() => Timed = timed);

    public Vector2 Snapped(Vector2 p) => SnapToGrid ? new Vector2(MathF.Round(p.X / Grid) * Grid, MathF.Round(p.Y / Grid) * Grid) : p;

    /// <summary>A new thing of this picture at the point, with the task its picture suggests; its key is free.</summary>
    public MakerThing Add(string picture, Vector2 at, int pictureRoom = 0)
    {
        var thing = new MakerThing { Key = FreeKey(picture), Start = Snapped(at), PictureRoom = pictureRoom > 0 ? pictureRoom : Backdrop };
        var (action, tool) = SuggestedTask(picture);
        thing.Action = action;
        thing.Tool = tool;
        if (BuiltIn(picture) is { } known)
            thing.Scale = known.SCALE;
        thing.End = Snapped(at + new Vector2(0, 150));
        if (action == ItemActionType.rotate)
            (thing.StartRot, thing.EndRot) = (25, 0);
        Change(() => Things.Add(thing));
        return thing;
    }

    public void Move(MakerThing thing, Vector2 start) => Change(() => thing.Start = Snapped(start));

    public void MoveEnd(MakerThing thing, Vector2 end) => Change(() => thing.End = Snapped(end));

    public void Nudge(MakerThing thing, Vector2 by, bool end = false) =>
        Change(() =>
        {
            var step = SnapToGrid ? Grid : 2f;
            if (end)
                thing.End += by * step;
            else
                thing.Start += by * step;
        });

    public void Delete(MakerThing thing) => Change(() =>
    {
        Things.Remove(thing);
        foreach (var t in Things)
            if (t.Twin == thing.Key)
                t.Twin = "";
    });

    public MakerThing Duplicate(MakerThing thing)
    {
        var copy = thing.Copy();
        copy.Key = FreeKey(thing.Picture);
        copy.Twin = "";
        copy.Start += new Vector2(60, -60);
        copy.End += new Vector2(60, -60);
        Change(() => Things.Add(copy));
        return copy;
    }

    public void Resize(MakerThing thing, float factor) => Change(() =>
        thing.Scale = Vector2.Clamp(thing.Scale * factor, new Vector2(5, 5), new Vector2(400, 400)));

    /// <summary>Brings the thing to the front (drawn last, built last).</summary>
    public void ToFront(MakerThing thing) => Change(() =>
    {
        Things.Remove(thing);
        Things.Add(thing);
    });

    /// <summary>The tasks a picture can have, in the order the task button goes through them.</summary>
    public static IReadOnlyList<(ItemActionType Action, ToolType Tool)> Tasks(string picture)
    {
        var list = new List<(ItemActionType, ToolType)> { (ItemActionType.move, ToolType.none) };
        if (picture.Contains("_A", StringComparison.Ordinal))
        {
            list.Add((ItemActionType.moveAndChangeSprite, ToolType.none));
            list.Add((ItemActionType.changeSprite, ToolType.none));
        }
        list.Add((ItemActionType.dispose, ToolType.none));
        list.Add((ItemActionType.rotate, ToolType.none));
        list.Add((ItemActionType.eraseSprite, ToolType.none));
        list.Add((ItemActionType.clean, ToolType.duster));
        list.Add((ItemActionType.clean, ToolType.brush));
        list.Add((ItemActionType.clean, ToolType.sponge));
        return list;
    }

    public void NextTask(MakerThing thing)
    {
        var tasks = Tasks(thing.Picture);
        var at = tasks.ToList().IndexOf((thing.Action, thing.Tool));
        var next = tasks[(at + 1) % tasks.Count];
        Change(() =>
        {
            (thing.Action, thing.Tool) = next;
            if (next.Action == ItemActionType.rotate && thing.StartRot == 0)
                (thing.StartRot, thing.EndRot) = (25, 0);
        });
    }

    public void Turn(MakerThing thing, int degrees) => Change(() => thing.StartRot = Math.Clamp(thing.StartRot + degrees, -360, 360));

    /// <summary>Things that go into a holder: the holder waits for them before its own tap is taken.</summary>
    public void PutInto(MakerThing thing, MakerThing? holder) => Change(() =>
    {
        thing.Holder = holder?.Picture ?? "";
        thing.InHolder = holder != null;
    });

    /// <summary>Two things of one picture that may take each other's tidy places.</summary>
    public void MakeTwins(MakerThing a, MakerThing b) => Change(() =>
    {
        a.Twin = b.Key;
        b.Twin = a.Key;
    });

    /// <summary>The first built-in record of a picture: a new thing takes its size and task from it.</summary>
    public static ItemData? BuiltIn(string picture)
    {
        foreach (var room in RoomTable.Numbers)
            if (RoomLayout.TryLoad(room) is { } layout)
                foreach (var (key, r) in layout.Items)
                    if (ItemsData.BaseName(key) == picture)
                        return r;
        return null;
    }

    /// <summary>What a new thing of the picture is for: what it is for in its own room, when the game's tasks
    /// allow that here, else what its name says.</summary>
    public static (ItemActionType, ToolType) SuggestedTask(string picture) =>
        BuiltIn(picture) is { } r && Tasks(picture).Contains((r.ACTION, r.ACTION == ItemActionType.clean ? r.TOOL : ToolType.none))
            ? (r.ACTION, r.ACTION == ItemActionType.clean ? r.TOOL : ToolType.none)
            : ByName(picture);

    private static (ItemActionType, ToolType) ByName(string picture) => picture switch
    {
        "Cobweb" => (ItemActionType.clean, ToolType.duster),
        "Dirt" or "Mud" or "Crumbs" => (ItemActionType.clean, ToolType.brush),
        "Stain" or "Spill" => (ItemActionType.clean, ToolType.sponge),
        _ when picture.Contains("_A", StringComparison.Ordinal) => (ItemActionType.moveAndChangeSprite, ToolType.none),
        _ => (ItemActionType.move, ToolType.none),
    };

    private string FreeKey(string picture)
    {
        for (var n = 1; ; n++)
        {
            // The first of a picture is its plain name, so the screen speaks of "the candle", not "the candle 1".
            var key = n == 1 ? picture : picture + "*" + n;
            if (Things.All(t => t.Key != key))
                return key;
        }
    }

    /// <summary>A draft of a room file: each thing at its first start place and its tidy place; the
    /// undo list starts empty.</summary>
    public static MakerDraft FromLayout(RoomLayout layout, string name)
    {
        var draft = new MakerDraft { Backdrop = RoomTable.Has(layout.Room) ? layout.Room : 1, Name = name };
        foreach (var (key, r) in layout.Items)
        {
            var first = r.START_POS_ANCHORS.Split(';')[0];
            var t = new MakerThing
            {
                Key = key,
                Action = r.ACTION,
                Tool = r.TOOL,
                Scale = r.SCALE,
                StartRot = r.START_ROT,
                EndRot = r.END_ROT,
                Start = layout.Anchors.GetValueOrDefault(first),
                End = layout.Anchors.GetValueOrDefault(r.END_POS_ANCHOR, layout.Anchors.GetValueOrDefault(first) + new Vector2(0, 150)),
                Holder = r.ITEM_HOLDER,
                InHolder = r.DESTROY_WITH_I_H,
                PictureRoom = r.PICTURE_ROOM > 0 ? r.PICTURE_ROOM : layout.Room,
            };
            draft.Things.Add(t);
        }
        foreach (var (key, r) in layout.Items)
            foreach (var alt in r.END_POS_ANCHOR2.Split(';', StringSplitOptions.RemoveEmptyEntries))
                if (layout.Items.FirstOrDefault(i => i.Value.END_POS_ANCHOR == alt).Key is { } twin)
                    draft.Things.First(t => t.Key == key).Twin = twin;
        return draft;
    }

    /// <summary>The room as the game plays it: each thing's start "A" and tidy place "E" numbered by its place in
    /// the list; a holder waits for every thing put into it.</summary>
    public RoomLayout ToLayout()
    {
        var built = RoomLayout.Load(Backdrop);
        var anchors = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        var items = new List<KeyValuePair<string, ItemData>>();
        for (var i = 0; i < Things.Count; i++)
        {
            var t = Things[i];
            anchors["A" + (i + 1)] = t.Start;
            var r = new ItemData
            {
                ACTION = t.Action,
                TOOL = t.Action == ItemActionType.clean ? t.Tool : ToolType.none,
                SCALE = t.Scale,
                START_POS_ANCHORS = "A" + (i + 1),
                START_ROT = t.StartRot,
                PICTURE_ROOM = t.PictureRoom == Backdrop ? 0 : t.PictureRoom,
                END_ROT = t.Action == ItemActionType.rotate ? t.EndRot : ItemData.EndRotationUnset,
            };
            if (RoomCheck.NeedsEnd(t.Action))
            {
                anchors["E" + (i + 1)] = t.End;
                r.END_POS_ANCHOR = "E" + (i + 1);
                if (t.Action != ItemActionType.changeSprite)
                    r.END_ROT = 0.01f;
            }
            if (t.Holder.Length > 0)
            {
                r.ITEM_HOLDER = t.Holder;
                r.DESTROY_WITH_I_H = t.InHolder;
            }
            var needs = Things.Where(o => o != t && o.Holder.Length > 0 && o.Holder == t.Picture)
                .Select(o => o.Action == ItemActionType.moveAndChangeSprite ? ItemsData.SecondPictureName(o.Picture) : o.Picture)
                .Distinct().ToList();
            if (needs.Count > 0)
                r.ITEMS_LIST = string.Join(';', needs);
            var twin = Things.FindIndex(o => o.Key == t.Twin);
            if (twin >= 0 && RoomCheck.NeedsEnd(Things[twin].Action))
                r.END_POS_ANCHOR2 = "E" + (twin + 1);
            items.Add(new(t.Key, r));
        }
        return new RoomLayout
        {
            Room = Backdrop,
            Background = built.Background,
            PictureShiftY = built.PictureShiftY,
            PictureSize = built.PictureSize,
            Anchors = anchors,
            Bin = built.Bin,
            ToolSlots = built.ToolSlots,
            TopLeftBorder = built.TopLeftBorder,
            Items = items,
        };
    }
}
