using Quillmere.Game.State;

namespace Quillmere.Game.Screens;

public partial class MenuManager
{
    /// <summary>Name of the pop-up opened last and not yet closed; empty when none counts as open.</summary>
    public static string activeMenu { get => GameData.Current.activeMenu; set => GameData.Current.activeMenu = value; }

    public static bool bStartInterstitalShown { get => GameData.Current.bStartInterstitalShown; set => GameData.Current.bStartInterstitalShown = value; }
}
