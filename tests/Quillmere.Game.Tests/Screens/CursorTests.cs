/*
 * Drives the real screens through a headless harness and reads back the shape that the backend's
 * window was last given, along with a count of how often it was told. Each test puts the pointer
 * over the centre of an entity, steps the game and compares the shape. The cases cover the title
 * buttons, a pop-up that opens beneath a resting pointer, and a room's items and tools, whose
 * shape depends on their state as well as their kind.
 */
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>The mouse pointer's look: a pointing hand over whatever answers a press, the arrow elsewhere,
/// and a word to the window only when the look changes.</summary>
public class CursorTests
{
    private static CursorShape Over(Harness h, Entity e)
    {
        // Moving only places the pointer; the step after it lets the game look under it before the
        // shape is read.
        h.MoveTo(Harness.CentreOf(e));
        h.Step();
        return h.Backend.Cursor;
    }

    [Fact]
    public void On_the_title_buttons_show_the_hand_and_the_picture_the_arrow_and_only_changes_reach_the_window()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Home");
        var h = run.H;
        h.StepSeconds(1);
        Assert.Equal(CursorShape.PointingHand, Over(h, h.Get("Canvas/ButtonPlay")));
        // Counted once the hand is already showing, so going from button to button must add
        // nothing and the logo exactly one.
        var changes = h.Backend.CursorChanges;
        Assert.Equal(CursorShape.PointingHand, Over(h, h.Get("Canvas/ButtonHelp")));
        Assert.Equal(CursorShape.PointingHand, Over(h, h.Get("Canvas/ButtonSettings")));
        Assert.Equal(changes, h.Backend.CursorChanges);
        Assert.Equal(CursorShape.Arrow, Over(h, h.Get("Canvas/Logo")));
        Assert.Equal(changes + 1, h.Backend.CursorChanges);
        // A still pointer costs nothing: no look, no word to the window.
        h.Step(30);
        Assert.Equal(changes + 1, h.Backend.CursorChanges);
    }

    [Fact]
    public void A_pop_up_opening_under_a_still_pointer_brings_the_hand_without_a_move()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Home");
        var h = run.H;
        h.StepSeconds(1);
        var popUp = h.Get("Canvas/PopUps").Child(SettingsPopUp.Name)!;
        var music = popUp.Child("AnimationHolder/Body/ContentHolder/List/RowMusic/ButtonMusic")!;
        // The closed pop-up's button has a place to aim at already, but must not bring the hand
        // yet.
        h.MoveTo(Harness.CentreOf(music));
        h.Step();
        Assert.Equal(CursorShape.Arrow, h.Backend.Cursor);

        popUp.Get<SettingsPanel>()!.Open();
        h.StepSeconds(0.6f);
        Assert.Equal(CursorShape.PointingHand, h.Backend.Cursor);
    }

    [Fact]
    public void In_a_room_things_to_tap_or_drag_and_the_tools_show_the_hand_but_dirt_and_done_things_do_not()
    {
        using var p = new PlayRoom(1).Ready();
        var h = p.H;
        // An entry of the table counts only if the room holds an item for it; First throws if none
        // does.
        var (movable, _) = ItemsData.ActiveRoom.First(r => r.Value.ACTION == ItemActionType.move && p.ItemOf(r.Key) != null);
        var (dirt, _) = ItemsData.ActiveRoom.First(r => r.Value.ACTION == ItemActionType.clean && p.ItemOf(r.Key) != null);
        Assert.Equal(CursorShape.PointingHand, Over(h, p.Item(movable)));
        Assert.Equal(CursorShape.Arrow, Over(h, p.Item(dirt)));
        Assert.Equal(CursorShape.PointingHand, Over(h, p.ToolInSlot(1)));
        Assert.Equal(CursorShape.PointingHand, Over(h, h.Get("BtnPause")));
        // The same button loses the hand once it cannot be pressed, so the look follows state and
        // not just type.
        h.Get("BtnHints").Get<Button>()!.Interactable = false;
        Assert.Equal(CursorShape.Arrow, Over(h, h.Get("BtnHints")));

        var item = p.Item(movable);
        // Set directly to skip playing the task. Over moves and steps again, so the new state is
        // what gets read.
        item.Get<Item>()!.bTaskCompleted = true;
        Assert.Equal(CursorShape.Arrow, Over(h, item));
        p.ToolInSlot(1).Get<CleaningTool>()!.bIskoriscen = true;
        Assert.Equal(CursorShape.Arrow, Over(h, p.ToolInSlot(1)));
    }
}
