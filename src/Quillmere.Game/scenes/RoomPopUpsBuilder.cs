/*
 * Adds the moving parts to a room whose interface already exists: Build looks up the glow by name,
 * puts the countdown on the room's entity and hands the room its sparkle controller.
 * LevelCompleted and Win are separate entry points for the two end-of-room pop-ups; they share
 * Stars, Message and Buttons and differ in their words and in the Next button. Sparkles makes
 * three tinted trails through Trail. Build expects GLOW in the scene and Timer/txtTimeLeft under
 * the canvas, and carries on without whichever is missing.
 */
using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>What makes the room's shell play: the glow that follows the held item, the countdown on the controller,
/// the sparkles that carry each finished task to the counter, and the level-completed and win pop-ups.</summary>
public static class RoomPopUpsBuilder
{
    private static readonly Color Gold = Color.Hex("#FFD35C");
    private static readonly Color Leaf = Color.Hex("#9BE36B");
    private static readonly Color Sky = Color.Hex("#8FD8FF");

    public static void Build(RoomScene room, Entity canvas)
    {
        // The second test keeps a glow that already has its component from getting another, which
        // would leave two of them driving one image.
        if (Entity.Find("GLOW") is { } glow && glow.Get<Glow>() == null)
            glow.Add<Glow>();
        // The timer is added even when the label is not found; txtTimeLeft is then null.
        room.Entity.Add<GameTimer>(t => t.txtTimeLeft = canvas.Child("Timer/txtTimeLeft")?.Get<Label>());
        room.psController = Sparkles();
    }

    // Every room but the last: another room waits, so Next leads the way; Replay and Home beside it.
    public static Entity LevelCompleted(Entity popUps, RoomScene room)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpLevelCompleted", "Room tidy!");
        var content = UiKit.Content(popUp);
        Stars(content);
        Message(content, "Everything is in its place.");
        // The cast gives the first tuple's handler a definite Action type, so the array matches
        // the row that Buttons takes.
        var row = new[]
        {
            ("BtnReplay", "ButtonBlue", "IconReplay", (Action)room.btnReplayClick),
            ("BtnHome", "ButtonOrange", "IconHome", room.btnHomeClick),
            ("BtnNext", "ButtonGreen", "IconNext", room.btnNextLevelClick),
        };
        Buttons(content, row);
        return popUp;
    }

    // The last room of the table: no Next, only another go or back to the map.
    public static Entity Win(Entity popUps, RoomScene room)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpWIN", "All rooms tidy!");
        var content = UiKit.Content(popUp);
        Stars(content);
        Message(content, "The whole house is spotless.\nThank you for tidying up!");
        var row = new[]
        {
            ("BtnReplay", "ButtonBlue", "IconReplay", (Action)room.btnReplayClick),
            ("BtnHome", "ButtonOrange", "IconHome", room.btnHomeClick),
        };
        Buttons(content, row);
        return popUp;
    }

    private static void Stars(Entity content)
    {
        var holder = UiKit.Rect("Stars", content, UiKit.Centre, new Vector2(0, 120), new Vector2(460, 140));
        // i stands for left, middle and right: the middle star is 140 wide and 14 up, the outer
        // ones 110 wide, 6 down and 150 to either side.
        for (var i = -1; i <= 1; i++)
        {
            var size = i == 0 ? 140f : 110f;
            var star = UiKit.Image("Star", holder, "IconStar", UiKit.Centre, new Vector2(i * 150, i == 0 ? 14 : -6), new Vector2(size, size));
            star.RaycastTarget = false;
            star.PreserveAspect = true;
            // The outer stars turn opposite ways, 12 for i = -1 and -12 for i = 1, while the
            // middle one stays upright.
            star.Entity.LocalRotation = -i * 12;
        }
    }

    private static void Message(Entity content, string text)
    {
        var label = UiKit.Text("TextMessage", content, text, UiKit.Centre, new Vector2(0, -40), new Vector2(820, 150), 52);
        label.Shadow = null;
    }

    private static void Buttons(Entity content, (string Name, string Background, string Icon, Action Click)[] row)
    {
        const float width = 230;
        const float gap = 40;
        // Centres the row whatever its length: three buttons start at -(2 * 270) / 2 = -270 and
        // land on -270, 0 and 270, two land on -135 and 135. An empty row adds nothing.
        var left = -(row.Length - 1) * (width + gap) / 2;
        for (var i = 0; i < row.Length; i++)
        {
            var (name, background, icon, click) = row[i];
            UiKit.Button(name, content, UiKit.BottomCentre, new Vector2(left + i * (width + gap), 110), new Vector2(width, 130), click,
                background, icon);
        }
    }

    // Three trails, each a soft glow with golden, green and blue sparks shed behind it as it flies.
    private static ParticlesController Sparkles()
    {
        // Made without a parent, so the trails belong to no canvas; each trail's head then hangs
        // under this holder.
        var holder = new Entity("TaskParticles");
        var controller = holder.Add<ParticlesController>();
        controller.PS1 = Trail(holder, "PS1", Gold);
        controller.PS2 = Trail(holder, "PS2", Leaf);
        controller.PS3 = Trail(holder, "PS3", Sky);
        return controller;
    }

    /// <summary>
    /// Returns the glow's emitter alone. The sparks sit on a child of the head, so they travel with
    /// it, and code that needs them has to go through that child.
    /// </summary>
    private static ParticleEmitter Trail(Entity holder, string name, Color tint)
    {
        var head = new Entity(name, holder);
        var glow = head.Add<ParticleEmitter>(p =>
        {
            p.Sprite = Assets.TryLoadSprite("UI/Glow");
            p.Looping = true;
            p.Rate = 45;
            p.Lifetime = 0.35f;
            p.LifetimeJitter = 0.08f;
            p.Speed = 0.2f;
            p.SpeedJitter = 0.2f;
            p.StartSize = 0.9f;
            p.EndSize = 0.2f;
            // Both ends use the same tint, so a glow particle keeps its colour and only fades from
            // 0.9 to nothing.
            p.StartColor = tint.WithAlpha(0.9f);
            p.EndColor = tint.WithAlpha(0);
        });
        var sparks = new Entity("Sparks", head);
        sparks.Add<ParticleEmitter>(p =>
        {
            p.Sprite = Assets.TryLoadSprite("UI/Sparkle");
            p.Looping = true;
            p.Rate = 60;
            p.Burst = 10;
            p.Lifetime = 0.6f;
            p.LifetimeJitter = 0.2f;
            p.Speed = 1.4f;
            p.SpeedJitter = 0.8f;
            p.Spread = 180;
            p.Gravity = new Vector2(0, -2.5f);
            p.StartSize = 0.32f;
            p.EndSize = 0.05f;
            p.SpinSpeed = 360;
            // Sparks start white and take on the trail's colour as they fade; ending fully clear
            // keeps them from vanishing abruptly.
            p.StartColor = Color.White;
            p.EndColor = tint.WithAlpha(0);
        });
        return glow;
    }
}
