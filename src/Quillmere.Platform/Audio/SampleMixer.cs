using System.Buffers.Binary;

namespace Quillmere.Platform;

/// <summary>The game's own mixer: decoded clips played as voices, added together into one mono stream at
/// <see cref="Rate"/> samples a second. A window's sound device pulls from <see cref="Mix"/> on its own thread, so
/// every call is locked; mixing allocates nothing. One voice per clip: playing a clip again takes its voice over.
/// Effects are decoded whole; music comes as Ogg Vorbis and is decoded as it plays (<see cref="MusicStream"/>): ahead
/// of need once a frame on the game's thread (<see cref="DecodeAhead"/>), and a small chunk at a time in
/// <see cref="Mix"/> only if the game's thread fell behind (a long load).</summary>
public sealed class SampleMixer
{
    public const int Rate = 44100;
    private const int MaxVoices = 32;

    private sealed class Clip(float[] samples, int rate, bool isMusic, MusicStream? stream = null)
    {
        public readonly float[] Samples = samples;
        public readonly double Step = (double)rate / Rate;
        public readonly bool IsMusic = isMusic;
        public readonly MusicStream? Stream = stream;

        public long Frames => Stream?.Frames ?? Samples.Length;
    }

    private struct Voice
    {
        public int Id;
        public int Clip;
        public double Position;
        public float Volume;
        public bool Loop;
    }

    private readonly object _lock = new();
    private readonly List<Clip> _clips = new();
    private readonly Voice[] _voices = new Voice[MaxVoices];
    private int _nextVoice = 1;
    private bool _musicPaused;

    /// <summary>Adds a decoded clip (mono samples at their own rate); returns its handle, from 1.</summary>
    public int Add(float[] samples, int rate, bool isMusic)
    {
        lock (_lock)
        {
            _clips.Add(new Clip(samples, Math.Max(1, rate), isMusic));
            return _clips.Count;
        }
    }

    /// <summary>Adds an Ogg Vorbis file as streamed music; returns its handle. Throws
    /// <see cref="InvalidDataException"/> when its pages or its stream are damaged.</summary>
    public int AddStream(byte[] file, string name)
    {
        AssetCheck.OggPages(file);
        var stream = new MusicStream(file, name);
        lock (_lock)
        {
            _clips.Add(new Clip([], stream.Rate, isMusic: true, stream));
            return _clips.Count;
        }
    }

