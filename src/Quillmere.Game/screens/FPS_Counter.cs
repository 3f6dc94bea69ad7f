using System.Globalization;
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Shows the frame rate on its own label, averaged over half a second; a development aid.</summary>
public class FPS_Counter : Behaviour
{
    // The game never scales time, so the per-frame rate is always one frame per frame time.
    private const float TimeScale = 1f;

    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;
    public Label? FPS_Text;

    public static readonly Color Slow = new(1, 0, 0);
    public static readonly Color Fair = new(255 / 255f, 235 / 255f, 4 / 255f);
    public static readonly Color Smooth = new(0, 1, 0);

    protected override void OnStart()
    {
        // The first reading comes sooner, so a short scene (the splash) shows one too.
        timeleft = updateInterval / 2;
        FPS_Text = Entity.Get<Label>();
    }

    protected override void OnUpdate()
    {
        var dt = Clock.Delta;
        timeleft -= dt;
        accum += dt > 0 ? TimeScale / dt : 0;
        frames++;
        if (timeleft > 0)
            return;
        var rate = accum / frames;
        if (FPS_Text != null)
        {
            FPS_Text.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", rate);
            FPS_Text.Color = rate < 15 ? Slow : rate < 25 ? Fair : Smooth;
        }
        timeleft = updateInterval;
        accum = 0;
        frames = 0;
    }

    /// <summary>The corner label of a screen, made only when the development option asks for it. A room keeps
    /// its bottom-left corner for the tool slots, so it puts the label at the bottom's middle.</summary>
    public static FPS_Counter? AddTo(Entity canvas, bool bottomCentre = false)
    {
        if (!GameOptions.ShowFps)
            return null;
        var e = new Entity("FPS", canvas) { Layer = 5 };
        if (bottomCentre)
            e.Add<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(280, 50));
        else
            e.Add<RectTransform>().At(new Vector2(0, 0), new Vector2(150, 30), new Vector2(280, 50));
        e.Add<Label>(l =>
        {
            l.Text = "";
            l.FontSize = 34;
            l.Align = bottomCentre ? TextAlign.Center : TextAlign.Left;
        });
        return e.Add<FPS_Counter>();
    }
}
