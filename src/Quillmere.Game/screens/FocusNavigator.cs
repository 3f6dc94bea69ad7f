using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Play without a mouse: Tab and the arrow keys (or a pad) move a ring over whatever a press would
/// reach right now (the buttons of the top-most screen or pop-up; in a room, the items and tools too), and
/// Enter or Space presses it with the same click a mouse gives. A thing that travels is taken up as with click
/// to carry; the arrows then move it from place to place (the room's free places and the bin, or for a tool
/// the dirt still there), and a press lets go where it is, with whatever outcome a drag would have there.
/// The ring shows once a focus key is used and goes when the mouse moves.</summary>
public class FocusNavigator : Behaviour
{
    public static FocusNavigator? Instance;

    // Names of the main action of a screen or pop-up, where the focus starts; the first one a screen has wins.
    // "Time is up" asks for another go, and the last room's end has no next room, so the map it is.
    private static readonly string[] MainActions =
        ["ButtonPlay", "ButtonResume", "BtnNext", "ButtonCollect", "ButtonWatch", "ButtonOK", "ButtonHooray", "ButtonNo",
            "ButtonReplay", "BtnHome"];

    private const float SliderStep = 0.1f;
    private const int RecheckFrames = 10;

    public Image? Ring;

    private readonly List<Entity> _targets = new();
    private readonly List<Entity> _places = new();
    private Entity? _place;
    private Vector2 _lastPointer;
    private Vector2? _lastAt;
    private int _sinceCheck;

    /// <summary>What the ring rests on (a place while something is carried), or null.</summary>
    public Entity? Focused { get; private set; }

    public bool Shown { get; private set; }

    /// <summary>What a press would reach at the last focus key, in reading order.</summary>
    public IReadOnlyList<Entity> Targets => _targets;

    /// <summary>Where the carried thing can go, as the last focus key found them.</summary>
    internal List<Entity> Places => _places;

