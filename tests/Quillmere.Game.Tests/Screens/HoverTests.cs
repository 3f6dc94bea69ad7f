/*
 * Moves the pointer over the buttons of Home and Map with and without pressing, then checks that
 * they stay interactable, untinted and unpressed. Wander supplies the movement, Nowhere a resting
 * point off the buttons, and AssertLooksReady the verdict. The scene has to be launched before any
 * of them, since they look entities up in the live scene. The last test is the counterpart: a held
 * press that leaves the button does change it.
 */
using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>A mouse pointer that merely passes over the title's and the map's buttons, or has a pop-up open
/// above it, leaves their look alone; only a press that slides off changes it.</summary>
public class HoverTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private Harness H => _run.H;

    public static TheoryData<string, string[]> Buttons => new()
    {
        { "Home", ["ButtonPlay", "ButtonHelp", "ButtonMoreGames", "ButtonSound"] },
        { "Map", ["ButtonBack", "ButtonMoreGames", "ButtonSound"] },
    };

    private Entity Button(string name) => H.Get("Canvas/" + name);

    /// <summary>A spot on the screen's own background, where no button is.</summary>
    private Vector2 Nowhere(bool popUpOpen = false)
    {
        // Each scene has its own free spot. The hit test proves that it is free, but is skipped
        // while a pop-up is open, because the pop-up may cover the spot.
        var spot = Scenes.CurrentName == "Home" ? new Vector2(-7.5f, -4.5f) : ScreenRun.EmptySpot;
        if (!popUpOpen)
            Assert.Null(H.HitAt(spot));
        return spot;
    }

    private void AssertLooksReady(IEnumerable<string> names)
    {
        // Three separate signs are checked because a button can look wrong through its
        // interactable flag, its image tint or its animator alone.
        foreach (var name in names)
        {
            var b = Button(name);
            Assert.True(b.GetRequired<Button>().Interactable, name + " turned non-interactable");
            Assert.Equal(Color.White, b.GetRequired<Image>().Tint);
            Assert.False(b.GetRequired<Animator>().GetBool("bPointerIn"), name + " looks pressed");
        }
    }

    private void Wander(IEnumerable<Vector2> points)
    {
        foreach (var p in points)
        {
            H.MoveTo(p);
            // Without a frame after each move, the pointer would seem to jump to the last point
            // and the enter and leave handling in between would go untested.
            H.Step();
        }
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Passing_over_every_button_and_off_again_changes_no_look(string scene, string[] names)
    {
        ScreenRun.Into(_run, scene);
        var nowhere = Nowhere();
        var centres = names.Select(n => Harness.CentreOf(Button(n))).ToList();
        // The first pass returns to the background after each button; the second goes straight
        // from one button to the next, so leaving and entering fall in neighbouring frames.
        Wander(centres.SelectMany(c => new[] { c, nowhere }));
        Wander(centres);
        Wander([nowhere]);
        H.StepSeconds(0.3f);
        AssertLooksReady(names);
    }

    [Theory]
    [InlineData("Home", "ButtonHelp", "PopUpHelp")]
    [InlineData("Home", "ButtonMoreGames", "PopUpCrossPromotion")]
    [InlineData("Map", "ButtonBack", "PopUpAreYouSure")]
    [InlineData("Map", "ButtonMoreGames", "PopUpCrossPromotion")]
    public void A_pop_up_opening_above_the_pointer_leaves_the_button_beneath_as_it_was(string scene, string button, string popUp)
    {
        ScreenRun.Into(_run, scene);
        // Takes the full button list of the scene from the theory data, so that the tapped
        // button's neighbours are checked too.
        var names = Buttons.First(row => (string)row[0] == scene)[1] as string[];
        H.Tap(Button(button));
        H.StepSeconds(0.7f);
        Assert.NotNull(H.Find("PopUps/" + popUp));
        // The pointer rests, then roams over the pop-up and off it.
        H.Step(3);
        // Ends on the spot of the tapped button, so the pointer rests right above it when the
        // pop-up closes.
        Wander([Vector2.Zero, Nowhere(popUpOpen: true), Harness.CentreOf(Button(button))]);
        H.Back();
        H.StepSeconds(0.7f);
        Assert.Null(H.Find("PopUps/" + popUp));
        Wander([Nowhere()]);
        AssertLooksReady(names!);

        // And it answers the next tap at once.
        H.Tap(Button(button));
        H.StepSeconds(0.7f);
        Assert.NotNull(H.Find("PopUps/" + popUp));
    }

    [Fact]
    public void A_press_that_slides_off_does_change_the_look_until_the_next_press()
    {
        ScreenRun.Into(_run, "Home");
        var help = Button("ButtonHelp");
        H.Press(Harness.CentreOf(help));
        Assert.True(help.GetRequired<Animator>().GetBool("bPointerIn"));
        Wander([Nowhere()]);
        // The release happens over the background, so it opens nothing and the button stays
        // non-interactable until the next press.
        H.Release();
        Assert.False(help.GetRequired<Button>().Interactable);
        Assert.Null(H.Find("PopUps/PopUpHelp"));

        H.Tap(help);
        H.StepSeconds(0.7f);
        Assert.NotNull(H.Find("PopUps/PopUpHelp"));
    }
}
