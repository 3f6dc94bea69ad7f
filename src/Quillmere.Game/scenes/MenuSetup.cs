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
}