    /// <summary>What the focus can reach right now (looked up afresh).</summary>
    public IReadOnlyList<Entity> Reachable()
    {
        Collect();
        return _targets;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnLateUpdate()
    {
        var nav = Keys.Nav;
        if (Pointer.Position != _lastPointer)
        {
            _lastPointer = Pointer.Position;
            if (nav == NavKey.None)
                Hide();
        }
        if (nav != NavKey.None)
            Answer(nav);
        else if (Shown && ++_sinceCheck >= RecheckFrames)
            Recheck();
        ShowRing();
    }

    private static Behaviour? CarriedThing => ClickCarry.Instance?.Carried;

    private void Answer(NavKey nav)
    {
        _sinceCheck = 0;
        var wasShown = Shown;
        Shown = true;
        if (CarriedThing is { } thing)
        {
            AnswerCarrying(thing, nav);
            return;
        }
        _place = null;
        Collect();
        // A ring that had to find a new home (a pop-up came or went) shows there first, whatever the key.
        var fresh = Focused == null || !_targets.Contains(Focused);
        if (fresh)
            Focused = MainAction();
        if (Focused == null)
            return;
        // The map's arrows turn its carousel from the first press, ring shown or not, as its arrow buttons do.
        if ((nav & (NavKey.Left | NavKey.Right)) != 0 && Carousel() is { } carousel)
        {
            if ((nav & NavKey.Left) != 0)
                carousel.BackwardButtonPressed();
            else
                carousel.ForwardButtonPressed();
            Focused = RoomCard(carousel) ?? Focused;
            return;
        }
        // Enter before the ring shows presses only a screen's named main action (Play, Resume...): in a room it
        // would land on whatever happened to come first.
        if ((!wasShown || fresh) && ((nav & NavKey.Press) == 0 || Array.IndexOf(MainActions, Focused.Name) < 0))
            return;
        if ((nav & (NavKey.Left | NavKey.Right)) != 0 && Focused.Get<Slider>() is { } slider)
        {
            slider.Set(Math.Clamp(slider.Value + ((nav & NavKey.Right) != 0 ? SliderStep : -SliderStep), 0, 1));
            return;
        }
        Focused = Move(_targets, Focused, nav) ?? Focused;
        if ((nav & NavKey.Press) != 0)
            Press(Focused);
    }

    /// <summary>Moves the carried thing between places, lets go on a press.</summary>
    private void AnswerCarrying(Behaviour thing, NavKey nav)
    {
        var carry = ClickCarry.Instance!;
        if ((nav & NavKey.Press) != 0)
        {
            var at = _place != null ? ScreenOf(_place) : ScreenOf(thing.Entity);
            // Going on from the thing's home, the next untidy thing is a Tab away (or the ring is on it already).
            var home = HomeOf(thing);
            _place = null;
            carry.Drop(at);
            Focused = null;
            _lastAt = home;
            return;
        }
        CollectPlaces(thing);
        if (_place != null && !_places.Contains(_place))
            _place = null;
        _place = Move(_places, _place ?? thing.Entity, nav) ?? _place;
        if (_place != null)
            carry.Follow(ScreenOf(_place));
        Focused = _place ?? thing.Entity;
    }

    private static Vector2 HomeOf(Behaviour thing) => thing switch
    {
        Item item => ToScreen(new Vector2(item.StartPosition.X, item.StartPosition.Y)),
        CleaningTool tool => ToScreen(new Vector2(tool.StartPosition.X, tool.StartPosition.Y)),
        _ => ScreenOf(thing.Entity),
    };

    /// <summary>The click a mouse would give, or the taking up of a thing that travels.</summary>
    private void Press(Entity target)
    {
        var screen = ScreenOf(target);
        if (ClickCarry.CarriableOn(target) is { } thing)
        {
            if (ClickCarry.Instance?.PickUp(thing, screen) == true)
            {
                _place = null;
                Focused = target;
                CollectPlaces(thing);
            }
            return;
        }
        for (var e = target; e != null; e = e.Parent)
            foreach (var c in e.Components)
                if (c is IPointerClickHandler click && c is not Behaviour { IsActiveAndEnabled: false })
                {
                    click.OnPointerClick(PointerEvents.At(screen, target));
                    return;
                }
    }

    private void Hide()
    {
        Shown = false;
        _place = null;
        _lastAt = null;
    }

    // A pop-up may have opened or closed under a resting ring: the focus goes where a press can reach.
    private void Recheck()
    {
        _sinceCheck = 0;
        if (CarriedThing != null)
            return;
        // A ring still on something a press reaches stays; only then is the whole screen gone over again.
        if (Focused is { IsDestroyed: false } focused && PressReaches(focused))
            return;
        Collect();
        if (Focused == null || !_targets.Contains(Focused))
            Focused = MainAction();
    }

    private static bool AnswersPress(Component c) =>
        c is Behaviour { IsActiveAndEnabled: true, IsDestroyed: false } and IPressable { AnswersPress: true };

    // Something on it answers a press, and a tap at its middle lands on it (nothing lies over it).
    private bool PressReaches(Entity e) => AnyAnswersPress(e) && IsWithin(Entity.Engine.HitAt(ScreenOf(e)), e);

    private static bool AnyAnswersPress(Entity e)
    {
        foreach (var c in e.Components)
            if (AnswersPress(c))
                return true;
        return false;
    }

    /// <summary>Everything a press would reach now: it answers a press and a tap at its middle lands on it.</summary>
    private void Collect()
    {
        _targets.Clear();
        var engine = Entity.Engine;
        foreach (var b in engine.AllComponents<Behaviour>())
        {
            if (!AnswersPress(b))
                continue;
            var e = b.Entity;
            if (_targets.Contains(e) || !IsWithin(engine.HitAt(ScreenOf(e)), e))
                continue;
            _targets.Add(e);
        }
        SortByReading(_targets);
    }

    private void CollectPlaces(Behaviour thing)
    {
        _places.Clear();
        if (thing is CleaningTool)
        {
            foreach (var item in Entity.Engine.AllComponents<Item>())
                if (item.itemActionType == Content.ItemActionType.clean && !item.IsDestroyed && item.Entity.ActiveInHierarchy
                    && item.Entity.Get<Collider2D>() is { Enabled: true })
                    _places.Add(item.Entity);
        }
        else if (Entity.Find("ImageBG/Room" + RoomScene.selectedRoom) is { } room)
        {
            // The free places where something still to be put away belongs: where things lie about is no place.
            foreach (var item in Entity.Engine.AllComponents<Item>())
            {
                if (item.IsDestroyed || !item.Carriable)
                    continue;
                AddPlace(item.EndPosition);
                foreach (var other in item.alternativeEndPositions)
                    AddPlace(other);
            }
            if (room.Child("Bin") is { } bin)
                _places.Add(bin);
        }
        SortNearestFirst(_places, HomeOf(thing));
    }

    /// <summary>A round of the places that goes each time to the nearest one not yet visited, starting from the
    /// carried thing's home: the places of one shelf or one cupboard come one after another, none far away in
    /// between. The round depends only on the home and the places, so it holds still while the thing moves.</summary>
    private static void SortNearestFirst(List<Entity> places, Vector2 home)
    {
        var left = places.Select(p => (Place: p, At: ScreenOf(p))).ToList();
        places.Clear();
        var from = home;
        while (left.Count > 0)
        {
            var best = 0;
            for (var k = 1; k < left.Count; k++)
                if (Closer(left[k].At, left[best].At, from))
                    best = k;
            places.Add(left[best].Place);
            from = left[best].At;
            left.RemoveAt(best);
        }
    }

    // Nearer first; at the same distance, the one first in reading order, so the round never depends on the list's order.
    private static bool Closer(Vector2 a, Vector2 b, Vector2 from)
    {
        var da = Vector2.DistanceSquared(a, from);
        var db = Vector2.DistanceSquared(b, from);
        return da != db ? da < db : ReadingOrder(a, b) < 0;
    }

    private void AddPlace(Entity? anchor)
    {
        if (anchor is { IsDestroyed: false, ChildCount: 0 } && anchor.ActiveInHierarchy && !_places.Contains(anchor))
            _places.Add(anchor);
    }

    private static void SortByReading(List<Entity> list) => list.Sort((a, b) => ReadingOrder(ScreenOf(a), ScreenOf(b)));

    // Things within a twentieth of the window's height of each other count as one row.
    private static int Row(Vector2 screen) => (int)MathF.Round(screen.Y / (Screen.Height / 20f));

    private static int ReadingOrder(Vector2 a, Vector2 b)
    {
        int rowA = Row(a), rowB = Row(b);
        return rowA != rowB ? rowB.CompareTo(rowA) : a.X.CompareTo(b.X);
    }

    /// <summary>Tab and Shift+Tab go round the stops in the list's order (reading order, or for the places of a
    /// carried thing the nearest-first round); Left and Right go round in reading order; Up and Down go to the
    /// nearest stop in a row above or below. So the arrows alone reach every stop, as Tab does.</summary>
    internal static Entity? Move(List<Entity> among, Entity from, NavKey nav)
    {
        var i = among.IndexOf(from);
        if (among.Count > 0 && !InReadingOrder(among))
        {
            // A round: from the carried thing itself Tab starts at the place nearest it, Shift+Tab at the round's far end.
            if (i < 0 && (nav & NavKey.Next) != 0)
                return among[0];
            if (i < 0 && (nav & NavKey.Previous) != 0)
                return among[^1];
            if ((nav & (NavKey.Left | NavKey.Right)) != 0 && (nav & (NavKey.Next | NavKey.Previous)) == 0)
            {
                var reading = new List<Entity>(among);
                SortByReading(reading);
                among = reading;
                i = among.IndexOf(from);
            }
        }
        return i >= 0 ? MoveFrom(among, i, ScreenOf(from), nav) : MoveFrom(among, -1, ScreenOf(from), nav);
    }

    private static bool InReadingOrder(List<Entity> list)
    {
        for (var k = 1; k < list.Count; k++)
            if (ReadingOrder(ScreenOf(list[k - 1]), ScreenOf(list[k])) > 0)
                return false;
        return true;
    }

    /// <summary>As <see cref="Move(List{Entity}, Entity, NavKey)"/>, from stop i, or from a point that is no stop (i &lt; 0).</summary>
    private static Entity? MoveFrom(List<Entity> among, int i, Vector2 origin, NavKey nav)
    {
        if (among.Count == 0)
            return null;
        var n = among.Count;
        if ((nav & (NavKey.Next | NavKey.Right)) != 0)
            return among[i >= 0 ? (i + 1) % n : FirstAfter(among, origin, inclusive: false) ?? 0];
        if ((nav & (NavKey.Previous | NavKey.Left)) != 0)
        {
            // From a point: the stop just before it, going round to the last.
            var before = i >= 0 ? i - 1 : (FirstAfter(among, origin, inclusive: true) ?? n) - 1;
            return among[(before + n) % n];
        }
        var up = (nav & NavKey.Up) != 0;
        if (!up && (nav & NavKey.Down) == 0)
            return i >= 0 ? among[i] : Nearest(among, origin);
        var row = Row(origin);
        Entity? best = null;
        var bestScore = float.MaxValue;
        foreach (var e in among)
        {
            var at = ScreenOf(e);
            if (up ? Row(at) <= row : Row(at) >= row)
                continue;
            // Nearer rows first, and straight above or below before off to the side.
            var score = MathF.Abs(at.Y - origin.Y) + 2 * MathF.Abs(at.X - origin.X);
            if (score < bestScore)
                (best, bestScore) = (e, score);
        }
        return best;
    }

    /// <summary>The first stop at or after a point in reading order, or null when none comes after it.</summary>
    private static int? FirstAfter(List<Entity> among, Vector2 at, bool inclusive)
    {
        for (var k = 0; k < among.Count; k++)
        {
            var c = ReadingOrder(ScreenOf(among[k]), at);
            if (c > 0 || inclusive && c == 0)
                return k;
        }
        return null;
    }

    /// <summary>The stop at or next after a point in reading order, going round to the first.</summary>
    private static Entity? NextInReading(List<Entity> among, Vector2 at) =>
        among.Count == 0 ? null : among[FirstAfter(among, at, inclusive: true) ?? 0];

    private static Entity? Nearest(List<Entity> among, Vector2 at)
    {
        Entity? best = null;
        var d = float.MaxValue;
        foreach (var e in among)
            if (Vector2.Distance(ScreenOf(e), at) is var x && x < d)
                (best, d) = (e, x);
        return best;
    }

    /// <summary>Where the ring goes when it needs a new home: the main action of what is on top; in a room with
    /// nothing over it, the next thing in reading order from where the ring last was (the thing just tidied has gone).</summary>
    private Entity? MainAction()
    {
        foreach (var name in MainActions)
            foreach (var e in _targets)
                if (e.Name == name)
                    return e;
        if (Carousel() is { } carousel && RoomCard(carousel) is { } card)
            return card;
        // The next untidy thing in reading order from where the ring last was (or the carried thing's home).
        if (_lastAt is { } at && MenuManager.activeMenu.Length == 0 && NextInReading(_targets, at) is { } next)
            return next;
        return _targets.Count > 0 ? _targets[0] : null;
    }

    /// <summary>The map's carousel stepped on to another card (a step that waited, say): a ring on one of its
    /// cards goes with it, so Enter plays the room in the middle.</summary>
    public void CardCentred(Entity card)
    {
        if (Focused != null && Focused != card && Focused.Parent == card.Parent)
            Focused = card;
    }

    /// <summary>The map's room carousel when nothing lies over it.</summary>
    private ScrollRectSnapController? Carousel()
    {
        if (MenuManager.activeMenu.Length > 0)
            return null;
        foreach (var c in Entity.Engine.AllComponents<ScrollRectSnapController>())
            if (c.IsActiveAndEnabled)
                return c;
        return null;
    }

    private static Entity? RoomCard(ScrollRectSnapController carousel)
    {
        var entry = carousel.currentCharacter;
        if (entry < 0 || entry >= carousel.listOfCharacters.Count)
            return null;
        var card = carousel.listOfCharacters[entry];
        return card;
    }

    private void ShowRing()
    {
        if (Ring == null)
            return;
        var target = Shown ? Focused : null;
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy)
        {
            Ring.Enabled = false;
            return;
        }
        _lastAt = ScreenOf(target);
        var (centre, size) = RingBox(target);
        Ring.Enabled = true;
        Ring.Entity.Position = new Vector3(centre, 0);
        if (Ring.RectTransform is { } rt)
            rt.SizeDelta = size * Canvas.UnitsPerWorldUnit + new Vector2(28, 28);
    }

