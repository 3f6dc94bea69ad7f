using Quillmere.Platform;

namespace Quillmere.Game.Services;

/// <summary>The long-lived service objects' "Instance": the one remembered while it lives, else the first
/// active one the running engine has (a new run, or a load that replaced it).</summary>
internal static class LiveInstance
{
    public static T? Of<T>(ref T? remembered) where T : Behaviour
    {
        if (remembered == null || remembered.IsDestroyed)
            remembered = Engine.Current?.AllComponents<T>().FirstOrDefault(c => c.Entity.ActiveInHierarchy);
        return remembered;
    }
}
