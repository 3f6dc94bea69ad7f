using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Soak;

/// <summary>How a seed's player goes about the game.</summary>
internal enum PlayStyle
{
    /// <summary>Finishes room after room, taking Next: the one that reaches the last room.</summary>
    Campaign,

    /// <summary>Mixes everything: finishing, idling until the clock runs out, leaving, wandering.</summary>
    Mixed,

    /// <summary>Mostly random hands, with a purposeful turn now and then.</summary>
    Restless,
}

/// <summary>A player's hands, one frame at a time: a plan written as an iterator that yields once per frame and
/// sets the pointer, the button and the keys for that frame. Purposeful hands (finishing rooms from the catalogue
/// alone, following the tutorial, answering pop-ups, pausing, asking for hints, letting the clock run out) mix
/// with random ones (taps, drags off the screen, very fast drags, back presses, window sizes).</summary>
internal sealed class SoakPlayer
{
    private static readonly Vector2 Nudge = new(0.15f, 0.15f);
    private static readonly (int W, int H)[] Sizes = [(1920, 1080), (1280, 720), (720, 450), (1600, 450), (720, 1200), (1024, 768)];

    private readonly Harness _h;
    private readonly Random _rng;
    private readonly PopUpCheck _popUps;
    private readonly Coverage _seen;
    private readonly PlayStyle _style;
    private readonly IEnumerator<bool> _plan;

    public SoakPlayer(Harness h, Random rng, PopUpCheck popUps, Coverage seen, PlayStyle style)
    {
        _h = h;
        _rng = rng;
        _popUps = popUps;
        _seen = seen;
        _style = style;
        _plan = Plan().GetEnumerator();
    }

    /// <summary>Set when the hands did anything since the current scene began.</summary>
    public bool ActedInScene { get; private set; }

    /// <summary>Frames since the hands last did anything.</summary>
    public int IdleFrames { get; private set; }

    private readonly Queue<string> _recent = new();
    private long _frame;

    /// <summary>The hands' last moves, for a failure's story.</summary>
    public string Recent => string.Join("\n", _recent);

    private void Note(string what)
    {
        _recent.Enqueue($"  frame {_frame} in {Scenes.CurrentName}: {what}");
        if (_recent.Count > 12)
            _recent.Dequeue();
    }

    private void Acted()
    {
        ActedInScene = true;
        IdleFrames = 0;
    }

    private string _scene = "";

    /// <summary>Sets this frame's input.</summary>
    public void Act()
    {
        if (Scenes.CurrentName != _scene)
        {
            _scene = Scenes.CurrentName;
            ActedInScene = false;
        }
        IdleFrames++;
        _frame++;
        _plan.MoveNext();
    }

    private IEnumerable<bool> Plan()
    {
        while (true)
        {
            // A player looks at a new screen before touching it (most of the time).
            if (!ActedInScene && _rng.Next(5) > 0)
                foreach (var f in Idle(_rng.Next(60, 400)))
                    yield return f;
            var part = Scenes.CurrentName switch
            {
                "Home" => Home(),
                "Map" => Map(),
                "Room" => Room(),
                _ => Idle(1),
            };
            foreach (var f in Overlays().Concat(part))
                yield return f;
        }
    }

    // ---- hands ----
    private IEnumerable<bool> Idle(int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return true;
    }

    private void Point(Vector2 world)
    {
        Acted();
        _h.MoveTo(world);
    }

    private IEnumerable<bool> Tap(Vector2 world)
    {
        Note($"tap {world} ({_h.ClickTargetAt(world)?.Path ?? "nothing"})");
        Point(world);
        yield return true;
        _h.Backend.Held = true;
        yield return true;
        _h.Backend.Held = false;
        yield return true;
    }

    private IEnumerable<bool> Tap(Entity e) => e.IsDestroyed ? Idle(1) : Tap(Harness.CentreOf(e));

