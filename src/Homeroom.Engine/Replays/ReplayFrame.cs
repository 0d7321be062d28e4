using System.Text.Json.Serialization;
using Homeroom.Engine.Input;

namespace Homeroom.Engine.Replays;

/// <summary>
/// One frame of a replay: the frame time and what the player held, as the game saw it when the
/// frame began, and the calendar readings the game made during it. Defaults are left out of the file.
/// </summary>
public sealed record ReplayFrame
{
    /// <summary>The frame's real length in seconds, as the host gave it.</summary>
    [JsonPropertyName("dt")]
    public float Seconds { get; init; }

    /// <summary>The keys held during the frame.</summary>
    [JsonPropertyName("keys")]
    public Key[]? Keys { get; init; }

    /// <summary>The gamepad's buttons held during the frame.</summary>
    [JsonPropertyName("pad")]
    public PadButton[]? PadButtons { get; init; }

    /// <summary>Whether a gamepad was connected.</summary>
    [JsonPropertyName("padOn")]
    public bool PadConnected { get; init; }

    /// <summary>The gamepad's right stick (the look axes).</summary>
    [JsonPropertyName("lh")]
    public float LookHorizontal { get; init; }

    [JsonPropertyName("lv")]
    public float LookVertical { get; init; }

    /// <summary>The gamepad's part of the "Horizontal" axis.</summary>
    [JsonPropertyName("h")]
    public float Horizontal { get; init; }

    /// <summary>The gamepad's part of the "Vertical" axis.</summary>
    [JsonPropertyName("v")]
    public float Vertical { get; init; }

    /// <summary>The keyboard's eased part of the "Horizontal" axis.</summary>
    [JsonPropertyName("hk")]
    public float KeysHorizontal { get; init; }

    /// <summary>The keyboard's eased part of the "Vertical" axis.</summary>
    [JsonPropertyName("vk")]
    public float KeysVertical { get; init; }

    /// <summary>The pointer in pointer units (the window's pixels divided by the UI scale).</summary>
    [JsonPropertyName("x")]
    public float PointerX { get; init; }

    [JsonPropertyName("y")]
    public float PointerY { get; init; }

    /// <summary>Pointer buttons held, one bit per <see cref="PointerButton"/>.</summary>
    [JsonPropertyName("buttons")]
    public int Buttons { get; init; }

    [JsonPropertyName("wheel")]
    public float Scroll { get; init; }

    /// <summary>Whether the window had the focus (the game pauses when it loses it); null without a window.</summary>
    [JsonPropertyName("focused")]
    public bool? Focused { get; init; }

    /// <summary>The window's size in pixels, on the first frame and whenever it changed.</summary>
    [JsonPropertyName("screen")]
    public int[]? Screen { get; init; }

    /// <summary>The calendar readings (local date and time) the game made during the frame, in order.</summary>
    [JsonPropertyName("clock")]
    public List<DateTimeOffset>? Clock { get; set; }
}
