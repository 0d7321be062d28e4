namespace Homeroom.Desktop;

/// <summary>The machine gave the game no window (no display): the game cannot start here, and nothing in it failed.</summary>
internal sealed class WindowNotOpenedException(string message) : Exception(message);
