using System.Globalization;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;
using Xunit.Abstractions;

namespace Quillmere.Game.Tests.Soak;

/// <summary>What a set of seeds reached: scenes, pop-ups, answers and outcomes, each with how often.</summary>
internal sealed class Coverage
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);

    public void Add(string what) => _counts[what] = _counts.GetValueOrDefault(what) + 1;

    public bool Has(string what) => _counts.ContainsKey(what);

    public IReadOnlyDictionary<string, int> Counts => _counts;

    /// <summary>A player's memory between launches: its last answer to each offer, and its moods so far.</summary>
    public Dictionary<string, bool> SaidYes { get; } = new();

    public int MixedVisits { get; set; }

    public int HomeTurns { get; set; }

    /// <summary>What the short soak inside `dotnet test` must reach in its few game minutes.</summary>
    public static readonly string[] Core =
    [
        "scene Splash", "scene Home", "scene Map", "scene Room",
        "pop-up DailyReward", "pop-up PopUpSettings", "pop-up PopUpHelp", "pop-up PopUpCrossPromotion",
        "pop-up PopUpAreYouSure", "pop-up PopUpPause", "pop-up PopUpLevelCompleted", "pop-up PopUpWatchVideoForTime",
        "pop-up PopUpLevelFailed", "room 1 tidied", "room 2 tidied", "room 3 tidied", "tutorial finished", "time ran out",
        "hint shown", "paused", "left a room for the map", "next room", "same room again", "daily reward collected",
        "advert watched to the end", "advert closed early", "sent to the background", "relaunched on a later day",
    ];

    /// <summary>What the long soak (QUILLMERE_SOAK_HOURS set) must reach besides: the rest of the whole game.</summary>
    public static readonly string[] Long =
    [
        "pop-up PopUpRate", "pop-up PopUpWIN", "pop-up PopUpMessage",
        "room 4 tidied", "room 5 tidied", "room 6 tidied", "room 7 tidied", "room 8 tidied",
        "extra time won by a video", "out-of-time offer declined", "hint earned by a video", "rated", "rating declined",
        "away and back", "window resized", "pop-up PopUpWatchVideoForHints", "hint bought with coins",
        "pop-up PopUpQuit", "locked room shaken",
    ];
}

/// <summary>The soak: seeded players, each over several launches of the game with the date moving on between
/// them, who mix purposeful play with random hands. After every frame the game's invariants hold and every
/// open pop-up passes the pop-up check; at the end the seed set must have reached the whole game.</summary>
[Trait("Category", "Soak")]
public class SoakTests(ITestOutputHelper output)
{
    // `dotnet test` plays a short soak; QUILLMERE_SOAK_HOURS sets the game hours across all seeds (the long soak),
    // QUILLMERE_SOAK_SEEDS the seeds ("1-12" or "1,4,9").
    private static double Hours =>
        double.TryParse(Environment.GetEnvironmentVariable("QUILLMERE_SOAK_HOURS"), NumberStyles.Float, CultureInfo.InvariantCulture, out var h) && h > 0
            ? h
            : 0.35;

