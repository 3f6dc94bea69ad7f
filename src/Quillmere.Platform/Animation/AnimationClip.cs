namespace Quillmere.Platform;

public enum AnimProperty
{
    PositionX,
    PositionY,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    /// <summary>The canvas group's alpha if there is one, else the colour alpha of the drawable.</summary>
    Alpha,
    /// <summary>Active while the value is above one half.</summary>
    Active,
}

/// <summary>A small keyframed clip: tracks on the entity or its children, plus events that call a method by name.</summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public List<Track> Tracks { get; } = new();
    public List<(float Time, string Method)> Events { get; } = new();

    /// <summary>Adds a track; keys are (time, value) pairs, linear in between.</summary>
    public AnimationClip Key(AnimProperty property, params (float Time, float Value)[] keys) => Key("", property, keys);

    public AnimationClip Key(string path, AnimProperty property, params (float Time, float Value)[] keys)
    {
        Tracks.Add(new Track(path, property, keys));
        return this;
    }

    /// <summary>The keys a track already added plays instead while <see cref="Motion.Reduced"/>: a bounce or a
    /// pulse becomes a steady value or a short fade.</summary>
    public AnimationClip Calm(string path, AnimProperty property, params (float Time, float Value)[] keys)
    {
        var i = Tracks.FindIndex(t => t.Path == path && t.Property == property);
        if (i < 0)
            throw new ArgumentException($"Clip '{Name}' has no {property} track on '{path}' to calm.");
        Tracks[i] = Tracks[i] with { CalmKeys = keys };
        return this;
    }

    public AnimationClip Calm(AnimProperty property, params (float Time, float Value)[] keys) => Calm("", property, keys);

    public AnimationClip Event(float time, string method)
    {
        Events.Add((time, method));
        return this;
    }

    public sealed record Track(string Path, AnimProperty Property, (float Time, float Value)[] Keys)
    {
        /// <summary>Played instead of <see cref="Keys"/> with less motion; none: the same keys.</summary>
        public (float Time, float Value)[]? CalmKeys { get; init; }

        public float Sample(float t) => Sample(t, calm: false);

        public float Sample(float t, bool calm)
        {
            var k = calm && CalmKeys != null ? CalmKeys : Keys;
            if (k.Length == 0)
                return 0;
            if (t <= k[0].Time)
                return k[0].Value;
            for (var i = 1; i < k.Length; i++)
                if (t <= k[i].Time)
                {
                    var span = k[i].Time - k[i - 1].Time;
                    var f = span <= 0 ? 1 : (t - k[i - 1].Time) / span;
                    // Ease in and out: pop-ups and hands read better than with straight lines.
                    f = f * f * (3 - 2 * f);
                    return k[i - 1].Value + (k[i].Value - k[i - 1].Value) * f;
                }
            return k[^1].Value;
        }
    }
}
