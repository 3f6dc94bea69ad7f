using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>The strong glow: a dark-rimmed edge around the held item and around each tidy picture of a hint,
/// only when the player asked for it; without it the glow is the soft one it always was.</summary>
public class StrongGlowTests
{
    public static TheoryData<bool> Both => new() { false, true };

    [Theory]
    [MemberData(nameof(Both))]
    public void The_edge_shows_around_a_held_item_and_a_hint_only_with_the_option(bool strong)
    {
        using var play = strong ? new PlayRoom(1, options: PlayOptions.StrongGlowKey).Ready() : new PlayRoom(1).Ready();
        var glow = play.H.Get("GLOW").GetRequired<Image>();
        var edge = glow.Entity.Child("Edge")!.GetRequired<Image>();
        var candle = play.Item("Candle");
        var from = PlayRoom.At(candle);

        play.H.Press(from);
        play.H.MoveTo(from + new System.Numerics.Vector2(0.3f, 0.3f));
        play.H.Step(3);
        Assert.True(glow.Enabled);
        Assert.Equal(strong, edge.Enabled);
        play.H.Release();
        play.Settle();
        play.H.Step(2);
        Assert.False(glow.Enabled);
        Assert.False(edge.Enabled);

        play.H.Tap("BtnHints");
        play.H.StepSeconds(0.5f);
        var edges = play.H.Engine.AllComponents<SpriteRenderer>().Where(r => r.Entity.Name == "HintEdge" && !r.IsDestroyed).ToList();
        if (strong)
        {
            Assert.NotEmpty(edges);
            Assert.All(edges, r => Assert.Equal(1f, r.Color.A));
        }
        else
            Assert.Empty(edges);
    }
}