    /// <summary>Picks up at one point and lets go at the other, as a careful hand does.</summary>
    private IEnumerable<bool> Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Note($"drag {from} to {to} in {steps} ({_h.HitAt(from)?.Path ?? "nothing"})");
        Point(from);
        yield return true;
        _h.Backend.Held = true;
        yield return true;
        _h.MoveTo(from + Nudge);
        yield return true;
        for (var i = 1; i <= steps; i++)
        {
            _h.MoveTo(Vector2.Lerp(from + Nudge, to, (float)i / steps));
            yield return true;
        }
        _h.Backend.Held = false;
        yield return true;
    }

    private IEnumerable<bool> Back()
    {
        Note("back key");
        Acted();
        _h.Backend.PressBack();
        yield return true;
    }

    private IEnumerable<bool> WaitUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 60 && !done(); i++)
            yield return true;
    }

    /// <summary>Random hands for a while: the monkey of old, kept for what no plan thinks of.</summary>
    private IEnumerable<bool> Random(int frames)
    {
        var scene = Scenes.CurrentName;
        for (var n = 0; n < frames && Scenes.CurrentName == scene;)
        {
            var roll = _rng.Next(100);
            IEnumerable<bool> hand;
            if (roll < 45)
                hand = Tap(AnyTarget() ?? RandomPoint());
            else if (roll < 75)
            {
                var from = _rng.Next(2) == 0 ? AnyTarget() ?? RandomPoint() : RandomPoint();
                var to = _rng.Next(4) == 0 ? RandomPoint(offScreen: true) : AnyTarget() ?? RandomPoint();
                hand = Drag(from, to, _rng.Next(5) == 0 ? 1 : _rng.Next(4, 40));
            }
            else if (roll < 82)
                hand = Back();
            else if (roll < 86)
            {
                var (w, hh) = Sizes[_rng.Next(Sizes.Length)];
                _h.Backend.Width = w;
                _h.Backend.Height = hh;
                Note($"window {w}x{hh}");
                Acted();
                _seen.Add("window resized");
                hand = Idle(1);
            }
            else if (roll < 88)
                hand = AwayAndBack();
            else
                hand = Idle(_rng.Next(1, 30));
            foreach (var f in hand)
            {
                n++;
                yield return f;
            }
        }
    }

    /// <summary>Another window in front for a while (the game goes to the background), then back.</summary>
    private IEnumerable<bool> AwayAndBack()
    {
        Note("away to another window");
        Acted();
        _h.Backend.SetFocusLost(true);
        foreach (var f in Idle(_rng.Next(2, 120)))
            yield return f;
        _h.Backend.SetFocusLost(false);
        _seen.Add("away and back");
        yield return true;
    }

    private Vector2 RandomPoint(bool offScreen = false)
    {
        var margin = offScreen ? 200 : 0;
        var s = new Vector2(_rng.Next(-margin, Screen.Width + margin), _rng.Next(-margin, Screen.Height + margin));
        // Back from screen pixels to the world, through the same mapping the hands use.
        var cam = Camera.Main;
        if (cam == null)
            return Vector2.Zero;
        var w = cam.ScreenToWorld(new Vector3(s.X, Screen.Height - s.Y, 0));
        return new Vector2(w.X, w.Y);
    }

    private Vector2? AnyTarget()
    {
        var targets = _h.Engine.Entities.Where(e => e.ActiveInHierarchy && !e.IsDestroyed &&
                                                    (e.Get<Button>() != null || e.Get<Collider2D>() != null)).ToList();
        return targets.Count == 0 ? null : Harness.CentreOf(targets[_rng.Next(targets.Count)]);
    }

    /// <summary>A button the player can see and reach: it is the first thing a tap at its centre meets.</summary>
    private bool Reachable(Entity? e) =>
        e is { IsDestroyed: false, ActiveInHierarchy: true } && e.Get<Button>() is { IsInteractable: true } &&
        _h.ClickTargetAt(Harness.CentreOf(e)) == e;

    // ---- what is on top: adverts and pop-ups ----
    private IEnumerable<bool> Overlays()
    {
        if (AdServices.Simulated is { IsShowing: true } ads)
        {
            foreach (var f in Idle(_rng.Next(10, 240)))
                yield return f;
            if (!ads.IsShowing)
                yield break;
            Acted();
            if (_rng.Next(2) == 0)
            {
                Note("advert watched");
                ads.WatchToEnd();
                _seen.Add("advert watched to the end");
            }
            else
            {
                Note("advert closed");
                ads.PressClose();
                _seen.Add("advert closed early");
            }
            yield return true;
            yield break;
        }
        var open = _popUps.OpenPopUps();
        if (open.Count == 0)
            yield break;
        var top = open[^1];
        foreach (var f in Idle(_rng.Next(10, 90)))
            yield return f;
        if (top.IsDestroyed || !_popUps.OpenPopUps().Contains(top))
            yield break;
        if (_rng.Next(12) == 0)
        {
            _seen.Add($"back key over {top.Name}");
            foreach (var f in Back())
                yield return f;
            yield break;
        }
        var buttons = new List<Button>();
        top.GetAllInChildren(buttons);
        buttons.RemoveAll(b => !b.IsActiveAndEnabled || !b.IsInteractable);
        if (buttons.Count == 0)
            yield break;
        var choice = Offers.Contains(top.Name) ? OtherAnswer(top.Name, buttons) : Weighted(buttons, b => Want(top.Name, PopUpCheck.Meaning(b)));
        var answer = PopUpCheck.Meaning(choice);
        _seen.Add($"{top.Name}: {answer}");
        switch (top.Name, answer)
        {
            case ("DailyReward", "Collect" or "Hooray!"):
                _seen.Add("daily reward collected");
                break;
            case ("PopUpRate", "IconStarEmpty"):
                _seen.Add("rated");
                break;
            case ("PopUpRate", "No thanks" or "No, thanks"):
                _seen.Add("rating declined");
                break;
        }
        foreach (var f in Tap(choice.Entity))
            yield return f;
        foreach (var f in Idle(_rng.Next(5, 30)))
            yield return f;
    }

    // Offers are answered yes and no in turn, so each answer is seen soon.
    private static readonly HashSet<string> Offers = ["PopUpRate", "PopUpWatchVideoForTime", "PopUpWatchVideoForHints"];

    private Button OtherAnswer(string popUp, List<Button> buttons)
    {
        var yes = !_seen.SaidYes.GetValueOrDefault(popUp);
        _seen.SaidYes[popUp] = yes;
        static bool IsYes(Button b) => PopUpCheck.Meaning(b) is "Watch" or "IconStarEmpty" or "Buy for 100";
        var pick = buttons.Where(b => IsYes(b) == yes).ToList();
        return pick.Count > 0 ? pick[_rng.Next(pick.Count)] : buttons[_rng.Next(buttons.Count)];
    }

    /// <summary>How much the player wants that answer: a campaign goes on, a room being left goes home, and offers
    /// are answered both ways.</summary>
    private int Want(string popUp, string meaning) => (popUp, meaning) switch
    {
        ("PopUpLevelCompleted", "IconNext") => _style == PlayStyle.Campaign ? 30 : 6,
        ("PopUpPause", "Resume") => _leaving ? 1 : 8,
        ("PopUpPause", "IconHome") => _leaving ? 20 : 1,
        ("PopUpWIN", _) => 3,
        // Five stars against one way out: answered both ways about as often.
        ("PopUpRate", "IconStarEmpty") => 1,
        ("PopUpRate", _) => 5,
        ("PopUpSettings", "IconClose") => 4,
        // Quitting would end the launch under the soak's hands: the question is seen, the answer is always No.
        ("PopUpQuit", "Quit") => 0,
        // Both turn a play option on for every later launch of the seed: no clock would ever run out again, and the
        // rooms would never lock. The content tests press them; the soak's players leave them be.
        ("PopUpLevelFailed", RoomPopUps.RelaxedCaption) => 0,
        ("PopUpAreYouSure", AreYouSurePopUp.KeepCaption) => 0,
        ("DailyReward", "Collect" or "Hooray!") => 10,
        _ => 3,
    };

    private T Weighted<T>(List<T> items, Func<T, int> weight)
    {
        var total = items.Sum(weight);
        var pick = _rng.Next(total);
        foreach (var item in items)
        {
            pick -= weight(item);
            if (pick < 0)
                return item;
        }
        return items[^1];
    }

    private bool Covered => AdServices.Simulated?.IsShowing == true || _popUps.OpenPopUps().Count > 0;

    // ---- screens ----
    private IEnumerable<bool> Home()
    {
        if (Covered)
            return Idle(1);
        Entity? Button(string name) => Entity.Find("Canvas/" + name);
        // A restless player tries everything on the title in turn before it plays.
        if (_style == PlayStyle.Restless && _seen.HomeTurns < 6)
            return (_seen.HomeTurns++ % 6) switch
            {
                0 => AwayAndBack(),
                1 => TapIfReachable(Button("ButtonHelp")),
                2 => TapIfReachable(Button("ButtonSettings")),
                3 => TapIfReachable(Button("ButtonMoreGames")),
                4 => Back(),
                _ => AwayAndBack(),
            };
        var roll = _rng.Next(100);
        return roll switch
        {
            < 55 => TapIfReachable(Button("ButtonPlay")),
            < 63 => Back(),
            < 70 => TapIfReachable(Button("ButtonSettings")),
            < 77 => TapIfReachable(Button("ButtonHelp")),
            < 83 => TapIfReachable(Button("ButtonMoreGames")),
            < 86 => TapIfReachable(Button("ButtonSound")),
            < 92 => AwayAndBack(),
            _ => Random(_rng.Next(30, 180)),
        };
    }

    private IEnumerable<bool> TapIfReachable(Entity? e)
    {
        if (!Reachable(e))
            return Idle(_rng.Next(5, 20));
        return Tap(e!).Concat(Idle(_rng.Next(5, 30)));
    }

    private IEnumerable<bool> Map()
    {
        if (Covered)
            return Idle(1);
        var roll = _rng.Next(100);
        if (roll < 75)
        {
            var room = _style == PlayStyle.Campaign || _rng.Next(3) == 0 ? GameData.LastLevel : _rng.Next(1, GameData.LastLevel + 1);
            var card = Entity.Find("ButtonPlayRoom" + room);
            if (Reachable(card))
                return Tap(card!).Concat(Idle(_rng.Next(5, 30)));
            // Not in view: slide the list towards it.
            var list = Entity.Find("RoomList");
            if (list == null)
                return Idle(10);
            var centre = Harness.CentreOf(list);
            var ahead = card != null && Harness.CentreOf(card).X > centre.X;
            return Drag(centre, centre + new Vector2(ahead ? -4 : 4, 0), 8).Concat(Idle(40));
        }
        if (roll < 85)
            return Back();
        if (roll < 88)
            return TapIfReachable(Entity.Find("Canvas/ButtonSound"));
        return Random(_rng.Next(30, 180));
    }

    // ---- the room ----
    private int _visit = -1;
    private string _mode = "finish";
    private bool _leaving;
    private List<string> _todo = new();
    private readonly Dictionary<string, int> _tries = new();

    private IEnumerable<bool> Room()
    {
        var camera = Entity.Find("Main Camera")?.Get<RoomScene>();
        if (camera == null)
            return Idle(1);
        if (camera.GetHashCode() != _visit)
            StartVisit(camera);
        if (Covered || RoomScene.bPause && !Tutorial.bTutorial)
            return Idle(1);
        if (Tutorial.bTutorial)
            return TutorialStep(camera);
        // A restless player keeps asking for the tidy picture, free hints or not.
        if (_style == PlayStyle.Restless && _mode != "idle" && _rng.Next(6) == 0)
            return TapIfReachable(camera.btnHintsLeft?.Entity);
        switch (_mode)
        {
            case "idle":
                // Gone to make tea: the clock runs out.
                return Idle(_rng.Next(30, 120));
            case "wander":
                if (_rng.Next(8) == 0)
                    _mode = "finish";
                return Random(_rng.Next(60, 300));
            case "leave":
                _leaving = true;
                return TapIfReachable(Entity.Find("Canvas/BtnPause"));
        }
        // A campaign keeps to the task; the others look around more.
        var roll = _style == PlayStyle.Campaign && _rng.Next(3) > 0 ? 99 : _rng.Next(100);
        if (roll < (_style == PlayStyle.Mixed ? 22 : 6))
            return TapIfReachable(camera.btnHintsLeft?.Entity);
        if (roll < 9)
            return TapIfReachable(Entity.Find("Canvas/BtnPause"));
        if (roll < 11)
            return TapIfReachable(Entity.Find("Canvas/BtnMenu")).Concat(TapIfReachable(Entity.Find("BtnMoreApps")));
        if (roll < 13)
            return TapIfReachable(Entity.Find("Canvas/BtnSound"));
        if (roll < 15 || _style == PlayStyle.Restless && roll < 60)
            return Random(_rng.Next(20, 120));
        return NextTask();
    }

    private static readonly string[] MixedModes = ["idle", "finish", "leave", "idle", "wander", "finish"];

    private void StartVisit(RoomScene camera)
    {
        _visit = camera.GetHashCode();
        _leaving = false;
        _tries.Clear();
        var keys = ItemsData.ActiveRoom.Keys.ToList();
        // Contents before their containers, the rest in a shuffled order.
        _todo = keys.Where(k => !RoomLook.IsContainer(ItemsData.ActiveRoom[k])).OrderBy(_ => _rng.Next())
            .Concat(keys.Where(k => RoomLook.IsContainer(ItemsData.ActiveRoom[k]))).ToList();
        // A mixed player goes through its moods in turn, so a short soak sees each; the others pick.
        var roll = _rng.Next(100);
        _mode = _style switch
        {
            PlayStyle.Campaign => "finish",
            PlayStyle.Mixed => MixedModes[_seen.MixedVisits % MixedModes.Length],
            _ => roll < 40 ? "wander" : roll < 70 ? "finish" : roll < 90 ? "idle" : "leave",
        };
        // And its network comes and goes: adverts always, never, half the time, in turn.
        if (_style == PlayStyle.Mixed && AdServices.Simulated is { } net)
        {
            net.FillRate = (_seen.MixedVisits % 3) switch { 0 => 1, 1 => 0, _ => 0.5 };
            // Gone offline: the video it had ready is gone too.
            if (net.FillRate == 0)
                net.ServiceReady = false;
        }
        if (_style == PlayStyle.Mixed)
            _seen.MixedVisits++;
        _seen.Add($"room visit: {_mode}");
    }

    private IEnumerable<bool> NextTask()
    {
        var room = GameData.CurrentLevel;
        for (var i = 0; i < _todo.Count; i++)
        {
            var key = _todo[i];
            var record = ItemsData.ActiveRoom[key];
            var thing = RoomLook.ItemOf(room, key);
            if (thing == null || _tries.GetValueOrDefault(key) >= 4)
            {
                _todo.RemoveAt(i--);
                continue;
            }
            // Contents first: a container waits while any of its contents is still to do.
            if (RoomLook.IsContainer(record) && _todo.Take(i).Any(k => !RoomLook.IsContainer(ItemsData.ActiveRoom[k])))
                continue;
            // Something lies over it (a thing gliding, a tool): try another first.
            var hit = _h.HitAt(Harness.CentreOf(thing));
            if (hit == null || hit != thing && !thing.Children.Contains(hit))
                continue;
            _tries[key] = _tries.GetValueOrDefault(key) + 1;
            return Do(room, record, thing).Concat(Settle());
        }
        // Gone round without finishing: look again at what is still there, as a player would.
        if (GameData.CompletedTasks < GameData.TotalTasks)
        {
            _tries.Clear();
            _todo = ItemsData.ActiveRoom.Keys.Where(k => RoomLook.ItemOf(room, k) != null).OrderBy(_ => _rng.Next()).ToList();
            _todo.Sort((a, b) => RoomLook.IsContainer(ItemsData.ActiveRoom[a]).CompareTo(RoomLook.IsContainer(ItemsData.ActiveRoom[b])));
        }
        return Idle(60);
    }

    private IEnumerable<bool> Do(int room, ItemData record, Entity thing)
    {
        var at = Harness.CentreOf(thing);
        switch (record.ACTION)
        {
            case ItemActionType.move:
            case ItemActionType.moveAndChangeSprite:
                return RoomLook.FreeEnd(room, record) is { } end ? Drag(at, Harness.CentreOf(end)) : Idle(1);
            case ItemActionType.dispose:
                return Drag(at, Harness.CentreOf(RoomLook.Bin(room)));
            case ItemActionType.clean:
                return RoomLook.ToolAtHome(room, record.TOOL) is { } tool ? Drag(Harness.CentreOf(tool), at) : Idle(10);
            default:
                return Tap(at);
        }
    }

    private IEnumerable<bool> Settle() =>
        WaitUntil(() => CleaningTool.activeToolNo == 0 && !_h.Engine.AllComponents<Item>().Any(i => !i.IsDestroyed && i.bMovingBack), 5);

    /// <summary>Does what the tutorial's hand shows: wipe, tap, drag, then the hint.</summary>
    private IEnumerable<bool> TutorialStep(RoomScene camera)
    {
        var room = GameData.CurrentLevel;
        var layout = RoomLayout.Load(room);
        var phase = Tutorial.TutorialPhase;
        string? key = phase switch
        {
            2 or 3 => layout.TutorialWipe,
            4 or 5 or 6 => layout.TutorialTap,
            7 or 8 => layout.TutorialDrag,
            _ => null,
        };
        if (phase == 9)
            return TapIfReachable(camera.btnHintsLeft?.Entity).Concat(Idle(60));
        if (key == null || !ItemsData.ActiveRoom.TryGetValue(key, out var record) || RoomLook.ItemOf(room, key) is not { } thing)
            return _rng.Next(30) == 0 ? Random(_rng.Next(5, 40)) : Idle(30);
        // Give the hand's demonstration its time now and then, as a new player would.
        if (_rng.Next(3) == 0)
            return Idle(_rng.Next(30, 200));
        return Do(room, record, thing).Concat(Settle()).Concat(Idle(30));
    }
}
