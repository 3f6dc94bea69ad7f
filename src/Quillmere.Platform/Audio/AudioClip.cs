namespace Quillmere.Platform;

/// <summary>A sound file under the assets folder; loaded by the backend on first play.</summary>
public sealed class AudioClip(string name, string file, float length)
{
    internal int Handle = -1;

    public string Name { get; } = name;
    public string File { get; } = file;

    /// <summary>Length in seconds (known from the file header; the backend may correct it on load).</summary>
    public float Length { get; internal set; } = length;

    /// <summary>A clip from a WAV file, with its length read from the header.</summary>
    public static AudioClip FromWav(string name, string relative)
    {
        var full = Assets.Locate(relative);
        using var fs = System.IO.File.OpenRead(full);
        using var r = new BinaryReader(fs);
        if (fs.Length < 44 || new string(r.ReadChars(4)) != "RIFF")
            throw new MissingAssetException(relative, "not a WAV file");
        r.ReadInt32();
        r.ReadChars(4);
        int rate = 44100, blockAlign = 2;
        long dataBytes = 0;
        while (fs.Position + 8 <= fs.Length)
        {
            var id = new string(r.ReadChars(4));
            var size = r.ReadInt32();
            if (id == "fmt ")
            {
                r.ReadInt16();
                r.ReadInt16();
                rate = r.ReadInt32();
                r.ReadInt32();
                blockAlign = r.ReadInt16();
                fs.Position += size - 14;
            }
            else if (id == "data")
            {
                dataBytes = size;
                break;
            }
            else
                fs.Position += size;
        }
        var length = rate > 0 && blockAlign > 0 ? (float)dataBytes / blockAlign / rate : 0;
        return new AudioClip(name, relative, length);
    }
}
