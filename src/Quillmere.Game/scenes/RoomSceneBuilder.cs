using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The "Room" scene.</summary>
public static class RoomSceneBuilder
{
    public static void Build()
    {
        UiKit.MainCamera();
        var canvas = UiKit.Canvas();
        UiKit.Stretch("Background", canvas).Add<Image>().Color = UiKit.Cream;
        UiKit.Text("Title", canvas, "Room", UiKit.Centre, Vector2.Zero, new Vector2(800, 200), 120);
    }
}
