namespace Homeroom.Engine.Animation;

/// <summary>At this clip time, call the named operation on the components of the animator's object.</summary>
public sealed record AnimationEvent(float Time, string MethodName);
