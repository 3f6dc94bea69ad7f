namespace Quillmere.Desktop.Tests;

/// <summary>GNOME's animations switch read as the wish for less motion; anything else is no wish at all.</summary>
public class SystemMotionTests
{
    [Theory]
    [InlineData("false\n", true)]
    [InlineData("true\n", false)]
    [InlineData("  false  ", true)]
    [InlineData("", null)]
    [InlineData("No such schema “org.gnome.desktop.interface”", null)]
    [InlineData("false; rm -rf ~", null)]
    public void Gnome_s_answer_is_read_strictly(string answer, bool? asksLess) =>
        Assert.Equal(asksLess, SystemMotion.ParseGnome(answer));

    [Fact]
    public void Asking_never_throws_and_gives_an_answer() => _ = SystemMotion.AsksLess();
}
