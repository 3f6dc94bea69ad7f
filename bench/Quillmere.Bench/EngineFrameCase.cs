/*
 * Builds a fixed synthetic scene in the constructor and then steps it by one sixtieth of a second
 * per Frame, so each run measures the same load without game code or a window. The engine is
 * created before any entity, and the entities are never referred to again: Frame, Describe and
 * Dispose go through the engine alone.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Bench;

/// <summary>The engine alone: 500 sprites, 100 interface graphics, 100 running sequences, headless.</summary>
public sealed class EngineFrameCase : IBenchCase
{
    private readonly Engine _engine;

    private sealed class Pulse : Behaviour
    {
        private int _n;

        protected override void OnStart() => StartSequence("Beat");

        public IEnumerator Beat()
        {
            // Never finishes, so the sequences keep running however many frames are measured.
            while (true)
            {
                _n++;
                Entity.LocalRotation = _n % 360;
                yield return Wait.Seconds(0.05f);
            }
        }
    }

    public EngineFrameCase()
    {
        _engine = new Engine(new HeadlessBackend(1920, 1080));
        SortingLayers.Define("Background", "Default", "MOVE", "UI");
        var sprite = new Sprite("bench", "", 256, 256);
        new Entity("Main Camera").Add<Camera>();
        for (var i = 0; i < 500; i++)
        {
            // A grid of 25 columns and 20 rows; i / 25 is whole-number division. Sprite 499 is
            // column 24, row 19, at about (7.4, 4.5).
            var e = new Entity("s" + i) { LocalPosition = new Vector3(i % 25 * 0.6f - 7, i / 25 * 0.5f - 5, 0), LocalScale = new Vector3(0.3f, 0.3f, 1) };
            e.Add<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = i % 7; });
            if (i < 100)
                e.Add<Pulse>();
        }
        var canvas = Canvas.Create("Canvas", "UI");
        for (var i = 0; i < 100; i++)
        {
            var e = new Entity("ui" + i, canvas);
            e.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(i % 10 * 150 - 700, i / 10 * 90 - 450), new Vector2(120, 70));
            if (i % 2 == 0)
                e.Add<Image>();
            else
                e.Add<Label>().Text = "Label " + i;
        }
    }

    public void Frame() => _engine.Frame(1f / 60f);

    public string Describe() => $"{_engine.DrawList.Count} draw calls, {_engine.Sequences.RunningCount} sequences";

    public void Dispose() => _engine.Dispose();
}
