/*
 * Runs animator state changes and circle overlap queries against a live engine held by a Harness
 * for each test. Time moves when a test steps the harness, so triggers, clip events and
 * transitions are checked after a step. Probe.Journal is static and outlives a test, so the
 * constructor empties it before anything can write to it.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

public class AnimationAndPhysicsTests : IDisposable
{
    private readonly Harness _h = new();

    public AnimationAndPhysicsTests() => Probe.Journal.Clear();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Triggers_move_between_states_and_clip_events_call_methods_by_name()
    {
        var e = new Entity("popup");
        e.Add<Probe>();
        var anim = e.Add<Animator>();
        // Idle keys no property, so after Open ends the scale stays at Open's last key, 1. The
        // 0.35 s step below overruns the 0.3 s clip, so one stretch must both fire the event at
        // 0.3 and take the atEnd transition.
        anim.State(new AnimationClip("Idle", 0.1f, loop: true), isDefault: true)
            .State(new AnimationClip("Open", 0.3f).Key(AnimProperty.Scale, (0, 0.5f), (0.3f, 1f)).Event(0.3f, "Ping"))
            .On(null, "Open", trigger: "tOpen")
            .On("Open", "Idle", atEnd: true);
        _h.Step();
        anim.SetTrigger("tOpen");
        _h.Step();
        Assert.Equal("Open", anim.CurrentState);
        Assert.Equal(0.3f, anim.CurrentStateLength, 3);
        Assert.DoesNotContain("ping", Probe.Journal);
        _h.StepSeconds(0.35f);
        Assert.Contains("ping", Probe.Journal);
        Assert.Equal(1f, e.LocalScale.X, 3);
        Assert.Equal("Idle", anim.CurrentState);
    }

    [Fact]
    public void Overlaps_respect_the_layer_mask_and_come_in_creation_order()
    {
        Layers.Define(8, "Tool1Interact");
        Layers.Define(11, "Trash");
        // Made before "a" but placed to its right, so the expected order b, a can come neither
        // from position nor from name.
        var b = new Entity("b") { Layer = 8, LocalPosition = new Vector3(0.3f, 0, 0) };
        b.Add<CircleCollider2D>().Radius = 0.1f;
        var a = new Entity("a") { Layer = 8, LocalPosition = new Vector3(-0.3f, 0, 0) };
        a.Add<BoxCollider2D>().Size = new Vector2(0.2f, 0.2f);
        var bin = new Entity("bin") { Layer = 11 };
        bin.Add<CircleCollider2D>();
        var far = new Entity("far") { Layer = 8, LocalPosition = new Vector3(3, 0, 0) };
        far.Add<CircleCollider2D>();
        // Layer 8 gives the mask 1 << 8 = 256. The bin lies at the very centre but on layer 11, so
        // the mask drops it, while "far", 3 units away, fails on distance.
        var hits = Physics2D.OverlapCircleAll(Vector2.Zero, 0.5f, 1 << Layers.NameToLayer("Tool1Interact"));
        Assert.Equal(["b", "a"], hits.Select(c => c.Entity.Name));
        a.Get<BoxCollider2D>()!.Enabled = false;
        Assert.Equal(["b"], Physics2D.OverlapCircleAll(Vector2.Zero, 0.5f, Layers.Mask("Tool1Interact")).Select(c => c.Entity.Name));
    }
}
