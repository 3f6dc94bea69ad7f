using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests;

/// <summary>What a player can ask of any pop-up on screen. Call <see cref="Verify"/> after every frame: whenever a
/// pop-up is open and its opening animation has finished, each of its buttons must be the topmost thing under
/// its centre and answer a tap, each of its texts must be readable, and every press of one of its buttons must
/// do what the button says (checked over the frames that follow the press).</summary>
public sealed class PopUpCheck
{
    private readonly Harness _h;
    private readonly HashSet<Button> _watched = new();
    private readonly List<Expectation> _pending = new();
    private readonly List<string> _loads = new();
    private Snapshot _before;
    private bool _subscribed;
    private Entity? _keysChecked;

    public PopUpCheck(Harness h)
    {
        _h = h;
        _before = Snapshot.Take();
    }

    /// <summary>Presses whose outcome is still awaited.</summary>
    public int Pending => _pending.Count;

    /// <summary>Frames in which a settled pop-up was checked, and presses whose outcome was seen: what a soak covered.</summary>
    public int FramesChecked { get; private set; }

    public int PressesAnswered { get; private set; }

    /// <summary>The pop-ups that count as open and settled in this frame, topmost last.</summary>
    public List<Entity> OpenPopUps()
    {
        var open = new List<Entity>();
        foreach (var root in PopUpRoots())
            if (IsSettledOpen(root))
                open.Add(root);
        open.Sort(DrawOrder);
        return open;
    }

    /// <summary>The whole check for the frame just run; fails with what a player would meet.</summary>
    public void Verify()
    {
        if (!_subscribed)
        {
            // Engine creation clears the scene hooks; a check made before the first frame subscribes late.
            Scenes.Loaded += name =>
            {
                _loads.Add(name);
                // The old scene's buttons are gone; holding them would keep whole scenes alive through a long soak.
                _watched.RemoveWhere(b => b.IsDestroyed);
            };
            _subscribed = true;
        }
        AwaitOutcomes();
        _before = Snapshot.Take();
        if (Engine.Current?.PendingScene != null || AdServices.Simulated?.IsShowing == true || AnyPopUpMoving())
            return;
        var open = OpenPopUps();
        if (open.Count == 0)
            return;
        // Only the topmost pop-up must answer: the ones under it are rightly covered by it.
        var top = open[^1];
        FramesChecked++;
        foreach (var button in ButtonsOf(top))
        {
            Watch(top, button);
            var where = $"{Scenes.CurrentName}: '{top.Name}' button '{button.Entity.Name}' ({Meaning(button)})";
            if (!button.IsInteractable)
                Assert.Fail(where + " is switched off");
            var target = _h.ClickTargetAt(Harness.CentreOf(button.Entity));
            if (target != button.Entity)
                Assert.Fail($"{where}: a tap at its centre reaches {target?.Path ?? "nothing"} (topmost there: {_h.HitAt(Harness.CentreOf(button.Entity))?.Path ?? "nothing"})");
        }
        // The keyboard's focus reaches every one of them too (looked at once per pop-up shown).
        if (top != _keysChecked && FocusNavigator.Instance is { } focus)
        {
            _keysChecked = top;
            var reach = focus.Reachable();
            foreach (var button in ButtonsOf(top))
                if (!reach.Contains(button.Entity))
                    Assert.Fail($"{Scenes.CurrentName}: '{top.Name}' button '{button.Entity.Name}' ({Meaning(button)}): the keyboard's focus never reaches it");
        }
        foreach (var label in LabelsOf(top))
            if (_h.WhyUnreadable(label) is { } why)
                Assert.Fail($"{Scenes.CurrentName}: '{top.Name}' text '{label.Text}' at {label.Entity.Path} cannot be read: {why}");
    }

    /// <summary>Fails if a press is still waiting for its outcome.</summary>
    public void AssertSettled()
    {
        if (_pending.Count > 0)
            Assert.Fail("still waiting: " + string.Join("; ", _pending.Select(p => p.What)));
    }

