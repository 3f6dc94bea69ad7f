namespace Quillmere.Platform;

/// <summary>Collision layers by name (0 to 31). The game names its layers at start-up.</summary>
public static class Layers
{
    private static readonly string?[] Names = new string?[32];

    static Layers() => Names[0] = "Default";

    public static void Define(int index, string name) => Names[index] = name;

    /// <summary>The layer's index, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";

    public static int Mask(params string[] names)
    {
        var m = 0;
        foreach (var n in names)
        {
            var i = NameToLayer(n);
            if (i >= 0)
                m |= 1 << i;
        }
        return m;
    }
}
