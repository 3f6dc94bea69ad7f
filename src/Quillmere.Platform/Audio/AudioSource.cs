/*
 * Holds the settings and playback state of one sound, while the engine's mixer does the playing
 * and writes Voice, StartAt and EndsAt. While the component is not attached there is no mixer, so
 * play and stop calls do nothing and IsPlaying is false.
 */
namespace Quillmere.Platform;

/// <summary>Plays a clip: play, delayed play, stop, mute, volume, loop.</summary>
public sealed class AudioSource : Component
{
    private bool _mute;
    private float _volume = 1f;
    internal int Voice = -1;
    internal double StartAt = -1;
    internal double EndsAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            Mixer?.Apply(this);
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            // Clamped to 0..1, so 1.5 is stored as 1; Apply then passes the change to a voice
            // already sounding.
            _volume = Math.Clamp(value, 0, 1);
            Mixer?.Apply(this);
        }
    }

    /// <summary>
    /// Muting leaves _volume untouched, so unmuting brings back the earlier level.
    /// </summary>
    internal float EffectiveVolume => _mute ? 0 : _volume;

    private AudioMixer? Mixer => IsAttached ? Entity.Engine.Audio : null;

    public bool IsPlaying => Mixer?.IsPlaying(this) ?? false;

    public void Play() => Mixer?.Play(this, 0);

    public void PlayDelayed(float seconds) => Mixer?.Play(this, seconds);

    public void Stop() => Mixer?.Stop(this);

    /// <summary>
    /// Leaving the engine ends the sound, and also cancels a delayed play that has not begun.
    /// </summary>
    internal override void OnRemovedFromEngine() => Mixer?.Stop(this);
}
