namespace Quillmere.Platform;

/// <summary>The one ordered list of sorting layers. The game defines its layers at start-up.</summary>
public static class SortingLayers
{
    private static string[] _names = ["Default"];

    public static void Define(params string[] namesBackToFront)
    {
        _names = namesBackToFront;
        Version++;
    }

    /// <summary>Bumped on every definition so cached indices know to look again.</summary>
    internal static int Version { get; private set; }

    public static int IndexOf(string name)
    {
        var i = Array.IndexOf(_names, name);
        return i < 0 ? Array.IndexOf(_names, "Default") : i;
    }

    public static IReadOnlyList<string> Names => _names;
}
