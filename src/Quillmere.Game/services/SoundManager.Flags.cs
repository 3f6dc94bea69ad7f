namespace Quillmere.Game.Services;

public partial class SoundManager
{
    /// <summary>Effects play only when this is exactly 1.</summary>
    public static int soundOn = 1;
    /// <summary>Music plays only when this is exactly 1.</summary>
    public static int musicOn = 1;
}
