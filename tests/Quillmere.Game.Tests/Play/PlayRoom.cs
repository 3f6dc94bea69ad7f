using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>A room opened the way a player reaches it from the command line, with the tutorial already done,
/// and the hands of a player: drags that let go where they aim, taps, and what the ears would hear.</summary>
internal sealed class PlayRoom : IDisposable
{
    // Far enough past the drag threshold that the drag starts on the first move.
    private static readonly Vector2 Nudge = new(0.15f, 0.15f);

    public PlayRoom(int room, bool tutorialDone = true, int seed = 1, string ads = "always", int width = 1920, int height = 1080,
        params string[] options)
    {
        var settings = new InMemorySettingsStore();
        if (tutorialDone)
            settings.SetInt("TUTORIAL", 1);
        foreach (var key in options)
            settings.SetInt(key, 1);
        Run = new GameRun(settings, width, height, seed: seed);
        Room = room;
        GameOptions.Room = room;
        GameOptions.AdsMode = ads;
        Run.Launch();
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Room", 3), "the room never opened");
        H.Step();
        _ears = H.Get("SoundManager").Add<Ears>();
    }

    private readonly Ears _ears;

    public GameRun Run { get; }
    public Harness H => Run.H;
    public int Room { get; }

    public RoomScene Controller => H.Get("Main Camera").GetRequired<RoomScene>();

    public void Dispose() => Run.Dispose();

    /// <summary>Past the two seconds in which the room holds still.</summary>
    public PlayRoom Ready()
    {
        Assert.True(H.StepUntil(() => !RoomScene.bPause, 3), "play never began");
        H.Step();
        return this;
    }

    public Entity Anchor(string name) => RoomLook.Anchor(Room, name);

    public Entity Bin => RoomLook.Bin(Room);

    public Entity ToolOf(ToolType type) => RoomLook.ToolOf(Room, type);

    public Entity ToolInSlot(int slot) => RoomLook.ToolInSlot(slot);

    /// <summary>The untouched scene object of a catalogue entry, on one of its start anchors.</summary>
    public Entity? ItemOf(string key) => RoomLook.ItemOf(Room, key);

    public Entity Item(string key) => ItemOf(key) ?? throw new InvalidOperationException($"no untouched {key} in room {Room}");

    public static Vector2 At(Entity e) => Harness.CentreOf(e);

    /// <summary>The same place, give or take the rounding of a change of parent.</summary>
    public static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, found {actual}");
    }

    /// <summary>Picks the thing up and lets go so that it lands on the target, as a careful player's hand does.</summary>
    public void Drag(Entity thing, Vector2 target, int steps = 10)
    {
        var from = At(thing);
        H.Press(from);
        H.MoveTo(from + Nudge);
        H.Step();
        for (var i = 1; i <= steps; i++)
        {
            H.MoveTo(Vector2.Lerp(from + Nudge, target, (float)i / steps));
            H.Step();
        }
        H.Release();
    }

    public void Drag(Entity thing, Entity onto, int steps = 10) => Drag(thing, At(onto), steps);

    /// <summary>Steps until the hand is free again: no tool out, nothing gliding home.</summary>
    public void Settle(float maxSeconds = 5)
    {
        Assert.True(H.StepUntil(() => CleaningTool.activeToolNo == 0 && !AnyItem(i => i.bMovingBack), maxSeconds), "play never settled");
    }

    public bool AnyItem(Func<Item, bool> test) => H.Engine.AllComponents<Item>().Any(i => !i.IsDestroyed && test(i));

    /// <summary>Whether that effect has been heard since the last hush.</summary>
    public bool Hears(string name) => _ears.Heard.Contains(name);

    /// <summary>Silences every effect and forgets what was heard, so the next one heard is new.</summary>
    public void Hush()
    {
        foreach (var s in H.Get("SoundManager").Children)
            if (s.Get<AudioSource>() is { Loop: false } a)
                a.Stop();
        _ears.Heard.Clear();
    }

    /// <summary>Listens to the sound manager's sources every frame, so even a short click is caught.</summary>
    private sealed class Ears : Behaviour
    {
        public readonly HashSet<string> Heard = new();

        protected override void OnLateUpdate()
        {
            foreach (var s in Entity.Children)
                if (s.Get<AudioSource>() is { IsPlaying: true, Loop: false })
                    Heard.Add(s.Name);
        }
    }
}
