/*
 * Records the lifecycle calls a behaviour receives as text, so tests can compare their order.
 * Recorders given the same list interleave their entries in it, and the optional hooks let a test
 * act inside a call.
 */
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Tests.Support;

/// <summary>Writes every lifecycle call it receives, tagged with its own label, into a shared journal.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// A private list unless one is assigned. Assign it before attaching the component, or Awake is
    /// written to the old list.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "";

    public Action<Recorder>? OnUpdate { get; set; }

    public Action<Recorder>? OnStart { get; set; }

    public Action<Recorder>? OnAwake { get; set; }

    protected override void Awake()
    {
        // Written before the hook runs, so whatever the hook causes is journalled after it.
        Write("Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start()
    {
        Write("Start");
        OnStart?.Invoke(this);
    }

    protected override void Update()
    {
        Write("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Write("LateUpdate");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    private void Write(string call) => Journal.Add(Label.Length == 0 ? call : $"{Label}.{call}");
}
