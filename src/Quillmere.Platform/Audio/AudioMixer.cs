/*
 * Tracks the sources that are waiting or sounding, on a clock that advances only through Update
 * and stands still while paused. Play registers a source and starts it at once or leaves it for
 * Update, which starts delayed sources and drops finished ones. A source's Voice carries the state
 * between them: -1 not started, 0 timed by the clock alone, above 0 a backend voice.
 */
namespace Quillmere.Platform;

/// <summary>Keeps the sources' voices in step with the clock; with no audio device it keeps time silently.</summary>
internal sealed class AudioMixer(IBackend backend) : IDisposable
{
    private readonly List<AudioSource> _active = new();
    private double _now;
    private bool _paused;
    private bool _warned;

    public void Play(AudioSource s, float delay)
    {
        if (s.Clip == null)
            return;
        // A source is listed once at most, so playing it again restarts it. With the clock at 10,
        // a delay of 0.5 and a 2 s clip give StartAt 10.5 and EndsAt 12.5.
        Stop(s);
        s.StartAt = _now + Math.Max(0, delay);
        s.EndsAt = s.StartAt + s.Clip.Length;
        _active.Add(s);
        if (delay <= 0)
            Start(s);
    }

    private void Start(AudioSource s)
    {
        var clip = s.Clip!;
        if (!backend.AudioAvailable)
        {
            if (!_warned)
            {
                _warned = true;
                Log.Info("No audio device: the game runs silent.");
            }
            // Zero still counts as playing in IsPlaying, so game code waiting for a sound to end
            // behaves the same without a device.
            s.Voice = 0;
            return;
        }
        if (clip.Handle < 0)
        {
            clip.Handle = backend.LoadSound(clip.File, out var seconds);
            if (seconds > 0)
                clip.Length = seconds;
            // The load may have corrected the clip's length, so the end set in Play is worked out
            // again.
            s.EndsAt = s.StartAt + clip.Length;
        }
        s.Voice = backend.PlaySound(clip.Handle, s.EffectiveVolume, s.Loop);
    }

    public void Stop(AudioSource s)
    {
        if (!_active.Remove(s))
            return;
        if (s.Voice > 0)
            backend.StopVoice(s.Voice);
        s.Voice = -1;
        s.StartAt = -1;
    }

    /// <summary>
    /// False during a delay, because Voice stays -1 until Start runs.
    /// </summary>
    public bool IsPlaying(AudioSource s) => _active.Contains(s) && s.Voice >= 0;

    public void Apply(AudioSource s)
    {
        if (s.Voice > 0)
            backend.SetVoiceVolume(s.Voice, s.EffectiveVolume);
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        if (backend.AudioAvailable)
            backend.PauseAudio(paused);
    }

    public void Update(float dt)
    {
        if (_paused)
            return;
        _now += dt;
        // Runs backwards so that RemoveAt doesn't make the loop skip a source.
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var s = _active[i];
            if (s.IsDestroyed)
            {
                _active.RemoveAt(i);
                continue;
            }
            if (s.Voice < 0 && _now >= s.StartAt)
                Start(s);
            if (s.Voice < 0)
                continue;
            // A backend voice ends when the backend says so; a silent one ends when the clock
            // reaches EndsAt, and never while it loops.
            var ended = s.Voice > 0 ? !backend.IsVoicePlaying(s.Voice) : !s.Loop && _now >= s.EndsAt;
            if (ended && !s.Loop)
            {
                s.Voice = -1;
                _active.RemoveAt(i);
            }
        }
        if (backend.AudioAvailable)
            backend.UpdateAudio();
    }

    public void Dispose()
    {
        foreach (var s in _active)
            if (s.Voice > 0)
                backend.StopVoice(s.Voice);
        _active.Clear();
    }
}
