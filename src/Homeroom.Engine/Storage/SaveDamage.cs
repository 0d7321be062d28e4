namespace Homeroom.Engine.Storage;

/// <summary>
/// A settings file found damaged at start: what was wrong with it, and where it was kept (null when
/// it could not be moved aside, and this run saves nothing).
/// </summary>
public sealed record SaveDamage(string Problem, string? KeptAs);
