using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Settings;

/// <summary>
/// The access page of the settings panel: held bars by holding or by a press to start and a press
/// to stop, the text size (the whole UI grows with it, cards and buttons with their words), and
/// reduced motion (no camera shake, softer flashes and fades). Each is stored at once and takes
/// effect at once.
/// </summary>
public sealed class AccessOptions : Behaviour
{
    public static readonly int[] TextSizes = [100, 125, 150];

    public Label? HoldToggle_Text;
    public Label? ReducedMotion_Text;
    public List<Button> TextSize_Buttons = new();

    private static readonly Color Chosen = Color.FromRgb(255, 206, 84);

    /// <summary>Whether a press starts a held bar and the next press stops it.</summary>
    public static bool HoldToToggle(World world) => SettingsKeys.HoldToToggleOn.Read(world) == 1;

    public static bool ReducedMotion(World world) => SettingsKeys.ReducedMotionOn.Read(world) == 1;

    /// <summary>Sets the UI's size from the store; each scene does this as it is built.</summary>
    public static void ApplyTextSize(World world) => world.Ui.TextScale = SettingsKeys.TextSizePercent.Read(world) / 100f;

    public void Toggle_HoldToToggle() => Flip(SettingsKeys.HoldToToggleOn);

    public void Toggle_ReducedMotion() => Flip(SettingsKeys.ReducedMotionOn);

    public void Set_TextSize(int percent)
    {
        SettingsKeys.TextSizePercent.Write(World, percent);
        ApplyTextSize(World);
        Show();
    }

    protected override void OnEnable() => Show();

    private void Flip(StoredSetting setting)
    {
        setting.Write(World, setting.Read(World) == 1 ? 0 : 1);
        Show();
    }

    private void Show()
    {
        if (HoldToggle_Text is not null)
        {
            HoldToggle_Text.Text = HoldToToggle(World) ? "Press to start, press to stop" : "Hold to fill";
        }

        if (ReducedMotion_Text is not null)
        {
            ReducedMotion_Text.Text = ReducedMotion(World) ? "On" : "Off";
        }

        var size = SettingsKeys.TextSizePercent.Read(World);
        for (var i = 0; i < TextSize_Buttons.Count && i < TextSizes.Length; i++)
        {
            TextSize_Buttons[i].NormalColor = TextSizes[i] == size ? Chosen : Menu.UiParts.Sky;
        }
    }
}
