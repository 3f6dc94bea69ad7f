namespace Quillmere.Game.Screens;

public partial class MenuManager
{
    /// <summary>Name of the pop-up opened last and not yet closed; empty when none counts as open.</summary>
    public static string activeMenu = "";
    public static bool bStartInterstitalShown;
}