    // ---- pop-ups ----
    private static IEnumerable<Entity> PopUpRoots()
    {
        var engine = Engine.Current;
        if (engine == null)
            yield break;
        foreach (var menu in engine.AllComponents<Menu>())
            if (menu.Entity.ActiveInHierarchy)
                yield return menu.Entity;
        if (Entity.Find("DailyReward") is { } reward && reward.Get<Animator>() != null)
            yield return reward;
    }

    /// <summary>Every pop-up a scene holds, shown or not: what the content test must open.</summary>
    public static List<string> PopUpsOfScene()
    {
        var names = new List<string>();
        foreach (var menu in Engine.Current!.AllComponents<Menu>())
            names.Add(menu.Entity.Name);
        if (Entity.Find("DailyReward") != null)
            names.Add("DailyReward");
        return names;
    }

    private static bool IsSettledOpen(Entity root)
    {
        var anim = root.Get<Animator>();
        if (anim == null || !root.ActiveInHierarchy)
            return false;
        if (root.Get<Menu>() != null)
            return anim.IsInState("Shown") && !anim.IsTriggerSet("tClose") && !anim.IsTriggerSet("tOpen");
        return anim.IsInState("Shown");
    }

    private static bool IsMoving(Entity root)
    {
        var anim = root.Get<Animator>();
        if (anim == null || !root.ActiveInHierarchy)
            return false;
        if (root.Get<Menu>() != null)
            return anim.IsInState("Open") || anim.IsInState("Close") || anim.IsTriggerSet("tOpen") || anim.IsTriggerSet("tClose");
        return anim.IsInState("DailyRewardArrival") || anim.IsInState("DailyRewardDeparting");
    }

    /// <summary>While any pop-up opens or closes the whole screen is rightly held still.</summary>
    private static bool AnyPopUpMoving() => PopUpRoots().Any(IsMoving);

    /// <summary>Has left the screen, or is on its way out.</summary>
    private static bool IsClosing(Entity root) =>
        root.IsDestroyed || !root.ActiveInHierarchy || !IsSettledOpen(root) && !IsOpening(root);

    private static bool IsOpening(Entity root)
    {
        var anim = root.Get<Animator>();
        return anim != null && (anim.IsInState("Open") || anim.IsInState("DailyRewardArrival") || anim.IsTriggerSet("tOpen"));
    }

    private static bool IsOpen(string name) => Entity.Find("PopUps/" + name) is { } e && !IsClosing(e);

    private static int DrawOrder(Entity a, Entity b)
    {
        var pa = SiblingPath(a);
        var pb = SiblingPath(b);
        for (var i = 0; i < Math.Min(pa.Count, pb.Count); i++)
            if (pa[i] != pb[i])
                return pa[i].CompareTo(pb[i]);
        return pa.Count.CompareTo(pb.Count);
    }

    private static List<int> SiblingPath(Entity e)
    {
        var path = new List<int>();
        for (var x = e; x != null; x = x.Parent)
            path.Insert(0, x.SiblingIndex);
        return path;
    }

    private static List<Button> ButtonsOf(Entity root)
    {
        var list = new List<Button>();
        root.GetAllInChildren(list);
        list.RemoveAll(b => !b.IsActiveAndEnabled);
        return list;
    }

    private List<Label> LabelsOf(Entity root)
    {
        var list = new List<Label>();
        root.GetAllInChildren(list);
        // A text scaled down to nothing (a sticker waiting for its moment) is hidden on purpose.
        list.RemoveAll(l => !l.Enabled || !l.Entity.ActiveInHierarchy || l.Text.Length == 0 || ScreenWidth(l.Entity) < 1);
        return list;
    }

    private float ScreenWidth(Entity e)
    {
        if (e.Rect is not { } rt)
            return 0;
        var a = _h.ToScreen(e.TransformPoint(rt.RectMin));
        var b = _h.ToScreen(e.TransformPoint(new System.Numerics.Vector2(rt.RectMax.X, rt.RectMin.Y)));
        return (b - a).Length();
    }

