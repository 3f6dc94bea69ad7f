namespace Quillmere.Platform;

/// <summary>Thrown when a scene name was never registered.</summary>
public sealed class UnknownSceneException(string name)
    : Exception($"Scene '{name}' couldn't be loaded because it has not been registered.")
{
    public string SceneName { get; } = name;
}

/// <summary>Scene registry and load requests. A load replaces every entity that does not survive loads.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = new();

    public static void Register(string name, Action build) => Builders[name] = build;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    internal static Action BuilderOf(string name) =>
        Builders.TryGetValue(name, out var b) ? b : throw new UnknownSceneException(name);

    public static string CurrentName => Engine.Current?.CurrentScene ?? "";

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => Engine.Current!.RequestLoad(name, false);

    /// <summary>Replaces the scene after a background step (the next frame's end).</summary>
    public static void LoadInBackground(string name) => Engine.Current!.RequestLoad(name, true);

    /// <summary>Fires after a new scene's objects exist and before their start steps.</summary>
    public static event Action<string>? Loaded;

    internal static void RaiseLoaded(string name) => Loaded?.Invoke(name);

    internal static void ClearLoadedHandlers() => Loaded = null;
}
