using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop.Tests;

/// <summary>The game played through SDL's own gamepad path with no pad in the machine: SDL's virtual joysticks,
/// typed as gamepads, arrive as hot-plug events, are opened by the window and read every frame, two at once.
/// SDL's dummy video driver stands in for a display.</summary>
[Collection(nameof(VirtualPadTests))]
public sealed unsafe class VirtualPadTests : IDisposable
{
    private readonly List<string> _popUps = [];
    private readonly List<nint> _sticks = [];
    private readonly List<SDL_JoystickID> _attached = [];

    public VirtualPadTests() => Log.Line += Heard;

    public void Dispose()
    {
        Log.Line -= Heard;
    }

    private void Heard(LogLevel level, string line)
    {
        if (line.StartsWith("Pop-up open: ", StringComparison.Ordinal))
            lock (_popUps)
                _popUps.Add(line["Pop-up open: ".Length..]);
    }

    private SDL_Joystick* Attach(string name)
    {
        var desc = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var bytes = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        SDL_JoystickID id;
        fixed (byte* n = bytes)
        {
            desc.name = n;
            id = SDL_AttachVirtualJoystick(&desc);
        }
        Assert.True(id != 0, SDL_GetError());
        _attached.Add(id);
        var stick = SDL_OpenJoystick(id);
        Assert.True(stick != null, SDL_GetError());
        _sticks.Add((nint)stick);
        return stick;
    }

    // The thing of a catalogue entry still to tidy, where the room put it.
    private static Entity Untidy(string key)
    {
        var name = ItemsData.BaseName(key);
        foreach (var start in ItemsData.ActiveRoom[key].START_POS_ANCHORS.Split(';'))
            if (Entity.Find($"ImageBG/Room1/{start}") is { } anchor)
                foreach (var child in anchor.Children)
                    if (child.Name == name && child.Get<Item>() is { bTaskCompleted: false })
                        return child;
        throw new InvalidOperationException($"no untidy {key}");
    }

