namespace Quillmere.Desktop.Tests;

/// <summary>SDL's words for a failed call, passed on without the system's "no error" suffix.</summary>
public class SdlSaidTests
{
    [Theory]
    [InlineData("Couldn't create window: Success", "Couldn't create window")]
    [InlineData("Couldn't create window: The operation completed successfully.", "Couldn't create window")]
    [InlineData("x11 not available", "x11 not available")]
    [InlineData("", null)]
    [InlineData("  ", null)]
    [InlineData(null, null)]
    public void The_system_s_no_error_is_left_off(string? said, string? passedOn) => Assert.Equal(passedOn, SdlBackend.Trimmed(said));
}
