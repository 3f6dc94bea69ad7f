/*
 * Exercises the two ways a message reaches a component: by method name through Entity.SendMessage,
 * and through Message objects that handlers subscribe to. Receiver records what arrives in Got,
 * while Probe writes to a static Journal. A last check covers starting a sequence by a name that
 * does not exist.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

public class MessageTests : IDisposable
{
    private readonly Harness _h = new();

    /// <summary>
    /// Journal is static and outlives a test instance, so entries from an earlier test would
    /// otherwise show up in the comparison.
    /// </summary>
    public MessageTests() => Probe.Journal.Clear();

    public void Dispose() => _h.Dispose();

    private sealed class Receiver : Behaviour
    {
        public readonly List<object?> Got = new();
        /// <summary>
        /// SendMessage finds these methods by their names as strings, so a rename here has to be
        /// repeated in the tests.
        /// </summary>
        public void TaskCompleted(Vector3 p) => Got.Add(p);
        public void StopTimer() => Got.Add("stop");
    }

    [Fact]
    public void Messages_reach_every_component_with_the_method_and_ignore_the_rest()
    {
        var e = new Entity("cam");
        var a = e.Add<Receiver>();
        e.Add<Probe>();
        e.SendMessage("TaskCompleted", new Vector3(1, 2, 3));
        // StopTimer takes no parameter, yet the call with 42 must still reach it and record
        // "stop".
        e.SendMessage("StopTimer", 42);
        e.SendMessage("Ping");
        e.SendMessage("Value", 7);
        e.SendMessage("NobodyHasThis");
        Assert.Equal([new Vector3(1, 2, 3), "stop"], a.Got);
        Assert.Equal(["create", "enable", "ping", "value 7"], Probe.Journal);
    }

    [Fact]
    public void Inactive_objects_get_no_messages()
    {
        var e = new Entity("cam");
        var a = e.Add<Receiver>();
        e.SetActive(false);
        e.SendMessage("StopTimer");
        Assert.Empty(a.Got);
    }

    [Fact]
    public void Unknown_sequence_name_is_logged_not_thrown()
    {
        var p = new Entity("a").Add<Probe>();
        Assert.Null(p.StartSequence("NoSuchRoutine"));
        Assert.Contains(_h.Errors, l => l.Contains("NoSuchRoutine"));
    }

    // A typed message reaches the handlers of live, active objects only, and lets go of those whose object is gone.
    [Fact]
    public void A_typed_message_reaches_live_active_handlers_and_drops_the_gone()
    {
        var done = new Message<Vector3>("TaskCompleted");
        var stop = new Message("StopTimer");
        var live = new Entity("cam").Add<Receiver>();
        var asleep = new Entity("off").Add<Receiver>();
        var gone = new Entity("gone").Add<Receiver>();
        foreach (var r in new[] { live, asleep, gone })
        {
            done.Subscribe(r, r.TaskCompleted);
            stop.Subscribe(r, r.StopTimer);
        }
        asleep.Entity.SetActive(false);
        gone.Entity.Destroy();
        _h.Step();

        done.Send(new Vector3(1, 2, 3));
        stop.Send();

        Assert.Equal([new Vector3(1, 2, 3), "stop"], live.Got);
        Assert.Empty(asleep.Got);
        Assert.Empty(gone.Got);
        // The sleeping receiver keeps its subscription although it got nothing; only the destroyed
        // one is dropped, so three become two.
        Assert.Equal(2, done.HandlerCount);
        Assert.Equal("TaskCompleted", done.ToString());
        new Message("Nobody").Send();
    }
}
