using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmere.Platform;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

public sealed unsafe partial class SdlBackend
{
    // The device's thread asks for samples as it needs them; the mixer answers it from whatever is playing.
    private static SampleMixer? _mixer;
    private static readonly float[] Chunk = new float[2048];
    // How many times the device asked, so a frame can tell a device that stopped asking.
    private static long _feeds;
    private readonly Lock _audioGate = new();
    private SDL_AudioStream* _stream;
    private bool _audioClosed;
    private SoundReturn? _soundReturn;
    private readonly System.Diagnostics.Stopwatch _audioClock = System.Diagnostics.Stopwatch.StartNew();
    private double _audioLast;
    private long _feedsSeen;
    private double _feedStall;

    // A device that asks for nothing this long while frames go on has stopped playing.
    private const double StallSeconds = 3;

    private bool OpenAudio()
    {
        QuietAlsa();
        var opened = StartAudio(out var why);
        if (opened == null)
        {
            Log.Info($"Sound: {why}");
            _mixer = null;
            return false;
        }
        Log.Info($"Sound: {opened}");
        _soundReturn = new SoundReturn(Reopen, work => Task.Run(work));
        return true;
    }

    // SDL's audio started and the default device opened: what it opened, in words, or null and why not.
    private string? StartAudio(out string why)
    {
        why = "";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            why = $"none ({SDL_GetError()})";
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SampleMixer.Rate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, 0);
        if (stream == null)
        {
            why = $"none (driver {SDL_GetCurrentAudioDriver()}: {SDL_GetError()})";
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        _stream = stream;
        var name = SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream));
        return $"driver {SDL_GetCurrentAudioDriver()}, device {(string.IsNullOrEmpty(name) ? "the default" : name)}";
    }

    // On a worker: the old stream and SDL's sound driver are let go (a server that went away leaves the driver's
    // connection dead), then both are made again.
    private string? Reopen()
    {
        lock (_audioGate)
        {
            if (_audioClosed)
                return null;
            if (_stream != null)
            {
                SDL_DestroyAudioStream(_stream);
                _stream = null;
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            }
            return StartAudio(out _);
        }
    }

    // Once a frame: the device's events, a device that stopped asking, and a try to bring sound back when one is due.
    private void WatchAudio()
    {
        if (_soundReturn is not { } sound)
            return;
        var now = _audioClock.Elapsed.TotalSeconds;
        var dt = now - _audioLast;
        _audioLast = now;
        var feeds = Interlocked.Read(ref _feeds);
        if (feeds != _feedsSeen || sound.Lost || sound.Trying)
        {
            _feedsSeen = feeds;
            _feedStall = 0;
        }
        else if ((_feedStall += Math.Min(dt, 0.1)) >= StallSeconds)
        {
            _feedStall = 0;
            sound.Gone($"it asked for no sound in {StallSeconds:0} s");
        }
        sound.Frame(now);
    }

    private void AudioDevice(in SDL_AudioDeviceEvent e)
    {
        if (_soundReturn is not { } sound || e.recording)
            return;
        if (e.type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED)
        {
            sound.Appeared();
            return;
        }
        // A try under way holds the stream; the frame does not wait for it, and the try says how it went.
        if (!_audioGate.TryEnter())
            return;
        SDL_AudioDeviceID ours;
        int left;
        try
        {
            ours = _stream != null ? SDL_GetAudioStreamDevice(_stream) : 0;
            SDL_free(SDL_GetAudioPlaybackDevices(&left));
        }
        finally
        {
            _audioGate.Exit();
        }
        // While another device is left, SDL moves a stream opened on the default device to it by itself.
        if (e.which == ours || ours == 0 || left == 0)
            sound.Gone(left == 0 ? "no sound device is left" : "SDL says it was removed");
    }

    // Without a sound card the ALSA library prints some forty lines of its own search before SDL can say there is
    // none; the game's log says it in one. Its error hook is variadic: a handler that reads none of the extra
    // arguments is safe to hand it.
    private static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)set)(&Silent);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Silent(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userdata, SDL_AudioStream* stream, int additional, int total)
    {
        Interlocked.Increment(ref _feeds);
        var mixer = _mixer;
        if (mixer == null)
            return;
        for (var wanted = additional / sizeof(float); wanted > 0;)
        {
            var n = Math.Min(wanted, Chunk.Length);
            mixer.Mix(Chunk.AsSpan(0, n));
            fixed (float* samples = Chunk)
                SDL_PutAudioStreamData(stream, (nint)samples, n * sizeof(float));
            wanted -= n;
        }
    }

    private void CloseAudio()
    {
        // A try running on its worker ends first; none starts after.
        lock (_audioGate)
        {
            _audioClosed = true;
            if (_stream != null)
                SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
        _mixer = null;
    }

    public int LoadSound(string file, out float seconds)
    {
        seconds = 0;
        return _mixer?.Load(file, out seconds) ?? 0;
    }

    public int PlaySound(int sound, float volume, bool loop) => _mixer?.Play(sound, volume, loop) ?? 0;

    public void StopVoice(int voice) => _mixer?.Stop(voice);

    public void SetVoiceVolume(int voice, float volume) => _mixer?.SetVolume(voice, volume);

    public bool IsVoicePlaying(int voice) => _mixer?.IsPlaying(voice) ?? false;

    public void PauseAudio(bool paused) => _mixer?.PauseMusic(paused);

    // The device pulls what it needs on its own thread; the music is decoded ahead of it here.
    public void UpdateAudio() => _mixer?.DecodeAhead();
}
