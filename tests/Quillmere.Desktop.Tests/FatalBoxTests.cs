/*
 * Runs FatalBox.Wrap over a long message with its own blank line and over a short one, checking
 * line length, kept line breaks and kept words.
 */
namespace Quillmere.Desktop.Tests;

/// <summary>The message box's text broken into lines a box on any screen can hold.</summary>
public class FatalBoxTests
{
    [Fact]
    public void A_long_message_is_broken_between_words_and_keeps_its_own_lines_and_every_word()
    {
        const string message = "Missing asset: art/rooms/Room3.png (damaged: the IDAT chunk at byte 131315 fails its CRC; delete "
                               + "/home/someone/.local/share/quillmere/assets-checked.txt to have every asset file checked at the next start)"
                               + "\n\nThe details are in /home/someone/.local/share/quillmere/quillmere.log.";
        var wrapped = FatalBox.Wrap(message, 72);
        var lines = wrapped.Split('\n');
        // A line may pass 72 only when it holds no space, since a single long word such as a path
        // has no place to break.
        Assert.All(lines, l => Assert.True(l.Length <= 72 || !l.Contains(' '), $"too long: {l}"));
        // The message's "\n\n" splits into an empty entry, so this holds only if the blank line
        // survives.
        Assert.Contains("", lines);
        Assert.Equal(message.Replace("\n", " ").Split(' ', StringSplitOptions.RemoveEmptyEntries),
            wrapped.Replace("\n", " ").Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("Short.", FatalBox.Wrap("Short.", 72));
    }
}
