/*
 * Counts the runtime's sampled allocation events by type name while an instance is alive, so a
 * count shows relative weight, not objects made.
 */
using System.Diagnostics.Tracing;
namespace Quillmere.Bench;

public sealed class AllocProbe : EventListener
{
    public readonly Dictionary<string, int> Types = new();
    protected override void OnEventSourceCreated(EventSource s)
    {
        if (s.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(s, EventLevel.Verbose, (EventKeywords)0x1);
    }
    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName == "GCAllocationTick_V4" && e.Payload != null)
        {
            var t = e.Payload[e.PayloadNames!.IndexOf("TypeName")]?.ToString() ?? "?";
            // Events can arrive on another thread, so readers must take this lock too.
            lock (Types) Types[t] = Types.GetValueOrDefault(t) + 1;
        }
    }
}