    // ---- what a button says ----
    /// <summary>What a button says to the player: its caption, else the picture on it.</summary>
    public static string Meaning(Button button)
    {
        var e = button.Entity;
        // Read in English, so the check knows a button whatever language the game speaks.
        if (e.Child("Text")?.Get<Label>() is { Text.Length: > 0 } caption)
            return e.Name.StartsWith("Lang_", StringComparison.Ordinal) ? "language" : caption.English;
        var picture = e.Child("Icon")?.Get<Image>()?.Sprite ?? e.Get<Image>()?.Sprite;
        return picture?.Path.Replace("UI/", "") ?? e.Name;
    }

    private void Watch(Entity popUp, Button button)
    {
        if (!_watched.Add(button))
            return;
        // Added after the game's own actions, so it sees what the press did; the state before is the last frame's.
        button.OnClick(() => Pressed(popUp, button));
    }

    private void Pressed(Entity popUp, Button button)
    {
        var before = _before;
        var meaning = Meaning(button);
        var what = $"{Scenes.CurrentName}: '{popUp.Name}' button '{meaning}'";
        _loads.Clear();
        Func<bool>? outcome;
        float seconds;
        switch (meaning)
        {
            case "Resume":
                (outcome, seconds) = (() => IsClosing(popUp) && !RoomScene.bPause, 1.5f);
                what += " closes the pause and play goes on";
                break;
            case "IconReplay":
                (outcome, seconds) = (() => Loaded("Room") && RoomScene.selectedRoom == before.Room, 1f);
                what += " plays the same room again";
                break;
            case "IconNext":
                (outcome, seconds) = (() => Loaded("Room") && RoomScene.selectedRoom == before.Room + 1, 1f);
                what += " opens the next room";
                break;
            case "IconHome":
                (outcome, seconds) = (() => Loaded("Map"), 1f);
                what += " goes to the map";
                break;
            case "IconSoundOn" or "IconSoundOff":
                var flipped = SoundManager.soundOn != before.SoundOn;
                (outcome, seconds) = (() => flipped, 0f);
                what += " switches the sound";
                break;
            case "IconSettings":
                (outcome, seconds) = (() => IsOpen("PopUpSettings"), 1f);
                what += " opens the settings";
                break;
            case "On" or "Off":
                var name = button.Entity.Name;
                (outcome, seconds) = (() => name switch
                {
                    "ButtonMusic" => SoundManager.musicOn != before.MusicOn,
                    "ButtonSound" => SoundManager.soundOn != before.SoundOn,
                    "ButtonFullscreen" => Platform.Screen.Fullscreen != before.Fullscreen,
                    _ => before.OptionDiffers(name),
                }, 0f);
                what += $" ({name}) switches its setting";
                break;
            case "Buy for 100":
                var coins = before.Coins;
                (outcome, seconds) = (() => IsClosing(popUp) && Progress.Coins == coins - Progress.HintPrice
                                            && Entity.Find("Main Camera")?.Get<RoomScene>() is { bHintActivated: true }, 1f);
                what += " pays for a hint and shows it";
                break;
            case "IconClose" or "OK" or "No" or "No, thanks" or "Not now":
                (outcome, seconds) = (() => IsClosing(popUp), 0.1f);
                what += " closes it";
                break;
            case "IconStarEmpty":
                (outcome, seconds) = (() => IsClosing(popUp) && Rate.alreadyRated != 0, 1.5f);
                what += " rates the game and closes it";
                break;
            case "No thanks":
                (outcome, seconds) = (() => IsClosing(popUp) && IsOpen("PopUpLevelFailed"), 1.5f);
                what += " closes the offer and the level is failed";
                break;
            case "Watch":
                (outcome, seconds) = (() => AdServices.Simulated?.IsShowing == true || IsOpen("PopUpMessage"), 5f);
                what += " shows a video, or says there is none";
                break;
            case "Quit":
                (outcome, seconds) = (() => Engine.Current?.QuitRequested == true, 0.1f);
                what += " closes the game";
                break;
            case "Sound" or "Display" or "Play" or "Language" when popUp.Name == "PopUpSettings":
                var page = button.Entity.Name[3..];
                (outcome, seconds) = (() => popUp.Get<SettingsPages>()?.Page == page, 0f);
                what += " shows its page";
                break;
            case "language":
                var tag = button.Entity.Name[5..];
                (outcome, seconds) = (() => Platform.Texts.Current == tag && Platform.Settings.Store.GetString(GameLanguage.Key, "") == tag, 0f);
                what += " switches the game's language";
                break;
            case "Quit game" when popUp.Name == "PopUpSettings":
                (outcome, seconds) = (() => IsOpen("PopUpQuit"), 1f);
                what += " asks whether to quit";
                break;
            case "Yes":
                (outcome, seconds) = (() => Loaded("Home"), 1.5f);
                what += " goes back to the title";
                break;
            case var delete when delete == OwnRoomCards.DeleteCaption:
                (outcome, seconds) = (() => IsClosing(popUp) && Loaded("Map") && PlayerRooms.Current?.List().Count == 0, 1f);
                what += " deletes the player's room and makes the map again without it";
                break;
            case AreYouSurePopUp.KeepCaption:
                (outcome, seconds) = (() => Loaded("Home") && PlayOptions.KeepMyRooms, 1.5f);
                what += " turns Keep my rooms on and goes back to the title";
                break;
            case RoomPopUps.RelaxedCaption:
                (outcome, seconds) = (() => Loaded("Room") && RoomScene.selectedRoom == before.Room && PlayOptions.RelaxedRooms, 1f);
                what += " turns Relaxed rooms on and plays the same room again";
                break;
            case "Collect" or "Hooray!":
                (outcome, seconds) = (() => IsClosing(popUp), 3f);
                what += " takes the reward and closes it";
                break;
            default:
                Assert.Fail($"{what}: the pop-up check does not know what this button should do; teach it");
                return;
        }
        _pending.Add(new Expectation(what, outcome, seconds));
    }

