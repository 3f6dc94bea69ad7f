using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>Holds the loop to a steady frame rate whether or not a frame was drawn: a frame left on screen
/// must take as long as a drawn one, or the game would run its clock in bursts.</summary>
internal sealed class FramePacer(double framesPerSecond)
{
    private readonly double _period = 1 / framesPerSecond;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _next;

    /// <summary>Sleeps until this frame's time is up. Deadlines follow each other exactly, so the rate holds on
    /// average; a frame that ran far late starts the count afresh instead of rushing to catch up.</summary>
    public void Wait()
    {
        var now = _clock.Elapsed.TotalSeconds;
        _next += _period;
        if (_next < now - _period)
            _next = now;
        var left = _next - now;
        // Whole milliseconds of sleep: waking a little early costs nothing, the next deadline stands.
        if (left >= 0.001)
            Thread.Sleep((int)(left * 1000));
    }
}