    /// <summary>Reads a sound file under the assets folder: a WAV is decoded whole (a long one counts as music: it
    /// holds still while the game is in the background), an .ogg file is streamed music. A damaged file is named.</summary>
    public int Load(string relative, out float seconds)
    {
        var full = Assets.Locate(relative);
        int sound;
        try
        {
            if (relative.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
                sound = AddStream(File.ReadAllBytes(full), Path.GetFileNameWithoutExtension(relative));
            else
            {
                var (samples, rate) = ReadWav(File.ReadAllBytes(full));
                sound = Add(samples, rate, samples.Length > rate * 4);
            }
        }
        catch (InvalidDataException ex)
        {
            throw new MissingAssetException(relative, "damaged: " + ex.Message);
        }
        seconds = Seconds(sound);
        return sound;
    }

    public float Seconds(int clip)
    {
        lock (_lock)
        {
            // A clip at half the stream's rate takes twice its frames in stream samples.
            var c = _clips[clip - 1];
            return (float)(c.Frames / c.Step / Rate);
        }
    }

    /// <summary>Decodes the playing music ahead of need, a chunk at a time, so the sound device's thread only
    /// copies. Called once a frame on the game's thread.</summary>
    public void DecodeAhead()
    {
        for (var v = 0; v < _voices.Length; v++)
        {
            bool more;
            do
            {
                lock (_lock)
                {
                    var voice = _voices[v];
                    var stream = voice.Id == 0 ? null : _clips[voice.Clip - 1].Stream;
                    more = stream != null && stream.Space >= MusicStream.ChunkFrames && stream.DecodeChunk();
                }
            } while (more);
        }
    }

    /// <summary>Starts a clip; returns the voice, or 0 for an unknown clip.</summary>
    public int Play(int clip, float volume, bool loop)
    {
        lock (_lock)
        {
            if (clip <= 0 || clip > _clips.Count)
                return 0;
            var free = -1;
            for (var i = 0; i < _voices.Length; i++)
            {
                if (_voices[i].Id != 0 && _voices[i].Clip == clip)
                    _voices[i].Id = 0;
                if (_voices[i].Id == 0 && free < 0)
                    free = i;
            }
            if (free < 0)
                return 0;
            var id = _nextVoice++;
            _voices[free] = new Voice { Id = id, Clip = clip, Volume = volume, Loop = loop };
            if (_clips[clip - 1].Stream is { } stream)
            {
                stream.Restart();
                stream.Looping = loop;
                stream.DecodeChunk();
            }
            return id;
        }
    }

    public void Stop(int voice)
    {
        lock (_lock)
        {
            var i = Find(voice);
            if (i >= 0)
                _voices[i].Id = 0;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (_lock)
        {
            var i = Find(voice);
            if (i >= 0)
                _voices[i].Volume = volume;
        }
    }

    public bool IsPlaying(int voice)
    {
        lock (_lock)
            return Find(voice) >= 0;
    }

    /// <summary>Holds the music where it is (a game sent to the background); effects play out.</summary>
    public void PauseMusic(bool paused)
    {
        lock (_lock)
            _musicPaused = paused;
    }

    private int Find(int voice)
    {
        if (voice <= 0)
            return -1;
        for (var i = 0; i < _voices.Length; i++)
            if (_voices[i].Id == voice)
                return i;
        return -1;
    }

    /// <summary>Fills <paramref name="output"/> with the next samples of every playing voice, added together and
    /// kept within -1..1; voices that reach their end stop, looping ones start again.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var v = 0; v < _voices.Length; v++)
            {
                ref var voice = ref _voices[v];
                if (voice.Id == 0)
                    continue;
                var clip = _clips[voice.Clip - 1];
                if (clip.IsMusic && _musicPaused)
                    continue;
                if (clip.Stream is { } stream)
                {
                    MixStream(ref voice, stream, clip.Step, output);
                    continue;
                }
                var samples = clip.Samples;
                var last = samples.Length - 1;
                for (var i = 0; i < output.Length; i++)
                {
                    if (voice.Position > last)
                    {
                        if (!voice.Loop || last < 0)
                        {
                            voice.Id = 0;
                            break;
                        }
                        voice.Position -= samples.Length;
                    }
                    // Linear between neighbours: a 22 kHz clip plays at the stream's rate without steps.
                    var at = (int)voice.Position;
                    var t = (float)(voice.Position - at);
                    var next = at < last ? samples[at + 1] : voice.Loop ? samples[0] : samples[at];
                    output[i] += (samples[at] + (next - samples[at]) * t) * voice.Volume;
                    voice.Position += clip.Step;
                }
            }
        }
        foreach (ref var s in output)
            s = Math.Clamp(s, -1f, 1f);
    }

    // The stream's ring holds the frames still to play; Position is how far between its first two we are.
    private static void MixStream(ref Voice voice, MusicStream stream, double step, Span<float> output)
    {
        for (var i = 0; i < output.Length; i++)
        {
            while (stream.Available < 2)
                if (!stream.DecodeChunk())
                {
                    voice.Id = 0;
                    return;
                }
            var a = stream.Peek(0);
            var t = (float)voice.Position;
            output[i] += (a + (stream.Peek(1) - a) * t) * voice.Volume;
            voice.Position += step;
            while (voice.Position >= 1)
            {
                stream.Drop();
                voice.Position -= 1;
            }
        }
    }

    /// <summary>The samples of a PCM or float WAV file, mixed down to mono, and their rate.</summary>
    public static (float[] Samples, int Rate) ReadWav(ReadOnlySpan<byte> file)
    {
        var (rate, blockAlign, dataBytes) = AssetCheck.Wav(file);
        int channels = 1, bits = 16, format = 1;
        ReadOnlySpan<byte> data = default;
        for (var pos = 12; pos + 8 <= file.Length;)
        {
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(file[(pos + 4)..]);
            var body = file.Slice(pos + 8, Math.Min(size, file.Length - pos - 8));
            if (file.Slice(pos, 4).SequenceEqual("fmt "u8))
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
            }
            else if (file.Slice(pos, 4).SequenceEqual("data"u8))
            {
                data = body[..(int)Math.Min(dataBytes, body.Length)];
                break;
            }
            pos += 8 + size + (size & 1);
        }
        var frames = data.Length / blockAlign;
        var samples = new float[frames];
        var width = bits / 8;
        for (var f = 0; f < frames; f++)
        {
            float sum = 0;
            for (var c = 0; c < channels; c++)
            {
                var s = data.Slice(f * blockAlign + c * width, width);
                sum += bits switch
                {
                    8 => (s[0] - 128) / 128f,
                    16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    24 => ((s[0] << 8) | (s[1] << 16) | (s[2] << 24)) / 2147483648f,
                    _ when format == 3 => BinaryPrimitives.ReadSingleLittleEndian(s),
                    _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                };
            }
            samples[f] = sum / channels;
        }
        return (samples, rate);
    }
}