    private bool Loaded(string scene) => Engine.Current?.PendingScene == scene || _loads.Contains(scene);

    private void AwaitOutcomes()
    {
        var frozen = AdServices.Simulated?.IsShowing == true;
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var p = _pending[i];
            if (p.Outcome())
            {
                _pending.RemoveAt(i);
                PressesAnswered++;
                continue;
            }
            // Game time stands still under an advert, and so does the wait.
            if (!frozen)
                p.Left -= Harness.Step60;
            if (p.Left < -Harness.Step60 / 2)
                Assert.Fail(p.What + ": it did not");
        }
    }

    private sealed class Expectation(string what, Func<bool> outcome, float seconds)
    {
        public string What { get; } = what;
        public Func<bool> Outcome { get; } = outcome;
        public float Left { get; set; } = seconds;
    }

    private readonly record struct Snapshot(int SoundOn, int Room, int MusicOn, bool Fullscreen, int Options, int Coins)
    {
        public static Snapshot Take() =>
            new(SoundManager.soundOn, RoomScene.selectedRoom, SoundManager.musicOn, Platform.Screen.Fullscreen, PlayOptionBits(),
                Progress.Coins);

        /// <summary>Every play option as one bit, so a switch that flips one shows.</summary>
        private static int PlayOptionBits()
        {
            var bits = 0;
            for (var i = 0; i < SettingsPopUp.OptionKeys.Length; i++)
                if (PlayOptions.Read(SettingsPopUp.OptionKeys[i]))
                    bits |= 1 << i;
            return bits;
        }

        public bool OptionDiffers(string button) =>
            Array.IndexOf(SettingsPopUp.OptionKeys, button.StartsWith("Button", StringComparison.Ordinal) ? button[6..] : "") is var i and >= 0
            && ((PlayOptionBits() ^ Options) & (1 << i)) != 0;
    }
}
