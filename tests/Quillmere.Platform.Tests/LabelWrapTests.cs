/*
 * Checks Label.Break by measuring a text, passing a share of that width as the limit, and
 * rejoining the returned lines to prove that nothing was lost. Latin and Korean lines rejoin with
 * a space, since a break consumes one; Chinese, Japanese, path and forced breaks rejoin or end
 * without one. A separate theory checks Label.FloorPx.
 */
namespace Quillmere.Platform.Tests;

/// <summary>Where a label's lines break: at spaces, between Chinese and Japanese characters but never before a closing
/// mark or after an opening one, at spaces only in Korean, after a path's separators, and inside a word only when
/// nothing else fits.</summary>
public class LabelWrapTests
{
    private static float Width(string s) => Fonts.Measure(s, 1);

    [Fact]
    public void Latin_breaks_at_spaces_and_never_puts_a_closing_mark_first()
    {
        var text = "Reviens chaque jour : les cadeaux grandissent !";
        foreach (var share in new[] { 0.3f, 0.45f, 0.6f, 0.8f })
        {
            var lines = Label.Break(text, Width(text) * share, force: false);
            Assert.Equal(text, string.Join(" ", lines));
            Assert.All(lines, l => Assert.False(l.Length > 0 && ":!?;,.".Contains(l[0]), $"'{l}' starts with a mark"));
            // Without force, a single word wider than the limit stays whole, so only lines holding
            // a space must fit.
            Assert.All(lines.Where(l => l.Contains(' ')), l => Assert.True(Width(l) <= Width(text) * share + 0.001f, l));
        }
    }

    [Theory]
    [InlineData("すべてが元の場所にあります。時間が半分残れば星3つ、4分の1なら星2つ。")]
    [InlineData("剩余一半时间得三颗星，剩余四分之一得两颗星。整座房子一尘不染。")]
    public void Chinese_and_Japanese_break_between_characters_keeping_closing_marks_off_a_line_s_start(string text)
    {
        // Shares run from 0.15 to about 0.99, all under the full width, so at least two lines must
        // come back.
        for (var share = 0.15f; share < 1; share += 0.07f)
        {
            var lines = Label.Break(text, Width(text) * share, force: false);
            Assert.True(lines.Count > 1);
            Assert.Equal(text, string.Concat(lines));
            Assert.All(lines, l => Assert.DoesNotContain(l[0], "、。，！？）」"));
            // A character and the closing mark kept with it may exceed a narrow limit, hence the
            // two-character exemption.
            Assert.All(lines, l => Assert.True(Width(l) <= Width(text) * share + 0.001f || l.Length <= 2, l));
        }
    }

    [Fact]
    public void Korean_breaks_at_spaces_only()
    {
        var text = "짧은 영상을 보고 힌트를 하나 더 받을까요?";
        var lines = Label.Break(text, Width(text) * 0.4f, force: false);
        Assert.True(lines.Count > 1);
        // A break inside one of the seven words would add an eighth piece when rejoined.
        Assert.Equal(text.Split(' ').Length, string.Join(" ", lines).Split(' ').Length);
        Assert.Equal(text, string.Join(" ", lines));
    }

    [Fact]
    public void A_long_path_breaks_after_its_separators_and_a_long_word_only_when_forced()
    {
        var path = "/home/player/.local/share/Quillmere/settings.json";
        var lines = Label.Break(path, Width(path) * 0.4f, force: false);
        Assert.True(lines.Count > 1);
        Assert.All(lines.SkipLast(1), l => Assert.EndsWith("/", l));
        var word = "Aufräumgeschwindigkeitsrekord";
        Assert.Single(Label.Break(word, Width(word) * 0.5f, force: false));
        var forced = Label.Break(word, Width(word) * 0.5f, force: true);
        Assert.True(forced.Count > 1);
        Assert.Equal(word, string.Concat(forced));
    }

    /// <summary>
    /// From 720 up the floor is height / 60; 450 would give 7.5 and is raised to 12.
    /// </summary>
    [Theory]
    [InlineData(450, 12)]
    [InlineData(720, 12)]
    [InlineData(1080, 18)]
    [InlineData(2160, 36)]
    public void The_floor_is_12_px_or_18_px_at_1080_scaled_by_the_height(int height, float floor) =>
        Assert.Equal(floor, Label.FloorPx(height), 3);
}
