namespace Quillmere.Platform;

/// <summary>A sound file under the assets folder; loaded by the backend on first play.</summary>
public sealed class AudioClip(string name, string file, float length)
{
    internal int Handle = -1;

    public string Name { get; } = name;
    public string File { get; } = file;

    /// <summary>Length in seconds (known from the file header; the backend may correct it on load).</summary>
    public float Length { get; internal set; } = length;

    /// <summary>A clip from a WAV file, with its length read from the header; a damaged file is named.</summary>
    public static AudioClip FromWav(string name, string relative)
    {
        var full = Assets.Locate(relative);
        try
        {
            var (rate, blockAlign, dataBytes) = AssetCheck.Wav(System.IO.File.ReadAllBytes(full));
            return new AudioClip(name, relative, (float)dataBytes / blockAlign / rate);
        }
        catch (InvalidDataException ex)
        {
            throw new MissingAssetException(relative, "damaged: " + ex.Message);
        }
    }

    /// <summary>Streamed music from an Ogg Vorbis file, with its length read from the stream; a damaged file is named.</summary>
    public static AudioClip FromOgg(string name, string relative)
    {
        var full = Assets.Locate(relative);
        try
        {
            var bytes = System.IO.File.ReadAllBytes(full);
            AssetCheck.OggPages(bytes);
            using var stream = new MusicStream(bytes, name);
            return new AudioClip(name, relative, (float)stream.Frames / stream.Rate);
        }
        catch (InvalidDataException ex)
        {
            throw new MissingAssetException(relative, "damaged: " + ex.Message);
        }
    }
}
