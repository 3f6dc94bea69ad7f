/*
 * Exercises sequences, waits and repeating calls by stepping a Harness by hand and reading what a
 * Probe component wrote to its journal. The constructor builds the engine, adds one Probe and
 * clears the journal, so a test begins with an empty record. Tests then start routines, advance
 * frames or seconds, and compare the journal in order. The journal is static and so shared by
 * every Probe, while the Harness belongs to one test and is disposed after it.
 */
using System.Collections;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

public class SequenceTests : IDisposable
{
    private readonly Harness _h = new();
    private readonly Probe _p;

    public SequenceTests()
    {
        // The journal outlives a test because it is static, so it is emptied first; it is emptied
        // again after the first step to drop whatever adding the Probe and running that frame
        // recorded.
        Probe.Journal.Clear();
        _p = new Entity("a").Add<Probe>();
        _h.Step();
        Probe.Journal.Clear();
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Keeps only entries beginning with x or y, so "tick" and "eof" never show up here. Local
    /// routines in the tests below prefix their own entries with x or y for that reason.
    /// </summary>
    private List<string> Steps => Probe.Journal.Where(s => s.StartsWith('x') || s.StartsWith('y')).ToList();

    [Fact]
    public void Starting_runs_up_to_the_first_wait_at_once()
    {
        _p.StartSequence("Steps", "x", 3);
        Assert.Equal(["x0"], Steps);
    }

    [Fact]
    public void Waits_resume_after_their_time_in_the_sequence_pass()
    {
        _p.StartSequence("Steps", "x", 2);
        // One wait inside Steps outlasts 0.05 s but is over by 0.1 s: x1 appears on the second
        // half-step, and the closing xend one wait later.
        _h.StepSeconds(0.05f);
        Assert.Equal(["x0"], Steps);
        _h.StepSeconds(0.05f);
        Assert.Equal(["x0", "x1"], Steps);
        _h.StepSeconds(0.1f);
        Assert.Equal(["x0", "x1", "xend"], Steps);
        Assert.Equal(0, _h.Engine.Sequences.RunningCount);
    }

    [Fact]
    public void Stop_by_name_stops_every_run_of_that_name_only()
    {
        _p.StartSequence("Steps", "x", 3);
        _p.StartSequence("Steps", "x", 3);
        // A run under another name is the control: its "eof" must still arrive after both Steps
        // runs are stopped.
        _p.StartSequence("AtEndOfFrame");
        _p.StopSequence("Steps");
        _h.StepSeconds(0.5f);
        Assert.Equal(["x0", "x0"], Steps);
        Assert.Contains("eof", Probe.Journal);
    }

    [Fact]
    public void Stop_by_handle_and_stop_all()
    {
        var a = _p.StartSequence("Steps", "x", 3);
        _p.StartSequence("Steps", "y", 3);
        _p.StopSequence(a);
        _h.StepSeconds(0.1f);
        Assert.Equal(["x0", "y0", "y1"], Steps);
        _p.StopAllSequences();
        _h.StepSeconds(0.5f);
        Assert.Equal(["x0", "y0", "y1"], Steps);
    }

    // Two runs of one method started from their enumerators: stopping one handle leaves the other run going, and
    // both carry the method's name, so a stop by name still reaches them.
    [Fact]
    public void A_stopped_handle_stops_its_own_run_only()
    {
        var first = _p.StartSequence(_p.Steps("x", 3));
        var second = _p.StartSequence(_p.Steps("y", 3));
        Assert.Equal("Steps", first.Name);
        Assert.Equal("Steps", second.Name);
        _h.StepSeconds(0.05f);
        _p.StopSequence(first);
        _h.StepSeconds(0.5f);
        Assert.True(first.IsDone);
        Assert.Equal(["x0", "y0", "y1", "y2", "yend"], Steps);

        var third = _p.StartSequence(_p.Steps("x", 3));
        // Stopping a finished handle a second time must not reach the third run, although it
        // shares the name Steps. RunningNames puts the component's type before the method name.
        _p.StopSequence(first);
        Assert.Equal(["Probe.Steps"], _h.Engine.Sequences.RunningNames());
        _p.StopSequence(nameof(Probe.Steps));
        Assert.True(third.IsDone);
    }

    [Fact]
    public void Yielding_a_nested_routine_or_another_run_waits_for_it()
    {
        IEnumerator Outer()
        {
            yield return _p.Steps("x", 1);
            Probe.Journal.Add("y-after-nested");
            yield return _p.StartSequence(_p.Steps("x", 1));
            Probe.Journal.Add("y-after-run");
        }
        _p.StartSequence(Outer());
        _h.StepSeconds(0.5f);
        Assert.Equal(["x0", "xend", "y-after-nested", "x0", "xend", "y-after-run"], Steps);
    }

    [Fact]
    public void Until_and_while_wait_on_a_condition()
    {
        var go = false;
        IEnumerator Gate()
        {
            yield return Wait.Until(() => go);
            Probe.Journal.Add("x-open");
            yield return Wait.While(() => go);
            Probe.Journal.Add("x-closed");
        }
        _p.StartSequence(Gate());
        // The condition is looked at again on each frame, so three frames pass with nothing
        // recorded, and one frame is enough once go changes.
        _h.Step(3);
        Assert.Empty(Steps);
        go = true;
        _h.Step();
        Assert.Equal(["x-open"], Steps);
        go = false;
        _h.Step();
        Assert.Equal(["x-open", "x-closed"], Steps);
    }

    [Fact]
    public void Repeating_calls_tick_with_first_delay_and_period_until_cancelled()
    {
        // Ticks fall at 0.5, 1.5 and 2.5 s. The steps reach 0.45 s (none yet) and then 2.55 s
        // (three), and the later Invoke adds just one.
        _p.Repeat("Tick", 0.5f, 1f);
        _h.StepSeconds(0.45f);
        Assert.DoesNotContain("tick", Probe.Journal);
        _h.StepSeconds(2.1f);
        Assert.Equal(3, Probe.Journal.Count(s => s == "tick"));
        Assert.True(_p.IsRepeating("Tick"));
        _p.CancelRepeat("Tick");
        _h.StepSeconds(3);
        Assert.Equal(3, Probe.Journal.Count(s => s == "tick"));
        _p.Invoke("Tick", 0.2f);
        _h.StepSeconds(1);
        Assert.Equal(4, Probe.Journal.Count(s => s == "tick"));
    }

    [Fact]
    public void Twenty_waits_of_a_twentieth_add_up_to_one_second()
    {
        var n = 0;
        IEnumerator Bar()
        {
            for (var i = 0; i < 20; i++)
            {
                n++;
                yield return Wait.Seconds(0.05f);
            }
            Probe.Journal.Add("x-done");
        }
        _p.StartSequence(Bar());
        // Twenty waits of 0.05 s end at 1 s, between the checks at 0.95 and 1.05 s. If each wait
        // ran over by more than 2.5 ms and the excess were not carried forward, the end would slip
        // past the second check.
        _h.StepSeconds(0.95f);
        Assert.Empty(Steps);
        _h.StepSeconds(0.1f);
        Assert.Equal(["x-done"], Steps);
        Assert.Equal(20, n);
    }
}
