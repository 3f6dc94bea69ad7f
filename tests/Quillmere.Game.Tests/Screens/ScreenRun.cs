using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>Ways into the title screen and the map for the screen tests, always through the loader so the
/// long-lived services are there.</summary>
internal static class ScreenRun
{
    public static void Into(GameRun run, string scene)
    {
        GameOptions.StartScene = scene;
        run.LaunchInto(scene);
    }

    /// <summary>Steps until no pop-up animation holds the blocker up.</summary>
    public static void Settle(GameRun run, float seconds = 0.6f) => run.H.StepSeconds(seconds);

    public static bool Blocked => Entity.Find("Canvas/BlockAll")!.Get<CanvasGroup>()!.BlocksRaycasts;

    public static ScrollRectSnapController Carousel => Entity.Find("RoomList/Content")!.Get<ScrollRectSnapController>()!;

    public static Entity Content => Entity.Find("RoomList/Content")!;

    public static ScrollView Scroll => Entity.Find("RoomList")!.Get<ScrollView>()!;

    /// <summary>Puts the carousel's content at a position along its axis, at rest.</summary>
    public static void Place(float p)
    {
        var horizontal = Carousel.horizontalList;
        Scroll.JumpTo(horizontal ? new Vector2(p, 0) : new Vector2(0, p));
    }

    /// <summary>Rests the carousel on an entry.</summary>
    public static void RestOn(GameRun run, int entry)
    {
        var c = Carousel;
        Place(c.horizontalList ? c.snapPositions[entry] : c.snapPositions[c.snapPositions.Count - 1 - entry]);
        run.H.Step(2);
    }

    /// <summary>A world point on the map's background where a press reaches nothing.</summary>
    public static Vector2 EmptySpot => new(0, -4.6f);
}