    // Up and down go to the nearest stop in the row above or below; right goes round every stop in reading order, as
    // Tab does. A player looking at the screen steps up or down toward the row the target is in, then right along it.
    private static bool Lead(SDL_Joystick* pad, Entity target, Action<nint, SDL_GamepadButton> tap, Action<int> frames)
    {
        var navigator = FocusNavigator.Instance!;
        if (!navigator.Shown)
            tap((nint)pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        for (var guard = 0; guard < 12 && navigator.Focused is { } at && at != target; guard++)
        {
            var rise = target.Position.Y - at.Position.Y;
            if (MathF.Abs(rise) < 0.3f)
                break;
            tap((nint)pad, rise > 0 ? SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP : SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN);
            if (navigator.Focused == at)
                break;
        }
        for (var guard = 0; guard < 80 && navigator.Focused != target; guard++)
            tap((nint)pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
        frames(2);
        return navigator.Focused == target;
    }

    private static void Hold(SDL_Joystick* pad, SDL_GamepadButton button, bool down) =>
        Assert.True(SDL_SetJoystickVirtualButton(pad, (int)button, down), SDL_GetError());

    [Fact]
    public void Two_virtual_pads_take_the_game_into_room_1_do_its_first_eight_tasks_and_start_pauses_and_resumes_it()
    {
        // Before the window starts SDL: the dummy video driver wins over the one the window would choose.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        NewRun.Reset();
        GameSetup.Register();
        using var backend = new SdlBackend(1280, 720, false);
        // A player past the lesson, whose hand would hold the pause back until it is done.
        var settings = new InMemorySettingsStore();
        settings.SetInt("TUTORIAL", 1);
        using var engine = new Engine(backend, settings) { AspectRange = (1.6f, 2.34f) };
        try
        {
            void Frames(int n)
            {
                for (var i = 0; i < n; i++)
                    engine.Frame(1 / 60f);
            }
            bool Until(Func<bool> done, int frames = 900)
            {
                for (var i = 0; i < frames && !done(); i++)
                    engine.Frame(1 / 60f);
                return done();
            }
            void Tap(nint pad, SDL_GamepadButton button)
            {
                Hold((SDL_Joystick*)pad, button, true);
                Frames(3);
                Hold((SDL_Joystick*)pad, button, false);
                Frames(3);
            }

            engine.LoadNow(GameSetup.FirstScene);
            Assert.True(Until(() => Scenes.CurrentName == "Home"), $"at {Scenes.CurrentName}");
            // Gamepads start once the first frame is on screen; the pads come after, as a hot-plug.
            var first = Attach("first pad");
            var second = Attach("second pad");
            Frames(30);

            // Start on the title is nothing (its back key would ask to quit).
            Tap((nint)first, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START);
            Frames(30);
            Assert.Empty(_popUps);
            // The second pad alone: every pad is read, not only the first.
            Tap((nint)second, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
            Assert.True(Until(() => Scenes.CurrentName != "Home"), "south on the title did not play");
            Assert.True(Until(() => Scenes.CurrentName == "Map"), $"at {Scenes.CurrentName}");
            Frames(120);
            Tap((nint)second, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
            Assert.True(Until(() => Scenes.CurrentName == "Room"), $"south on the map did not open the room; at {Scenes.CurrentName}");
            Assert.Equal(1, GameData.CurrentLevel);
            Assert.True(Until(() => !Game.Room.RoomScene.bPause, 600), "the room never began");
            Frames(240);

            // Room 1's pictures set straight and its things put in their places, with the pads alone: the d-pad
            // leads the focus to the thing, south presses it (or takes it up, then the d-pad leads on to its place
            // and south lets go there).
            var tasks = ItemsData.ActiveRoom.Where(kv => kv.Value.ACTION == ItemActionType.rotate
                                                         || (kv.Value.ACTION == ItemActionType.move && kv.Value.ITEM_HOLDER.Length == 0))
                .Select(kv => kv.Key).ToList();
            Assert.True(tasks.Count >= 5, string.Join(", ", tasks));
            var done = GameData.CompletedTasks;
            foreach (var key in tasks)
            {
                var record = ItemsData.ActiveRoom[key];
                var thing = Untidy(key);
                Assert.True(Lead(first, thing, Tap, Frames), $"the d-pad never reached {key}");
                Tap((nint)first, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
                if (record.ACTION == ItemActionType.move)
                {
                    Assert.NotNull(ClickCarry.Instance!.Carried);
                    var place = Entity.Find($"ImageBG/Room1/{record.END_POS_ANCHOR}")!;
                    Assert.True(Lead(second, place, Tap, Frames), $"the d-pad never reached {key}'s place");
                    Tap((nint)second, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
                }
                Assert.True(Until(() => GameData.CompletedTasks > done, 300), $"{key} did not count");
                done = GameData.CompletedTasks;
                Frames(60);
            }
            Assert.Equal(tasks.Count, GameData.CompletedTasks);

            // The last task's sparkle may still fly (a pause then waits for it to land), and the pop-up's pictures
            // are read on a worker, which a loaded machine slows: give it game time to spare.
            Tap((nint)second, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START);
            Assert.True(Until(() => _popUps.Count > 0, 600), "Start did not pause");
            Assert.Contains("Pause", _popUps[^1], StringComparison.OrdinalIgnoreCase);
            Assert.True(Game.Room.RoomScene.bPause);
            // The pause holds the back key a moment after it opens; then Start resumes.
            Frames(240);
            Tap((nint)first, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START);
            Assert.True(Until(() => !Game.Room.RoomScene.bPause, 600), "Start did not resume");
        }
        finally
        {
            foreach (var stick in _sticks)
                SDL_CloseJoystick((SDL_Joystick*)stick);
            foreach (var id in _attached)
                SDL_DetachVirtualJoystick(id);
            engine.Quit();
        }
    }
}

/// <summary>The walk runs the whole game, with its class-wide state and the log, so it runs alone: no other test of
/// this project may reset the run or log lines under it, and none hears its lines.</summary>
[CollectionDefinition(nameof(VirtualPadTests), DisableParallelization = true)]
public sealed class VirtualPadWalkRunsAlone;
