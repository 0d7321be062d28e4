using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;
using static Homeroom.Game.Settings.SettingsPanelBuilder;

namespace Homeroom.Game.Settings;

/// <summary>
/// The settings panel's first page: the three volume sliders (keys 1 to 6 step them), the
/// fullscreen and vsync switches (F, V), and the picture's quality (Auto, High, Low) below them.
/// </summary>
internal static class SettingsSoundPage
{
    private const float RowHeight = 50f;

    /// <summary>Where a row of picture settings under the switches goes (the page has room for one).</summary>
    public const float SpareRowTop = 3 * RowHeight + 62f;

    public static void Build(GameObject page, SettingsPanel panel, (object Target, string Operation) click)
    {
        (panel.Master_Slider, panel.Master_Value) = VolumeRow(page, "Master", "Volume", 0, Key.Alpha1, Key.Alpha2);
        (panel.Music_Slider, panel.Music_Value) = VolumeRow(page, "Music", "Music", 1, Key.Alpha3, Key.Alpha4);
        (panel.Effects_Slider, panel.Effects_Value) = VolumeRow(page, "Effects", "Effects", 2, Key.Alpha5, Key.Alpha6);

        var switches = 3 * RowHeight + 4f;
        panel.Fullscreen_Text = CardButton(page, "Fullscreen_Button", string.Empty, TopLeft, new Vector2(80f, switches), new Vector2(260f, 50f), Key.F, panel, nameof(SettingsPanel.Toggle_Fullscreen), click)
            .GetComponentInChildren<Label>(includeInactive: true);
        panel.VSync_Text = CardButton(page, "VSync_Button", string.Empty, TopLeft, new Vector2(360f, switches), new Vector2(260f, 50f), Key.V, panel, nameof(SettingsPanel.Toggle_VSync), click)
            .GetComponentInChildren<Label>(includeInactive: true);

        QualityRow(page, click);
    }

    /// <summary>The picture's quality: Auto, High or Low, the chosen one lit.</summary>
    private static void QualityRow(GameObject page, (object Target, string Operation) click)
    {
        var row = UiParts.Group(page, "Quality_Row");
        var option = row.AddComponent<QualityOption>();
        UiParts.Text(row, "Quality_Caption", "Quality", TopLeft, new Vector2(36f, SpareRowTop), new Vector2(190f, 44f), 24f)
            .Alignment = TextAlignment.MiddleLeft;
        for (var i = 0; i < QualityOption.Names.Length; i++)
        {
            var name = QualityOption.Names[i];
            // Narrow enough that the last one stands left of the Access tab's middle: Right from it reaches the tab.
            var button = UiParts.Button(row, $"Quality_{name}", name, TopLeft, new Vector2(250f + (i * 120f), SpareRowTop), new Vector2(110f, 44f), UiParts.Sky, 20f);
            button.BindClick(click.Target, click.Operation);
            button.BindClick(option, nameof(QualityOption.Set_Quality), i);
            option.Quality_Buttons.Add(button);
        }
    }

    private static (Slider, Label) VolumeRow(GameObject page, string name, string caption, int row, Key down, Key up)
    {
        var y = row * RowHeight;
        UiParts.Text(page, name + "_Caption", caption, TopLeft, new Vector2(36f, y), new Vector2(190f, 44f), 24f)
            .Alignment = TextAlignment.MiddleLeft;
        var slider = page.CreateChild(name + "_Slider").AddComponent(new Slider { KeyStep = 0.1f, DecreaseKey = down, IncreaseKey = up });
        slider.Place(TopLeft, new Vector2(250f, y + 4f), new Vector2(300f, 36f), TopLeft);
        var value = UiParts.Text(page, name + "_Value", string.Empty, TopLeft, new Vector2(570f, y), new Vector2(96f, 44f), 24f);
        value.Alignment = TextAlignment.MiddleRight;
        return (slider, value);
    }
}
