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
    private SDL_AudioStream* _stream;

    private bool OpenAudio()
    {
        QuietAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"Sound: {SDL_GetError()}");
            _mixer = null;
            return false;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SampleMixer.Rate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, 0);
        if (_stream == null)
        {
            Log.Info($"Sound: {SDL_GetError()}");
            _mixer = null;
            return false;
        }
        SDL_ResumeAudioStreamDevice(_stream);
        return true;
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
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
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
