using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Gives a button its pressed look through its animator, and lets a press that slides off
/// the button come to nothing. Add it before the button so the press reaches it first.</summary>
public class ButtonControll : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPressable
{
    public bool changeInteractable = true;
    public bool bPointerIn;
    public bool bPointerUp = true;
    public Animator? anim;
    public Button? btn;

    protected override void OnStart()
    {
        anim = Entity.Get<Animator>();
        btn = Entity.Get<Button>();
    }

    /// <summary>After a slide-off the button waits switched off, yet the next press switches it on again.</summary>
    public bool AnswersPress => btn is { } b && (b.IsInteractable || changeInteractable && b.GroupAllows);

    public void OnPointerDown(PointerEvent e)
    {
        if (!bPointerUp || !(changeInteractable || btn is { Interactable: true }))
            return;
        if (btn != null)
            btn.Interactable = true;
        bPointerIn = true;
        bPointerUp = false;
        anim?.SetBool(Anim.bPointerIn, true);
    }

    public void OnPointerUp(PointerEvent e)
    {
        bPointerIn = false;
        bPointerUp = true;
        anim?.SetBool(Anim.bPointerIn, false);
    }

    public void OnPointerExit(PointerEvent e)
    {
        bPointerIn = false;
        anim?.SetBool(Anim.bPointerIn, false);
        if (!changeInteractable)
            return;
        // A press that wandered off must not click when it is let go over the button again.
        if (btn != null)
            btn.Interactable = false;
        anim?.SetTrigger(Anim.Highlighted);
    }

    /// <summary>The pressed look: a dip while the pointer is in, a small bounce after a slide-off.</summary>
    public static Animator AddLook(Entity button)
    {
        var a = button.Add<Animator>();
        a.State(new AnimationClip("Normal", 0.1f, loop: true).Key(AnimProperty.Scale, (0, 1f)), isDefault: true)
            .State(new AnimationClip("Pressed", 0.08f).Key(AnimProperty.Scale, (0, 1f), (0.08f, 0.93f)))
            .State(new AnimationClip("Held", 0.1f, loop: true).Key(AnimProperty.Scale, (0, 0.93f)))
            .State(new AnimationClip("Highlighted", 0.2f).Key(AnimProperty.Scale, (0, 0.93f), (0.12f, 1.04f), (0.2f, 1f)))
            .On("Normal", "Pressed", boolName: Anim.bPointerIn)
            .On("Pressed", "Held", atEnd: true)
            .On("Pressed", "Normal", boolName: Anim.bPointerIn, boolValue: false)
            .On("Held", "Normal", boolName: Anim.bPointerIn, boolValue: false)
            .On(null, "Highlighted", trigger: Anim.Highlighted)
            .On("Highlighted", "Normal", atEnd: true);
        return a;
    }
}
