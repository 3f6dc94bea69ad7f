/*
 * Plays the game at random for a set stretch of game time and fails on the first broken rule. Each
 * frame has a fixed order: Monkey.Act sets the input, the harness steps the game, then
 * Monkey.Check and PopUpCheck look at the result. Act works as a small state machine, in which a
 * running drag or a held press is finished before a new action is drawn. Check keeps counters for
 * each scene visit and remembers how many objects and sequences a scene had the first time, to
 * catch what is left behind by later visits.
 */
using System.Numerics;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Soak;

/// <summary>A seeded monkey: random taps, presses, drags (off-screen and very fast ones too), back presses and
/// window resizes across every scene, with the simulated adverts in every mode. After every frame the game's
/// invariants must hold, and every open pop-up must pass the pop-up check.</summary>
[Trait("Category", "Soak")]
public class MonkeyTests
{
    // CI plays a few minutes per seed; QUILLMERE_SOAK_HOURS=2 gives the long soak.
    private static float GameHoursPerSeed =>
        float.TryParse(Environment.GetEnvironmentVariable("QUILLMERE_SOAK_HOURS"), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out var h) && h > 0 ? h : 0.1f;

    [Theory]
    [InlineData(1, "always")]
    [InlineData(2, "never")]
    [InlineData(3, "0.5")]
    public void Random_play_keeps_every_invariant(int seed, string ads)
    {
        using var run = new GameRun(seed: seed);
        GameOptions.AdsMode = ads;
        GameOptions.AdLoadDelay = 0.5f;
        var monkey = new Monkey(run.H, seed);
        var popUps = new PopUpCheck(run.H);
        run.Launch();
        // Hours become frames at 60 a second: the default 0.1 gives 0.1 × 3600 × 60 = 21,600
        // frames, or six minutes of play.
        var frames = (int)(GameHoursPerSeed * 3600 * 60);
        for (var f = 0; f < frames; f++)
        {
            monkey.Act();
            run.H.Step();
            monkey.Check(f);
            popUps.Verify();
        }
        // Guards against an empty success: a monkey stuck in one or two scenes would break no rule
        // but would have tested little.
        Assert.True(monkey.ScenesSeen.Count >= 3, "the monkey saw: " + string.Join(", ", monkey.ScenesSeen));
    }

    private sealed class Monkey(Harness h, int seed)
    {
        /// <summary>
        /// The same seed repeats the same series of rolls, so a failing case can be run again.
        /// </summary>
        private readonly Random _rng = new(seed * 7919);
        /// <summary>
        /// Object and sequence counts from the first visit to each scene that lasted long enough to
        /// be measured.
        /// </summary>
        private readonly Dictionary<string, (int Entities, int Sequences)> _baselines = new();
        private string _scene = "";
        private int _sceneFrames;
        /// <summary>
        /// Frames in a row in which the Room was paused with no known reason.
        /// </summary>
        private int _haltedFrames;
        private int _dragLeft;
        private Vector2 _dragFrom;
        private Vector2 _dragTo;
        private int _dragSteps;

        public HashSet<string> ScenesSeen { get; } = new();

        private Vector2 RandomScreenPoint(bool offScreen = false)
        {
            var margin = offScreen ? 200 : 0;
            return new Vector2(_rng.Next(-margin, Screen.Width + margin), _rng.Next(-margin, Screen.Height + margin));
        }

        private Vector2? AnyTarget()
        {
            // Half the time aim at something that takes hits, so play moves on.
            var targets = h.Engine.Entities.Where(e => e.ActiveInHierarchy && !e.IsDestroyed &&
                (e.Get<Button>() != null || e.Get<Collider2D>() != null)).ToList();
            if (targets.Count == 0)
                return null;
            var t = targets[_rng.Next(targets.Count)];
            var w = Harness.CentreOf(t);
            var s = h.ToScreen(w);
            return s;
        }

