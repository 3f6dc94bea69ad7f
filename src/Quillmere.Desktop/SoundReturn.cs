using Quillmere.Platform;

namespace Quillmere.Desktop;

/// <summary>Brings the sound back after its device went away (a sound server stopped, a card unplugged): the default
/// device is opened again as soon as one appears, and, since a server that restarts may say nothing, every
/// <see cref="RetryEvery"/> seconds too. Each try runs off the frame's path (<paramref name="offFrame"/>), as opening
/// a device can wait on a server; the frame only looks whether one is due.</summary>
/// <param name="reopen">Opens the default device again: what it opened, in words, or null when it could not.</param>
/// <param name="offFrame">Runs a try elsewhere (a worker in the window, in place in tests).</param>
internal sealed class SoundReturn(Func<string?> reopen, Action<Action> offFrame)
{
    public const double RetryEvery = 2;

    private readonly Lock _gate = new();
    private bool _lost;
    private bool _trying;
    private bool _soon;
    private double _lastTry;
    private double _now;

    /// <summary>Whether the device is gone and not yet back.</summary>
    public bool Lost
    {
        get
        {
            lock (_gate)
                return _lost;
        }
    }

    /// <summary>Whether a try is running now.</summary>
    public bool Trying
    {
        get
        {
            lock (_gate)
                return _trying;
        }
    }

    /// <summary>The device the game plays on went away; said once, however often it is heard.</summary>
    public void Gone(string why)
    {
        lock (_gate)
        {
            if (_lost)
                return;
            _lost = true;
            _soon = false;
            _lastTry = _now;
        }
        Log.Warning($"Sound: the sound device went away ({why}); the game plays on silent and opens the default device again as soon as one answers.");
    }

    /// <summary>A device appeared: while the sound is lost, the next frame tries at once.</summary>
    public void Appeared()
    {
        lock (_gate)
            _soon = _lost;
    }

    /// <summary>Once a frame, with the time in seconds: starts a try when one is due and none is running.</summary>
    public void Frame(double now)
    {
        lock (_gate)
        {
            _now = now;
            if (!_lost || _trying || (!_soon && now - _lastTry < RetryEvery))
                return;
            _trying = true;
            _soon = false;
            _lastTry = now;
        }
        offFrame(Try);
    }

    private void Try()
    {
        string? opened;
        try
        {
            opened = reopen();
        }
        catch (Exception ex)
        {
            // A try that throws is a try that failed; the next one comes on time.
            Log.Info($"Sound: opening the device again failed: {ex.Message}");
            opened = null;
        }
        lock (_gate)
        {
            _trying = false;
            // The next waits its interval from the end of this one, however long a server took to answer.
            _lastTry = _now;
            if (opened == null)
                return;
            _lost = false;
        }
        Log.Info($"Sound: back, on {opened}");
    }
}
