using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>What every menu scene ("Home", "Map", "Room") adds to its "Canvas": the pop-up manager.</summary>
public static class MenuSetup
{
    /// <summary>Puts the scene's MenuManager on its "Canvas". The listed objects (pop-ups that start hidden)
    /// are switched off when the manager starts, after the rate pop-up has been looked up.</summary>
    public static MenuManager Attach(Entity canvas, params Entity[] disabledObjects) =>
        canvas.Add<MenuManager>(m => m.disabledObjects = disabledObjects);

    /// <summary>Hands the title's or the map's controller what it shares with the other: the sound switch's
    /// icon and its two pictures, the more-games pop-up, the pop-up manager and the blocker.</summary>
    public static void Hand(MenuScreen screen, Button sound, Entity moreGames, MenuManager menus, CanvasGroup blockAll)
    {
        screen.SoundOn = GameArt.Ui("IconSoundOn");
        screen.SoundOff = GameArt.Ui("IconSoundOff");
        screen.BtnSoundIcon = sound.Entity.Child("Icon")!.Get<Image>();
        screen.PopUpCrossPromotion = moreGames;
        screen.menuManager = menus;
        screen.BlockAll = blockAll;
    }
}
