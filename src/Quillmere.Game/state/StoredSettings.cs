using System.Globalization;
using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>Reads the game's stored numbers. A key that is missing gives the default quietly; one whose value
/// the game cannot use (not a whole number, or outside what the key allows: a damaged or hand-edited file)
/// gives the default as well, with one warning for that key in a run.</summary>
public static class StoredSettings
{
    private static readonly List<string> Warned = new();

    /// <summary>A new run warns about each unusable key once again.</summary>
    internal static void ForgetWarnings() => Warned.Clear();

    /// <summary>An on/off switch: 0 or 1.</summary>
    public static bool Switch(int value) => value is 0 or 1;

    /// <summary>The stored value if it is there and usable, else null.</summary>
    public static int? ReadInt(string key, Func<int, bool> usable)
    {
        var store = Settings.Store;
        if (!store.HasKey(key))
            return null;
        // The store gives back the fallback for a value that is not an int; two different fallbacks tell them apart.
        var value = store.GetInt(key, 0);
        var whole = value == store.GetInt(key, 1);
        if (whole && usable(value))
            return value;
        // Read every frame by the play options: once said, a damaged value costs no more than a look-up.
        if (!Warned.Contains(key))
            Unusable(key, whole ? value.ToString(CultureInfo.InvariantCulture) : "\"" + store.GetString(key) + "\"");
        return null;
    }

    public static int ReadInt(string key, int fallback, Func<int, bool> usable) => ReadInt(key, usable) ?? fallback;

    /// <summary>Says once per run that a stored value could not be used.</summary>
    public static void Unusable(string key, string shown)
    {
        if (Warned.Contains(key))
            return;
        Warned.Add(key);
        Log.Warning($"Settings: \"{key}\" holds {shown}, which the game cannot use; the default is used instead.");
    }
}
