using Quillmere.Game.State;

namespace Quillmere.Game.Services;

public partial class SoundManager
{
    /// <summary>Effects play only when this is exactly 1.</summary>
    public static int soundOn { get => GameData.Current.soundOn; set => GameData.Current.soundOn = value; }

    /// <summary>Music plays only when this is exactly 1.</summary>
    public static int musicOn { get => GameData.Current.musicOn; set => GameData.Current.musicOn = value; }
}