    /// <summary>The ring goes round the button and any badge on it (the hint button's count), so it never
    /// crosses what the badge says.</summary>
    private static (Vector2 Centre, Vector2 Size) RingBox(Entity e)
    {
        var (centre, size) = WorldBox(e);
        if (e.Rect == null)
            return (centre, size);
        var min = centre - size / 2;
        var max = centre + size / 2;
        foreach (var child in e.Children)
        {
            if (!child.ActiveInHierarchy || child.Rect == null || child.Get<Image>() is not { Enabled: true })
                continue;
            var (c, s) = WorldBox(child);
            min = Vector2.Min(min, c - s / 2);
            max = Vector2.Max(max, c + s / 2);
        }
        return ((min + max) / 2, max - min);
    }

    /// <summary>Centre and size in world units: an interface object's rectangle, else its picture.</summary>
    private static (Vector2 Centre, Vector2 Size) WorldBox(Entity e)
    {
        if (e.Rect is { } rt)
        {
            var a = e.TransformPoint(rt.RectMin);
            var b = e.TransformPoint(rt.RectMax);
            return ((a + b) / 2, Vector2.Abs(b - a));
        }
        var p = new Vector2(e.Position.X, e.Position.Y);
        var s = e.LossyScale;
        if (e.Get<SpriteRenderer>()?.Sprite is { } sprite)
            // The art fills about two thirds of its frame.
            return (p, new Vector2(sprite.UnitWidth * MathF.Abs(s.X), sprite.UnitHeight * MathF.Abs(s.Y)) * 0.7f);
        return (p, new Vector2(0.9f, 0.9f));
    }

    /// <summary>Screen pixels (bottom-left origin) of an object's middle.</summary>
    public static Vector2 ScreenOf(Entity e) => ToScreen(WorldBox(e).Centre);

    private static Vector2 ToScreen(Vector2 world)
    {
        if (Camera.Main is { } cam)
        {
            var s = cam.WorldToScreen(new Vector3(world, 0));
            return new Vector2(s.X, s.Y);
        }
        var ppu = Screen.Height / (2 * Camera.DefaultHalfHeight);
        return new Vector2(Screen.Width / 2f + world.X * ppu, Screen.Height / 2f + world.Y * ppu);
    }

    private static bool IsWithin(Entity? e, Entity root)
    {
        for (; e != null; e = e.Parent)
            if (e == root)
                return true;
        return false;
    }
}
