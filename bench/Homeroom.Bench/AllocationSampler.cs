using System.Diagnostics.Tracing;

namespace Homeroom.Bench;

/// <summary>
/// Names what a stretch of frames allocates: the runtime reports a sampled allocation about every
/// 100 KB, with its type, and this counts them by type. Its own bookkeeping allocates too, so the
/// byte counts of a sampled run are not the benchmark's figures.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> samples = new();

    public bool Listening { get; set; }

    /// <summary>The most sampled types, most first.</summary>
    public IEnumerable<(string Type, int Samples)> Top(int n)
    {
        lock (samples)
        {
            return samples.OrderByDescending(s => s.Value).Take(n).Select(s => (s.Key, s.Value)).ToList();
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Listening || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames is null || e.Payload is null)
        {
            return;
        }

        var type = e.Payload[e.PayloadNames.IndexOf("TypeName")]?.ToString() ?? "?";
        lock (samples)
        {
            samples[type] = samples.GetValueOrDefault(type) + 1;
        }
    }
}