    private static bool LongSoak => !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("QUILLMERE_SOAK_HOURS"));

    private static int[] Seeds
    {
        get
        {
            var text = Environment.GetEnvironmentVariable("QUILLMERE_SOAK_SEEDS");
            if (string.IsNullOrWhiteSpace(text))
                return [1, 2, 3];
            if (text.Split('-') is [var a, var b] && int.TryParse(a, out var from) && int.TryParse(b, out var to))
                return Enumerable.Range(from, to - from + 1).ToArray();
            return text.Split(',').Select(int.Parse).ToArray();
        }
    }

    [Fact]
    public void Players_reach_the_whole_game_and_every_invariant_holds_every_frame()
    {
        var seeds = Seeds;
        // Reaching the last room and sitting out the clock take long; coming and going is quick.
        static int Shares(int seed) => (PlayStyle)(seed % 3) == PlayStyle.Restless ? 1 : 2;
        var frameShare = Hours * 3600 * 60 / seeds.Sum(Shares);
        var reached = SideBySide(seeds.Select(seed => (seed, (long)(frameShare * Shares(seed)))).ToList());
        var seen = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var counts in reached)
            foreach (var (what, n) in counts)
                seen[what] = seen.GetValueOrDefault(what) + n;
        var report = string.Join("\n", seen.Select(kv => $"  {kv.Key}: {kv.Value}"));
        output.WriteLine($"seeds {string.Join(",", seeds)}, {Hours:0.##} game hours:\n{report}");
        var required = LongSoak ? [.. Coverage.Core, .. Coverage.Long] : Coverage.Core;
        var missing = required.Where(r => !seen.ContainsKey(r)).ToList();
        Assert.True(missing.Count == 0, $"the seeds never reached: {string.Join(", ", missing)}\nthey reached:\n{report}");
    }

    /// <summary>One seed's play, all its launches, in whatever copy of the game this code was loaded with; what it
    /// reached, with how often.</summary>
    public static Dictionary<string, int> PlayOneSeed(int seed, long frames)
    {
        var seen = new Coverage();
        PlaySeed(seed, frames, seen);
        return new Dictionary<string, int>(seen.Counts);
    }

    /// <summary>The seeds side by side, a few at a time. The game keeps its play state in class-wide fields, so each
    /// seed plays in a load context of its own: its own copy of the game, the engine and this code, and so of every
    /// one of those fields. The test framework and the runtime stay shared, so a failed check arrives as it is.</summary>
    private static List<Dictionary<string, int>> SideBySide(List<(int Seed, long Frames)> seeds)
    {
        using var slots = new SemaphoreSlim(Math.Clamp(Environment.ProcessorCount / 2, 1, 4));
        var runs = seeds.Select(s => Task.Factory.StartNew(() =>
        {
            slots.Wait();
            try
            {
                var copy = new SeedContext(s.Seed).LoadFromAssemblyPath(typeof(SoakTests).Assembly.Location);
                var play = copy.GetType(typeof(SoakTests).FullName!, throwOnError: true)!.GetMethod(nameof(PlayOneSeed))!;
                try
                {
                    return (Dictionary<string, int>)play.Invoke(null, [s.Seed, s.Frames])!;
                }
                catch (System.Reflection.TargetInvocationException e) when (e.InnerException != null)
                {
                    System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
                    throw;
                }
            }
            finally
            {
                slots.Release();
            }
        }, TaskCreationOptions.LongRunning)).ToList();
        try
        {
            Task.WaitAll(runs);
        }
        catch (AggregateException e)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
        }
        return runs.Select(r => r.Result).ToList();
    }

    /// <summary>A copy of the game, the engine and the tests for one seed; everything else comes from the default context.</summary>
    private sealed class SeedContext(int seed) : System.Runtime.Loader.AssemblyLoadContext("soak seed " + seed)
    {
        private static readonly string[] Own =
            [typeof(GameData).Assembly.GetName().Name!, typeof(Engine).Assembly.GetName().Name!, typeof(SoakTests).Assembly.GetName().Name!];

        protected override System.Reflection.Assembly? Load(System.Reflection.AssemblyName name) =>
            Own.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }

    private static void PlaySeed(int seed, long frames, Coverage seen)
    {
        var rng = new Random(seed * 7919);
        var style = (PlayStyle)(seed % 3);
        var ads = (seed % 4) switch { 1 => "0.5", 2 => "never", _ => "always" };
        var store = new InMemorySettingsStore();
        var date = new DateTime(2026, 12, 20, 9, 0, 0).AddDays(seed);
        var baselines = new Dictionary<string, (int, string)>();
        for (var session = 0; frames > 0; session++)
        {
            // A campaign plays long evenings, a mixed player a room or two, a restless one comes and goes.
            var seconds = style switch
            {
                PlayStyle.Campaign => rng.Next(8 * 60, 30 * 60),
                PlayStyle.Mixed => rng.Next(5 * 60, 10 * 60),
                _ => rng.Next(15, 50),
            };
            var sessionFrames = Math.Min(frames, seconds * 60L);
            frames -= sessionFrames;
            using var run = new GameRun(store, now: date, seed: seed * 1000 + session);
            // The window's own letterbox, so odd window shapes show what a player would see.
            run.H.Engine.AspectRange = (1.6f, 2.34f);
            GameOptions.AdsMode = ads;
            GameOptions.AdLoadDelay = 0.5f;
            var popUps = new PopUpCheck(run.H);
            var player = new SoakPlayer(run.H, rng, popUps, seen, style);
            var watch = new Watch(run.H, player, popUps, seen, baselines, $"seed {seed} session {session}");
            run.H.Backend.MeasureDrawnSizes = true;
            run.Launch();
            for (long f = 0; f < sessionFrames; f++)
            {
                player.Act();
                run.H.Step();
                try
                {
                    watch.Check();
                    popUps.Verify();
                }
                catch (Exception ex) when (ex is Xunit.Sdk.XunitException)
                {
                    throw new Xunit.Sdk.XunitException($"seed {seed} session {session} frame {f}, window {Screen.Width}x{Screen.Height}: " +
                                                        $"{ex.Message}\nthe hands' last moves:\n{player.Recent}");
                }
            }
            // Leaving: the window goes to the background, then the game is closed.
            run.H.Pause(true);
            watch.Check();
            seen.Add("sent to the background");
            run.H.Quit();
            // A window keeps a picture only as large as the game says it is drawn; larger, it would look blurred.
            foreach (var (file, drawn) in run.H.Backend.LargestDrawn)
                if (run.H.Backend.DrawnScaleHints.GetValueOrDefault(file) is > 0 and var said)
                    Assert.True(drawn <= said, $"seed {seed} session {session}: {file} was drawn at {drawn:F3} of its size, above the {said:F3} it was loaded for");
            var later = rng.Next(10) switch { < 4 => TimeSpan.FromHours(rng.Next(1, 5)), < 8 => TimeSpan.FromDays(1), _ => TimeSpan.FromDays(rng.Next(2, 6)) };
            if ((date + later).Date != date.Date)
                seen.Add("relaunched on a later day");
            date += later;
        }
    }

    /// <summary>The invariants, checked after every frame, and what the frame showed.</summary>
    private sealed class Watch(Harness h, SoakPlayer player, PopUpCheck popUps, Coverage seen, Dictionary<string, (int, string)> baselines, string who)
    {
        private int _coins = int.MaxValue;

        private string _scene = "";
        private int _sceneFrames;
        private int _haltedFrames;
        private long _frame;
        private int _roomDone = -1;
        private bool _outOfTime;
        private int _lastRoom;
        private readonly HashSet<string> _open = new();
        private RoomScene? _controller;
        private bool _sampled;
        private int _blockedFrames;
        private bool _paused, _tutorialOver, _hint, _failed;

        public void Check()
        {
            _frame++;
            var where = $"{who}, frame {_frame} in {Scenes.CurrentName}";
            if (h.ErrorCount != 0)
                Assert.Fail($"{where}: {string.Join(" | ", h.Errors)}");
            Assert.True(GameData.CompletedTasks <= GameData.TotalTasks, $"{where}: {GameData.CompletedTasks} of {GameData.TotalTasks}");

            // Replay and Next load the room scene again under the same name: a new controller marks the visit.
            var controller = Entity.Find("Main Camera")?.Get<RoomScene>();
            if (controller != _controller)
            {
                _controller = controller;
                _sceneFrames = 0;
                _haltedFrames = 0;
            }
            if (Scenes.CurrentName != _scene)
            {
                if (_scene == "Room" && Scenes.CurrentName == "Map")
                    seen.Add("left a room for the map");
                _scene = Scenes.CurrentName;
                seen.Add("scene " + _scene);
                _sceneFrames = 0;
                _sampled = false;
                _haltedFrames = 0;
            }
            _sceneFrames++;
            Baseline(where);
            Outcomes();
            if (_scene == "Room" && RoomScene.bPause)
            {
                // What the player sees on top, not the name the pop-up manager last wrote down: closing the
                // settings over the pause empties that name while the pause stays open.
                var explained = AnyPopUpUp() || AdServices.Simulated?.IsShowing == true ||
                                GameData.CompletedTasks == GameData.TotalTasks || _sceneFrames < 180 ||
                                Entity.Find("Main Camera")?.Get<RoomScene>() is { bHintActivated: true };
                _haltedFrames = explained ? 0 : _haltedFrames + 1;
                Assert.True(_haltedFrames < 5 * 60, $"{where}: play halted for 5 s with nothing on screen to say why (out of time {GameData.bOutOfTime}, " +
                                                 $"time left {GameData.TimeLeft}, tutorial {Tutorial.bTutorial} phase {Tutorial.TutorialPhase}, tasks " +
                                                 $"{GameData.CompletedTasks}/{GameData.TotalTasks}, pop-ups [{string.Join(",", popUps.OpenPopUps().Select(p => p.Name))}], " +
                                                 $"active {string.Join(",", h.Engine.AllComponents<Menu>().Where(m => m.Entity.ActiveInHierarchy).Select(m => m.Entity.Name))}, " +
                                                 $"sequences [{string.Join(", ", h.Engine.Sequences.RunningNames())}])");
            }
            else
                _haltedFrames = 0;
            // The room's blocker may stand a few seconds after a pop-up, never on and on over a room at play.
            var blocker = Entity.Find("ForegroundBlockAll")?.Get<CanvasGroup>();
            var blocking = _scene == "Room" && blocker is { BlocksRaycasts: true } && !RoomScene.bPause &&
                           !AnyPopUpUp() && AdServices.Simulated?.IsShowing != true;
            _blockedFrames = blocking ? _blockedFrames + 1 : 0;
            Assert.True(_blockedFrames < 10 * 60, $"{where}: the room's blocker has stood for 10 s over a room at play");
        }

        /// <summary>A pop-up is on the screen, opening, shown or closing.</summary>
        private bool AnyPopUpUp() => h.Engine.AllComponents<Menu>().Any(m =>
            m.Entity.ActiveInHierarchy && m.Entity.Get<Animator>() is { } a && !a.IsInState("Hidden"));

        // Once per visit, when the hands have rested for five seconds and nothing is on top, a screen's objects
        // and timed sequences must be what they were at the first such moment: nothing piles up from visit to
        // visit. (Sooner, a short sequence that a press just started, such as the back key's two-second guard,
        // or the music fading out after the room, may rightly still be running: not a leak.)
        private void Baseline(string where)
        {
            if (_sampled || _sceneFrames < 300 || player.IdleFrames < 300 || _scene == "Room" || h.Engine.PendingScene != null ||
                AdServices.Simulated?.IsShowing == true || AnyPopUpUp() ||
                Entity.Find("DailyReward")?.Get<Animator>() is { } reward && !reward.IsInState("Hidden") && !reward.IsInState("Idle"))
                return;
            _sampled = true;
            var now = (h.Engine.EntityCount, string.Join(", ", h.Engine.Sequences.RunningNames()));
            if (baselines.TryGetValue(_scene, out var was))
                Assert.True(now == was, $"{where}: came back with {now.EntityCount} objects and sequences [{now.Item2}]; at rest before it had {was.Item1} and [{was.Item2}]");
            else
                baselines[_scene] = now;
        }

        private void Outcomes()
        {
            // Each pop-up counts once per opening.
            var open = popUps.OpenPopUps().Select(p => p.Name).ToHashSet();
            foreach (var name in open)
                if (_open.Add(name))
                    seen.Add("pop-up " + name);
            _open.IntersectWith(open);
            if (open.Contains("PopUpPause") && !_paused)
                seen.Add("paused");
            _paused = open.Contains("PopUpPause");
            if (Tutorial.TutorialPhase == 100 && !_tutorialOver)
                seen.Add("tutorial finished");
            _tutorialOver = Tutorial.TutorialPhase == 100;
            // A locked card pressed shakes: the one sign of it on the map.
            if (_scene == "Map" && RoomTable.Numbers.Any(n => Entity.Find("ButtonPlayRoom" + n) is { LocalRotation: not 0 }))
                seen.Add("locked room shaken");
            if (_scene != "Room" || _controller is not { } room)
                return;
            var level = GameData.CurrentLevel;
            if (_sceneFrames == 1)
            {
                if (_lastRoom != 0)
                    seen.Add(level == _lastRoom ? "same room again" : level == _lastRoom + 1 ? "next room" : "another room");
                _roomDone = -1;
                _outOfTime = false;
                // The room of the visit as it began: Next raises the room number before the visit ends.
                _lastRoom = level;
            }
            if (GameData.CompletedTasks == GameData.TotalTasks && GameData.TotalTasks > 0 && _roomDone != level)
            {
                _roomDone = level;
                seen.Add($"room {level} tidied");
            }
            if (GameData.bOutOfTime)
            {
                if (!_outOfTime)
                    seen.Add("time ran out");
                _outOfTime = true;
            }
            else if (_outOfTime && GameData.TimeLeft > 0)
            {
                seen.Add("extra time won by a video");
                _outOfTime = false;
            }
            if (open.Contains("PopUpLevelFailed") && !_failed)
                seen.Add("out-of-time offer declined");
            _failed = open.Contains("PopUpLevelFailed");
            if (room.bHintActivated && !_hint)
            {
                seen.Add("hint shown");
                if (room.videoBonusHints > 0)
                    seen.Add("hint earned by a video");
                if (Progress.Coins < _coins)
                    seen.Add("hint bought with coins");
            }
            _coins = Progress.Coins;
            _hint = room.bHintActivated;
        }
    }
}
