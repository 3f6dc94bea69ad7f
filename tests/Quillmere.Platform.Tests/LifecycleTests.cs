/*
 * Pins down the order in which the engine calls a component's hooks, from creation to destruction.
 * Probe writes a word to the static Probe.Journal from its hooks, and the tests compare that list
 * after stepping the harness. Tests clear the journal midway to drop entries from their own
 * set-up, so where the clearing stands decides what the expected list holds.
 */
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

public class LifecycleTests : IDisposable
{
    private readonly Harness _h = new();

    public LifecycleTests() => Probe.Journal.Clear();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Frame_runs_starts_updates_sequences_late_then_end_of_frame()
    {
        var e = new Entity("a");
        var p = e.Add<Probe>();
        // Outside a batch, Add runs both hooks before it returns; start waits for the first frame.
        Assert.Equal(["create", "enable"], Probe.Journal);
        p.StartSequence("Steps", "s", 1);
        p.StartSequence("AtEndOfFrame");
        Probe.Journal.Clear();
        // This stretch may cover several frames, so the first four entries alone are compared.
        _h.StepSeconds(0.1f);
        // start and update run before the resumed sequence; late after it; end-of-frame last.
        Assert.Equal(["start", "update", "late", "eof"], Probe.Journal.Take(4));
        Assert.Contains("send", Probe.Journal);
    }

    [Fact]
    public void Objects_built_in_a_batch_are_created_after_the_whole_tree_exists()
    {
        Probe? child = null;
        bool parentSawChild = false;
        _h.Engine.Build(() =>
        {
            var root = new Entity("root");
            root.Add<Probe>().Tag = "root";
            var c = new Entity("kid", root);
            child = c.Add<Probe>();
            child.Tag = "kid";
            // An empty journal at this point means no hook has run yet, although both entities and
            // their components exist.
            parentSawChild = Probe.Journal.Count == 0;
        });
        Assert.True(parentSawChild);
        Assert.Equal(["root.create", "root.enable", "kid.create", "kid.enable"], Probe.Journal);
    }

    [Fact]
    public void Deactivating_disables_and_stops_sequences_destroy_is_deferred_to_frame_end()
    {
        var e = new Entity("a");
        var p = e.Add<Probe>();
        // Lets the start hook run now, so it cannot turn up in the list compared at the end.
        _h.Step();
        p.StartSequence("Steps", "s", 5);
        e.SetActive(false);
        Assert.Equal(0, _h.Engine.Sequences.RunningCount);
        e.SetActive(true);
        // Drops what switching off and on wrote. The final list has no second start, so
        // reactivation does not repeat it.
        Probe.Journal.Clear();
        e.Destroy();
        // Until the frame ends the entity can still be found and still gets its update and late
        // calls; disable and destroy follow them.
        Assert.False(e.IsDestroyed);
        Assert.NotNull(Entity.Find("a"));
        _h.Step();
        Assert.True(e.IsDestroyed);
        Assert.Null(Entity.Find("a"));
        Assert.Equal(["update", "late", "disable", "destroy"], Probe.Journal);
    }

    [Fact]
    public void Inactive_objects_are_created_on_first_activation_and_find_skips_them()
    {
        var parent = new Entity("p");
        parent.SetActive(false);
        var e = new Entity("child", parent);
        e.Add<Probe>();
        Assert.Empty(Probe.Journal);
        // Find searches active objects, while Child on the parent also returns an inactive one.
        Assert.Null(Entity.Find("child"));
        Assert.NotNull(parent.Child("child"));
        parent.SetActive(true);
        Assert.Equal(["create", "enable"], Probe.Journal);
        Assert.Same(e, Entity.Find("p/child"));
    }

    [Fact]
    public void A_faulty_component_fails_the_test_at_once_under_the_harness()
    {
        var e = new Entity("a");
        e.Add<Thrower>();
        // The exception must come out of Step itself, so a fault in a hook cannot pass unnoticed
        // in other tests that use the harness.
        Assert.Throws<InvalidOperationException>(() => _h.Step());
    }

    private sealed class Thrower : Behaviour
    {
        protected override void OnUpdate() => throw new InvalidOperationException("boom");
    }
}
