using NVorbis;

namespace Quillmere.Platform;

/// <summary>A long Ogg Vorbis piece decoded as it plays: the compressed file stays in memory (a few hundred KB) and
/// only about a second of decoded samples is held ahead, in a ring that never grows, where two minutes decoded whole
/// would take some 20 MB a loop. At its end a looping stream goes straight on from its first sample, so the join is
/// as smooth as the music. Not locked itself: <see cref="SampleMixer"/> calls it under its own lock.</summary>
internal sealed class MusicStream : IDisposable
{
    /// <summary>Decoded frames read at a time: small, so a decode never holds the mixer for long.</summary>
    internal const int ChunkFrames = 1024;

    private readonly VorbisReader _reader;
    private readonly float[] _ring;
    private readonly float[] _chunk;
    private readonly int _channels;
    private int _head;
    private int _count;
    private bool _atStart = true;

    public MusicStream(byte[] file, string name)
    {
        Name = name;
        try
        {
            _reader = new VorbisReader(new MemoryStream(file, writable: false), closeOnDispose: true);
            _channels = _reader.Channels;
            Rate = _reader.SampleRate;
            Frames = _reader.TotalSamples;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            throw new InvalidDataException("its Vorbis stream cannot be opened: " + ex.Message, ex);
        }
        if (_channels is < 1 or > 8 || Rate is < 8000 or > 192000 || Frames <= 0)
            throw new InvalidDataException($"it claims {_channels} channels at {Rate} Hz and {Frames} samples");
        _ring = new float[Rate];
        _chunk = new float[ChunkFrames * _channels];
    }

    public string Name { get; }
    public int Rate { get; }
    public long Frames { get; }

    /// <summary>Whether it starts again from its first sample at its end.</summary>
    public bool Looping { get; set; }

    /// <summary>Reached its end (not looping) or failed; what is in the ring still plays.</summary>
    public bool Ended { get; private set; }

    /// <summary>Frames decoded and not yet played.</summary>
    public int Available => _count;

    public int Space => _ring.Length - _count;

    /// <summary>Back to the first sample, with nothing decoded ahead.</summary>
    public void Restart()
    {
        _head = _count = 0;
        Ended = false;
        if (_atStart)
            return;
        try
        {
            _reader.SeekTo(0);
            _atStart = true;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Fail(ex);
        }
    }

    /// <summary>Decodes one chunk, or less if the ring has less room; false when nothing more can come.</summary>
    public bool DecodeChunk()
    {
        if (Ended || Space == 0)
            return false;
        var frames = Math.Min(ChunkFrames, Space);
        int read;
        try
        {
            read = _reader.ReadSamples(_chunk, 0, frames * _channels) / _channels;
            _atStart = false;
            if (read == 0)
            {
                if (!Looping)
                {
                    Ended = true;
                    return false;
                }
                _reader.SeekTo(0);
                read = _reader.ReadSamples(_chunk, 0, frames * _channels) / _channels;
                if (read == 0)
                {
                    Ended = true;
                    return false;
                }
            }
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Fail(ex);
            return false;
        }
        var tail = (_head + _count) % _ring.Length;
        for (var f = 0; f < read; f++)
        {
            float sum = 0;
            for (var c = 0; c < _channels; c++)
                sum += _chunk[f * _channels + c];
            _ring[tail] = sum / _channels;
            if (++tail == _ring.Length)
                tail = 0;
        }
        _count += read;
        return true;
    }

    /// <summary>Fills the ring as far as it goes.</summary>
    public void DecodeAhead()
    {
        while (Space >= ChunkFrames && DecodeChunk())
        {
        }
    }

    /// <summary>The frame <paramref name="ahead"/> places after the next one to play (ahead &lt; Available).</summary>
    public float Peek(int ahead) => _ring[(_head + ahead) % _ring.Length];

    public void Drop()
    {
        if (_count == 0)
            return;
        if (++_head == _ring.Length)
            _head = 0;
        _count--;
    }

    private bool _failed;

    // A file damaged past the start-up check (or in a way only a decoder sees) goes quiet, said once; never a crash.
    private void Fail(Exception ex)
    {
        Ended = true;
        if (_failed)
            return;
        _failed = true;
        Log.Warning($"Music {Name} stopped: its file cannot be decoded ({ex.Message}).");
    }

    public void Dispose() => _reader.Dispose();
}
