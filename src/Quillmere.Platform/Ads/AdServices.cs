namespace Quillmere.Platform;

/// <summary>The advert network and video service this run talks to. Each engine gets its own, so a new run
/// (or test) never hears events from the last one.</summary>
public static class AdServices
{
    private static Engine? _owner;
    private static IAdNetwork? _network;
    private static IVideoService? _videos;

    public static IAdNetwork? Network => Fresh ? _network : null;
    public static IVideoService? VideoService => Fresh ? _videos : null;

    /// <summary>The simulated network, when that is what this run uses.</summary>
    public static SimulatedAdNetwork? Simulated => Network as SimulatedAdNetwork;

    private static bool Fresh => _owner != null && _owner == Engine.Current;

    public static void Use(IAdNetwork network, IVideoService videos)
    {
        _owner = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        _network = network;
        _videos = videos;
    }

    /// <summary>Installs a simulated network with that art, fill and delay unless this run already has one.</summary>
    public static SimulatedAdNetwork UseSimulated(AdOverlayArt art, double fillRate, float loadDelay)
    {
        if (Simulated is { } existing)
            return existing;
        var sim = new SimulatedAdNetwork(art, fillRate, loadDelay);
        Use(sim, sim);
        return sim;
    }
}
