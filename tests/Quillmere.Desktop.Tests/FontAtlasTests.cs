using Quillmere.Platform;

namespace Quillmere.Desktop.Tests;

/// <summary>The window's font atlas: it holds the language's letters in the right face, takes in a letter drawn that
/// it lacks, and never draws one face's shapes for another's.</summary>
public class FontAtlasTests
{
    [Fact]
    public void A_letter_it_lacks_is_asked_for_and_one_no_font_has_is_not()
    {
        var atlas = FontAtlas.Make([('A', FontFace.Latin), ('日', FontFace.Japanese)]);
        Assert.True(atlas.TryGet('A', FontFace.Latin, out _));
        Assert.True(atlas.TryGet('日', FontFace.Japanese, out _));
        Assert.False(atlas.TryGet('Ж', FontFace.Latin, out _));
        Assert.Contains(('Ж', FontFace.Latin), atlas.Wanted);
        // A private-use character is in no font: drawn as nothing rather than as another letter, and not asked for.
        Assert.False(atlas.TryGet('\uE123', FontFace.Latin, out _));
        Assert.DoesNotContain(atlas.Wanted, w => w.C == '\uE123');
        var again = FontAtlas.Make([.. atlas.Held, .. atlas.Wanted]);
        Assert.True(again.TryGet('Ж', FontFace.Latin, out _));
    }

    [Fact]
    public void The_same_character_takes_each_language_s_own_shapes()
    {
        // 語 is in the Japanese cut, 语 in the Chinese one; each face keeps to its own font.
        Assert.Equal(1, Fonts.For('語', FontFace.Japanese));
        Assert.Equal(2, Fonts.For('语', FontFace.Chinese));
        Assert.Equal(3, Fonts.For('어', FontFace.Korean));
        // A character both cuts hold is drawn from the face's own.
        Assert.Equal(1, Fonts.For('中', FontFace.Japanese));
        Assert.Equal(2, Fonts.For('中', FontFace.Chinese));
        var atlas = FontAtlas.Make([('中', FontFace.Chinese), ('中', FontFace.Japanese)]);
        Assert.True(atlas.TryGet('中', FontFace.Chinese, out var chinese));
        Assert.True(atlas.TryGet('中', FontFace.Japanese, out var japanese));
        Assert.NotEqual((chinese.X, chinese.Y), (japanese.X, japanese.Y));
    }

    [Fact]
    public void The_seed_holds_the_table_s_letters_and_every_language_s_name_in_its_own_face()
    {
        Texts.Use("ru");
        try
        {
            var seed = FontAtlas.Seed();
            Assert.Contains(('ы', FontFace.Latin), seed);
            Assert.Contains(('日', FontFace.Japanese), seed);
            Assert.Contains(('简', FontFace.Chinese), seed);
            Assert.Contains(('한', FontFace.Korean), seed);
        }
        finally
        {
            Texts.Use(Texts.English);
        }
    }
}
