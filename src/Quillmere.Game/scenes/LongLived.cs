namespace Quillmere.Game.SceneBuilders;

/// <summary>The services that live for the whole run (sound, adverts, back key), created by the loader scene.</summary>
public static class LongLived
{
    public static void Create()
    {
    }
}
