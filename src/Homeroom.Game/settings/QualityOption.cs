using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Settings;

/// <summary>
/// The settings panel's quality row: Auto (the picture gets cheaper when frames run long and richer
/// again when there is room), High (always the full look) or Low (always the cheapest). Stored at
/// once; the window reads the store every frame, so the choice takes effect at once.
/// </summary>
public sealed class QualityOption : Behaviour
{
    /// <summary>The choices, in the order they are stored (0, 1, 2).</summary>
    public static readonly string[] Names = ["Auto", "High", "Low"];

    public List<Button> Quality_Buttons = new();

    private static readonly Color Chosen = Color.FromRgb(255, 206, 84);

    public void Set_Quality(int level)
    {
        SettingsKeys.QualityLevel.Write(World, level);
        Show();
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        var level = SettingsKeys.QualityLevel.Read(World);
        for (var i = 0; i < Quality_Buttons.Count; i++)
        {
            Quality_Buttons[i].NormalColor = i == level ? Chosen : Menu.UiParts.Sky;
        }
    }
}
