namespace Homeroom.Game.Settings;

/// <summary>
/// The desktop game's own stored settings, beside the progress keys in the same store: volumes
/// in percent, on/off switches as 0 and 1, the window's last size and position in pixels, the
/// accessibility options. The keys of the game actions are in <see cref="GameActions"/>.
/// </summary>
public static class SettingsKeys
{
    public const string MasterVolume = "Master_Volume";
    public const string MusicVolume = "Music_Volume";
    public const string EffectsVolume = "Effects_Volume";
    public const string Fullscreen = "Fullscreen";
    public const string VSync = "VSync";
    public const string Quality = "Quality";
    public const string WindowWidth = "Window_Width";
    public const string WindowHeight = "Window_Height";
    public const string WindowX = "Window_X";
    public const string WindowY = "Window_Y";
    public const string HoldToToggle = "Hold_To_Toggle";
    public const string TextSize = "Text_Size";
    public const string ReducedMotion = "Reduced_Motion";

    public static readonly StoredSetting Master = new(MasterVolume, 0, 100, 100);
    public static readonly StoredSetting Music = new(MusicVolume, 0, 100, 70);
    public static readonly StoredSetting Effects = new(EffectsVolume, 0, 100, 100);
    public static readonly StoredSetting FullscreenOn = new(Fullscreen, 0, 1, 0);
    public static readonly StoredSetting VSyncOn = new(VSync, 0, 1, 1);
    /// <summary>How the picture is drawn: 0 Auto (the look steps down when frames run long), 1 High (always the full look), 2 Low (always the cheapest).</summary>
    public static readonly StoredSetting QualityLevel = new(Quality, 0, 2, 0);

    public static readonly StoredSetting Width = new(WindowWidth, 200, 16384, 1280);
    public static readonly StoredSetting Height = new(WindowHeight, 150, 16384, 720);

    /// <summary>1: a held bar (exercise, brushing, cheating, swimming) fills from one press to the next instead of while held.</summary>
    public static readonly StoredSetting HoldToToggleOn = new(HoldToToggle, 0, 1, 0);

    /// <summary>How large the UI is drawn, in percent: 100, 125 or 150.</summary>
    public static readonly StoredSetting TextSizePercent = new(TextSize, 100, 150, 100, step: 25);

    /// <summary>1: no camera shake, softer flashes and fades.</summary>
    public static readonly StoredSetting ReducedMotionOn = new(ReducedMotion, 0, 1, 0);

    /// <summary>The window's position: read only when stored; a value off the range leaves the window where the desktop put it.</summary>
    public static readonly StoredSetting X = new(WindowX, -100000, 100000, Unplaced, defaultIsUnset: true);
    public static readonly StoredSetting Y = new(WindowY, -100000, 100000, Unplaced, defaultIsUnset: true);

    /// <summary>The position read when none (or a bad one) is stored.</summary>
    public const int Unplaced = int.MinValue;
}
