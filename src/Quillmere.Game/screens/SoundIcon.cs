using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Keeps a sound button's icon in step with the effects switch, wherever it was changed.</summary>
public class SoundIcon : Behaviour
{
    private Sprite? _on;
    private Sprite? _off;

    protected override void OnCreate()
    {
        _on = GameArt.Ui("IconSoundOn");
        _off = GameArt.Ui("IconSoundOff");
    }

    protected override void OnUpdate()
    {
        if (Entity.Get<Image>() is { } img)
            img.Sprite = (SoundManager.soundOn != 0 ? _on : _off) ?? img.Sprite;
    }
}
