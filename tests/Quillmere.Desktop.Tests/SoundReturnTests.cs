using Quillmere.Platform;

namespace Quillmere.Desktop.Tests;

/// <summary>Sound that comes back: after the device went away, the default device is opened again on a timer and
/// at once when one appears, never on the frame's own path, one try at a time; the log says the loss and the return.</summary>
public sealed class SoundReturnTests : IDisposable
{
    private readonly List<string> _said = [];
    private readonly Queue<Action> _worker = new();
    private bool _answers;
    private int _tries;

    public SoundReturnTests() => Log.Line += Heard;

    public void Dispose() => Log.Line -= Heard;

    // Other tests log beside these; only this class's lines count.
    private void Heard(LogLevel level, string line)
    {
        if (line.StartsWith("Sound:", StringComparison.Ordinal)
            && (line.Contains("(test)", StringComparison.Ordinal) || line.Contains("test device", StringComparison.Ordinal)))
            lock (_said)
                _said.Add(line);
    }

    // The opener runs only when the test lets the worker run, so a frame that called it itself would show.
    private SoundReturn Make() => new(() =>
    {
        _tries++;
        if (_answers)
            return "test device";
        throw new InvalidOperationException("no server");
    }, _worker.Enqueue);

    private void RunWorker()
    {
        while (_worker.TryDequeue(out var work))
            work();
    }

    // Frames at 60 a second from `from` to `to` seconds, the worker running after each.
    private static void Frames(SoundReturn sound, double from, double to, Action after)
    {
        for (var t = from; t < to; t += 1 / 60.0)
        {
            sound.Frame(t);
            after();
        }
    }

    [Fact]
    public void A_lost_device_is_tried_again_every_interval_until_one_answers_and_the_log_says_both()
    {
        var sound = Make();
        Frames(sound, 0, 1, RunWorker);
        Assert.Equal(0, _tries);
        sound.Gone("(test)");
        sound.Gone("(test)");
        Frames(sound, 1, 1 + 3 * SoundReturn.RetryEvery + 0.5, RunWorker);
        // Three intervals passed: three tries, none sooner.
        Assert.Equal(3, _tries);
        Assert.True(sound.Lost);
        _answers = true;
        Frames(sound, 1 + 3 * SoundReturn.RetryEvery + 0.5, 20, RunWorker);
        Assert.Equal(4, _tries);
        Assert.False(sound.Lost);
        Assert.Collection(_said,
            l => Assert.Contains("went away", l),
            l => Assert.Contains("back, on test device", l));
    }

    [Fact]
    public void A_device_that_appears_is_tried_at_the_next_frame()
    {
        var sound = Make();
        sound.Frame(0);
        sound.Gone("(test)");
        _answers = true;
        sound.Frame(0.1);
        RunWorker();
        Assert.Equal(0, _tries);
        sound.Appeared();
        sound.Frame(0.2);
        RunWorker();
        Assert.Equal(1, _tries);
        Assert.False(sound.Lost);
        // Appearing while the sound plays asks for nothing.
        sound.Appeared();
        Frames(sound, 0.3, 10, RunWorker);
        Assert.Equal(1, _tries);
    }

    [Fact]
    public void A_try_that_is_slow_is_never_run_on_the_frame_nor_started_twice()
    {
        var sound = Make();
        sound.Frame(0);
        sound.Gone("(test)");
        // The worker is held: a server that takes its time to answer.
        Frames(sound, 0, 10, () => { });
        Assert.Equal(0, _tries);
        Assert.Single(_worker);
        Assert.True(sound.Trying);
        RunWorker();
        Assert.Equal(1, _tries);
        Assert.False(sound.Trying);
        Assert.True(sound.Lost);
        // The next waits its interval from the try before.
        sound.Frame(10 + SoundReturn.RetryEvery / 2);
        Assert.Empty(_worker);
    }
}
