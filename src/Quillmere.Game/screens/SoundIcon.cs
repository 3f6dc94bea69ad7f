using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Keeps a sound button's icon in step with the effects switch, wherever it was changed.</summary>
public class SoundIcon : Behaviour
{
    protected override void OnUpdate()
    {
        if (Entity.Get<Image>() is { } img)
            img.Sprite = GameArt.Ui(SoundManager.soundOn != 0 ? "IconSoundOn" : "IconSoundOff") ?? img.Sprite;
    }
}
