using System.Reflection;

namespace Homeroom.Engine.Timing;

/// <summary>A call of a behaviour's operation by name after a delay in game time, optionally repeating.</summary>
internal sealed class TimedCall(string methodName, MethodInfo? method, double dueAt, float repeatSeconds)
{
    public string MethodName { get; } = methodName;

    public MethodInfo? Method { get; } = method;

    public double DueAt { get; set; } = dueAt;

    /// <summary>Seconds between repeats; 0 for a single call.</summary>
    public float RepeatSeconds { get; } = repeatSeconds;

    public bool Cancelled { get; set; }
}
