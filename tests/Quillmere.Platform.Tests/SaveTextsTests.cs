/*
 * Checks that failure reasons, with or without their own closing stops, end up in player sentences
 * that close with exactly one full stop. Each exception is tried twice: its raw message goes
 * straight into the sentence builders, and DataFile.Why turns it into a reason that must not end
 * in a stop.
 */
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

/// <summary>A reason from the system put into one of the sentences the player reads: one full stop, whatever
/// the system's own text ends with.</summary>
public class SaveTextsTests
{
    public static TheoryData<Exception> Failures => new()
    {
        new UnauthorizedAccessException("Access to the path '/data/settings.json' is denied."),
        new IOException("No space left on device : '/data/settings.json.12-1.tmp'"),
        new IOException("Input/output error.. "),
        new IOException("Broken pipe"),
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_reason_ends_its_sentence_with_one_full_stop(Exception ex)
    {
        var why = DataFile.Why(ex);
        Assert.False(why.EndsWith('.'), why);
        foreach (var sentence in new[]
        {
            SaveTexts.CannotSave(ex.Message),
            SaveTexts.CannotSave(why),
            SaveTexts.CannotSave(SaveTexts.WhyNotWritten(new IOException(ex.Message), Path.GetTempPath())),
            SaveTexts.Unreadable("settings.json", ex.Message),
            SaveTexts.DamagedAndStuck("settings.json", ex.Message),
            $"Settings could not be written to settings.json: {why}.",
        })
        {
            Assert.DoesNotContain("..", sentence);
            Assert.DoesNotContain(".)", sentence);
            Assert.DoesNotContain(". .", sentence);
            Assert.EndsWith(".", sentence);
        }
        // The stop added to why has to be absorbed: "Broken pipe." must read "Broken pipe. The
        // game plays on", not "Broken pipe.. The game".
        Assert.StartsWith("Progress can't be saved: " + why + ". The game plays on", SaveTexts.CannotSave(why + "."));
    }
}
