/*
 * Forwards two static properties to GameData.Current on each access, so Rate holds no copy of
 * them.
 */
using Quillmere.Game.State;

namespace Quillmere.Game.Services;

public partial class Rate
{
    public static int appStartedNumber { get => GameData.Current.appStartedNumber; set => GameData.Current.appStartedNumber = value; }
    public static int alreadyRated { get => GameData.Current.alreadyRated; set => GameData.Current.alreadyRated = value; }
}
