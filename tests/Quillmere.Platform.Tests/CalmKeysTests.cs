/*
 * Builds small clips in code and compares samples of their tracks with calm on and off; nothing is
 * played. Bounce supplies the clip for the sampling theory, and the exception test builds its own.
 */
namespace Quillmere.Platform.Tests;

/// <summary>A clip's calm keys stand in for its keys with less motion; a track without them plays the same.</summary>
public class CalmKeysTests
{
    private static AnimationClip Bounce() => new AnimationClip("Open", 0.35f)
        .Key(AnimProperty.Alpha, (0, 0), (0.2f, 1))
        .Key("Holder", AnimProperty.Scale, (0, 0.6f), (0.25f, 1.06f), (0.35f, 1f))
        .Calm("Holder", AnimProperty.Scale, (0, 1f));

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.35f)]
    public void Calm_keys_replace_the_bounce_and_leave_the_fade(float t)
    {
        var clip = Bounce();
        var alpha = clip.Tracks.Single(k => k.Property == AnimProperty.Alpha);
        var scale = clip.Tracks.Single(k => k.Property == AnimProperty.Scale);
        // The one calm key is 1 at time 0, so it holds throughout, even at 0.25 where the ordinary
        // keys peak at 1.06.
        Assert.Equal(1f, scale.Sample(t, calm: true));
        Assert.Equal(scale.Sample(t), scale.Sample(t, calm: false));
        Assert.Equal(alpha.Sample(t), alpha.Sample(t, calm: true));
    }

    [Fact]
    public void Calm_keys_need_a_track_to_stand_in_for()
    {
        var clip = new AnimationClip("Pulse", 1f).Key(AnimProperty.Scale, (0, 1), (0.5f, 1.2f));
        // The clip's only track is Scale with no name given, so this call fails on the name and
        // the next on the property.
        Assert.Throws<ArgumentException>(() => clip.Calm("Other", AnimProperty.Scale, (0, 1)));
        Assert.Throws<ArgumentException>(() => clip.Calm(AnimProperty.Rotation, (0, 0)));
    }
}
