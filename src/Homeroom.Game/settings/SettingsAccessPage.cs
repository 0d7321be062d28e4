/*
 * Builds the access page once, while the panel is being put together. An AccessOptions component
 * is added to the page itself; the buttons call its methods by name, and it is handed the toggle
 * labels and size buttons created here. Both toggle captions are left empty by the builder.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;
using static Homeroom.Game.Settings.SettingsPanelBuilder;

namespace Homeroom.Game.Settings;

/// <summary>The settings panel's access page: three rows, each a caption, its buttons and a short line saying what it does.</summary>
internal static class SettingsAccessPage
{
    /// <summary>
    /// Row tops fall at 0, 86 and 172; the last note ends at 172 + 46 + 28 = 246, within PageHeight
    /// (262).
    /// </summary>
    private const float RowHeight = 86f;

    public static void Build(GameObject page, (object Target, string Operation) click)
    {
        var options = page.AddComponent<AccessOptions>();
        Caption(page, "Hold", "Held bars", 0, "Exercise, brushing, cheating and swimming");
        options.HoldToggle_Text = CardButton(page, "HoldToggle_Button", string.Empty, TopLeft, new Vector2(250f, 0f), new Vector2(410f, 44f), Key.None, options, nameof(AccessOptions.Toggle_HoldToToggle), click, 20f)
            .GetComponentInChildren<Label>(includeInactive: true);

        Caption(page, "TextSize", "Text size", 1, "Every panel grows with its words");
        for (var i = 0; i < AccessOptions.TextSizes.Length; i++)
        {
            var percent = AccessOptions.TextSizes[i];
            // Steps of 140 leave 10 between buttons 130 wide; a third one ends at 250 + 280 + 130
            // = 660, inside the 700 wide card.
            var button = UiParts.Button(page, $"TextSize_{percent}", $"{percent} %", TopLeft, new Vector2(250f + (i * 140f), RowHeight), new Vector2(130f, 44f), UiParts.Sky, 20f);
            button.BindClick(click.Target, click.Operation);
            // Passes the percent itself, not the index, so reordering TextSizes keeps each
            // button's meaning.
            button.BindClick(options, nameof(AccessOptions.Set_TextSize), percent);
            // Added in TextSizes order, so both lists share an index.
            options.TextSize_Buttons.Add(button);
        }

        Caption(page, "ReducedMotion", "Reduced motion", 2, "No camera shake; softer flashes and fades");
        options.ReducedMotion_Text = CardButton(page, "ReducedMotion_Button", string.Empty, TopLeft, new Vector2(250f, 2 * RowHeight), new Vector2(200f, 44f), Key.None, options, nameof(AccessOptions.Toggle_ReducedMotion), click, 20f)
            .GetComponentInChildren<Label>(includeInactive: true);
    }

    private static void Caption(GameObject page, string name, string caption, int row, string note)
    {
        var y = row * RowHeight;
        UiParts.Text(page, name + "_Caption", caption, TopLeft, new Vector2(36f, y), new Vector2(200f, 44f), 22f)
            .Alignment = TextAlignment.MiddleLeft;
        UiParts.Text(page, name + "_Note", note, TopLeft, new Vector2(250f, y + 46f), new Vector2(420f, 28f), 16f)
            .Alignment = TextAlignment.MiddleLeft;
    }
}
