/*
 * Pins down when a scene change takes effect, what outlives it and how unknown names fail. The
 * constructor clears the shared Probe journal and registers two scenes of one tagged probe each,
 * so the entries tell whose objects ran. Scenes.Load only asks for a change; the step that follows
 * carries it out, while the harness's own Load has the scene in place on return.
 */
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

public class SceneTests : IDisposable
{
    private readonly Harness _h = new();

    public SceneTests()
    {
        Probe.Journal.Clear();
        // The tag is set after Add, yet the journal below expects "two.create", so during a load
        // the create callback comes after the builder.
        Scenes.Register("One", () => new Entity("one").Add<Probe>().Tag = "one");
        Scenes.Register("Two", () => new Entity("two").Add<Probe>().Tag = "two");
    }

    public void Dispose() => _h.Dispose();

    [Fact]
    public void A_load_replaces_the_scene_at_frame_end_and_keeps_survivors()
    {
        _h.Load("One");
        var keeper = new Entity("keeper");
        new Entity("kid", keeper);
        // Marking the parent is enough: the lookup of keeper/kid after the load shows that the
        // child stays too.
        keeper.MarkSurvivesLoads();
        Scenes.Loaded += name => Probe.Journal.Add($"loaded {name}");
        Probe.Journal.Clear();
        Scenes.Load("Two");
        Assert.Equal("One", Scenes.CurrentName);
        Assert.NotNull(Entity.Find("one"));
        _h.Step();
        Assert.Equal("Two", Scenes.CurrentName);
        Assert.Null(Entity.Find("one"));
        Assert.NotNull(Entity.Find("keeper/kid"));
        // The loaded hook comes after creation and before the first start step.
        _h.Step();
        // The old scene gets its full update and late update before it is torn down. Take(8) cuts
        // off whatever Two notes after its start.
        Assert.Equal(["one.update", "one.late", "one.disable", "one.destroy", "two.create", "two.enable", "loaded Two", "two.start"],
            Probe.Journal.Take(8));
    }

    [Fact]
    public void A_background_load_takes_one_more_frame()
    {
        _h.Load("One");
        Scenes.LoadInBackground("Two");
        // A plain Load would have switched in this step.
        _h.Step();
        Assert.Equal("One", Scenes.CurrentName);
        _h.Step();
        Assert.Equal("Two", Scenes.CurrentName);
    }

    [Fact]
    public void An_unknown_scene_is_an_error_the_caller_sees_and_the_scene_stays()
    {
        _h.Load("One");
        // Load itself throws, so no change is left pending for the next step.
        var ex = Assert.Throws<UnknownSceneException>(() => Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", ex.Message);
        _h.Step();
        Assert.Equal("One", Scenes.CurrentName);
    }

    [Fact]
    public void A_missing_resource_names_its_path()
    {
        var ex = Assert.Throws<MissingAssetException>(() => Assets.Instantiate("Items/Room9/Nothing"));
        Assert.Contains("Items/Room9/Nothing", ex.Message);
        Assert.Throws<MissingAssetException>(() => Assets.LoadSprite("BGCompressed/Room0"));
    }

    [Fact]
    public void Templates_build_a_fresh_tree_each_time()
    {
        Assets.RegisterTemplate("Test/Thing", parent =>
        {
            var e = new Entity("Thing", parent);
            new Entity("Part", e).Add<Probe>();
            return e;
        });
        var a = Assets.Instantiate("Test/Thing");
        var b = Assets.Instantiate("Test/Thing");
        Assert.NotSame(a, b);
        Assert.NotSame(a.Child("Part"), b.Child("Part"));
        // Two probes with two entries each, create and enable; no frame is stepped, so neither has
        // started.
        Assert.Equal(4, Probe.Journal.Count);
    }
}