        public void Act()
        {
            if (_dragLeft > 0)
            {
                _dragLeft--;
                // Runs from just past the start to exactly the end. With 4 steps the fractions are
                // 0.25, 0.5, 0.75 and 1, and the press is let go on the last. With 1 step the
                // pointer jumps there in a single frame.
                var p = Vector2.Lerp(_dragFrom, _dragTo, 1 - (float)_dragLeft / _dragSteps);
                h.MoveToScreen(p.X, p.Y);
                if (_dragLeft == 0)
                    h.Backend.Held = false;
                return;
            }
            // A plain press lasts one frame: it is released on the next call, which does nothing
            // else.
            if (h.Backend.Held)
            {
                h.Backend.Held = false;
                return;
            }
            // Out of 1000 rolls, 40 press, 15 start a drag, 3 press back, 1 resizes the window and
            // 1 ends an advert if one is showing. The other 940 leave the game to run, so
            // animations and loads get time to finish.
            var roll = _rng.Next(1000);
            if (roll < 40)
            {
                var p = (_rng.Next(2) == 0 ? AnyTarget() : null) ?? RandomScreenPoint();
                h.MoveToScreen(p.X, p.Y);
                h.Backend.Held = true;
            }
            else if (roll < 55)
            {
                _dragFrom = (_rng.Next(2) == 0 ? AnyTarget() : null) ?? RandomScreenPoint();
                // One drag in four may end up to 200 pixels outside the window. The others end on
                // a target, or at a random point when there is none.
                _dragTo = _rng.Next(4) == 0 ? RandomScreenPoint(offScreen: true) : AnyTarget() ?? RandomScreenPoint();
                // One drag in five takes a single frame, as a very fast swipe; the rest take 4 to
                // 39.
                _dragSteps = _rng.Next(5) == 0 ? 1 : _rng.Next(4, 40);
                _dragLeft = _dragSteps;
                h.MoveToScreen(_dragFrom.X, _dragFrom.Y);
                h.Backend.Held = true;
            }
            else if (roll < 58)
            {
                h.Backend.PressBack();
            }
            else if (roll < 59)
            {
                var sizes = new[] { (1920, 1080), (1280, 720), (200, 120), (1600, 400), (400, 1200), (1024, 768) };
                var (w, hh) = sizes[_rng.Next(sizes.Length)];
                h.Backend.Width = w;
                h.Backend.Height = hh;
            }
            else if (roll < 60 && AdServices.Simulated is { IsShowing: true } ads)
            {
                if (_rng.Next(2) == 0)
                    ads.WatchToEnd();
                else
                    ads.PressClose();
            }
        }

        public void Check(int frame)
        {
            if (h.ErrorCount != 0)
                Assert.Fail($"frame {frame} in {Scenes.CurrentName}: {string.Join(" | ", h.Errors)}");
            Assert.True(GameData.CompletedTasks <= GameData.TotalTasks, $"frame {frame}: {GameData.CompletedTasks} of {GameData.TotalTasks}");

            // A change is noticed by scene name, so loading the same scene again does not restart
            // the counters.
            if (Scenes.CurrentName != _scene)
            {
                _scene = Scenes.CurrentName;
                ScenesSeen.Add(_scene);
                _sceneFrames = 0;
                _haltedFrames = 0;
            }
            // The count is 1 on the first frame seen in a scene, so the check at 60 runs once per
            // visit. Shorter visits neither set nor test a baseline, and the Room is left out.
            _sceneFrames++;
            // One second into a scene its objects and sequences settle; every later visit must match.
            if (_sceneFrames == 60 && _scene != "Room")
            {
                var now = (h.Engine.EntityCount, h.Engine.Sequences.RunningCount);
                if (_baselines.TryGetValue(_scene, out var was))
                    Assert.True(now == was, $"{_scene} came back with {now} objects/sequences, first visit had {was}");
                else
                    _baselines[_scene] = now;
            }

            if (_scene == "Room" && RoomScene.bPause)
            {
                // A pause is accepted while a pop-up or advert is up, once the tasks are done,
                // during the first 180 frames (3 s) of the visit, or while a hint is active.
                var explained = MenuManager.activeMenu.Length > 0 || AdServices.Simulated?.IsShowing == true ||
                                GameData.CompletedTasks == GameData.TotalTasks || _sceneFrames < 180 ||
                                Entity.Find("Main Camera")?.Get<RoomScene>() is { bHintActivated: true };
                // One explained frame sets the count back to 0, so only an unbroken pause of 300
                // frames fails.
                _haltedFrames = explained ? 0 : _haltedFrames + 1;
                Assert.True(_haltedFrames < 5 * 60, $"frame {frame}: play halted for 5 s with nothing on screen to say why");
            }
            else
                _haltedFrames = 0;
        }
    }
}
