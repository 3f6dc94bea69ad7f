using System.Numerics;
using Quillmere.Game;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Bench;

/// <summary>The heaviest room (room 8) running on the headless backend, as a player meets it.</summary>
public class RoomFrameCase : IBenchCase
{
    protected readonly Engine Engine;
    protected readonly HeadlessBackend Backend = new(1920, 1080);

    public RoomFrameCase()
    {
        Log.ToConsole = false;
        var settings = new InMemorySettingsStore();
        settings.SetInt("TUTORIAL", 1);
        // BENCH_LANG: the room in another language.
        if (Environment.GetEnvironmentVariable("BENCH_LANG") is { Length: > 0 } lang)
            settings.SetString(Game.State.GameLanguage.Key, lang);
        Engine = new Engine(Backend, settings);
        GameOptions.Room = 8;
        GameOptions.AdsMode = "always";
        GameSetup.Register();
        Engine.LoadNow(GameSetup.FirstScene);
        for (var i = 0; i < 600 && Scenes.CurrentName != "Room"; i++)
            Engine.Frame(1f / 60f);
        // Past the room's two-second hold; the clock is wound up so the measured frames never end the level.
        for (var i = 0; i < 150; i++)
            Engine.Frame(1f / 60f);
        GameData.TimeLeft = 590;
    }

    public virtual void Frame() => Engine.Frame(1f / 60f);

    public Engine EngineForBench => Engine;
    public HeadlessBackend BackendForBench => Backend;

    public virtual string Describe() => $"{Engine.EntityCount} objects, {Engine.DrawList.Count} draw calls";

    public void Dispose() => Engine.Dispose();
}

/// <summary>Room 8 while an item is held and moved about, never let go.</summary>
public sealed class RoomDragCase : RoomFrameCase
{
    private readonly Vector2 _start;
    private int _t;

    public RoomDragCase()
    {
        var item = Engine.AllComponents<Item>().First(i => i.Enabled && i.Entity.ActiveInHierarchy && i.itemActionType == Game.Content.ItemActionType.move);
        var cam = Camera.Main!;
        var s = cam.WorldToScreen(item.Entity.Position);
        _start = new Vector2(s.X, Screen.Height - s.Y);
        Backend.PointerX = _start.X;
        Backend.PointerY = _start.Y;
        Engine.Frame(1f / 60f);
        Backend.Held = true;
        Engine.Frame(1f / 60f);
    }

    public override void Frame()
    {
        // A slow circle: the item follows the pointer every frame.
        _t++;
        Backend.PointerX = _start.X + 60 + 40 * MathF.Cos(_t * 0.05f);
        Backend.PointerY = _start.Y + 40 * MathF.Sin(_t * 0.05f);
        Engine.Frame(1f / 60f);
    }

    public override string Describe() => base.Describe() + $", dragging: {Item.bCleaning || CleaningTool.activeToolNo > 0 || Engine.AllComponents<Item>().Any(i => i.bDrag)}";
}

/// <summary>Loading room 8 again and again, warm: the scene switch and its first frame.</summary>
public sealed class RoomLoadCase : RoomFrameCase
{
    public override void Frame()
    {
        Engine.LoadNow("Room");
        Engine.Frame(1f / 60f);
    }
}
