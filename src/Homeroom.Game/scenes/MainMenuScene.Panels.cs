/*
 * Builds the four panels that restyle the girl, each a hidden card of option buttons. OptionPanel
 * does the work for all four: the category number picks the panel's name and storage key, and a
 * button's index goes to the menu operation named by the caller. CardScreen, BackButton and the
 * other shared pieces lay out the rest.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Characters;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes;

/// <summary>One panel per customisation category, in category order: hair, eyes, face, glasses.</summary>
public static partial class MainMenuScene
{
    public static readonly IReadOnlyList<string> CategoryPanelNames = ["Hair_Panel", "Eyes_Panel", "Face_Panel", "Glasses_Panel"];

    /// <summary>
    /// Runs parallel to CategoryPanelNames: the same index must mean the same category in both
    /// lists and in BuildCategoryPanels.
    /// </summary>
    private static readonly IReadOnlyList<string> CategoryKeys = [StoreKeys.Hair, StoreKeys.Eyes, StoreKeys.Face, StoreKeys.Glasses];

    private static List<GameObject> BuildCategoryPanels(GameObject canvas, MainMenu menu) =>
    [
        OptionPanel(canvas, menu, 0, "Hair", GirlModel.HairNames, nameof(MainMenu.Hair_Select)),
        OptionPanel(canvas, menu, 1, "Eye colour", GirlEyes.Names, nameof(MainMenu.Eye_Color), GirlEyes.Colors),
        OptionPanel(canvas, menu, 2, "Face", GirlModel.FaceNames, nameof(MainMenu.Face_Select)),
        OptionPanel(canvas, menu, 3, "Glasses", GirlModel.GlassesNames, nameof(MainMenu.Glasses_Select)),
    ];

    /// <summary>A panel of option buttons (two columns) whose pick operation gets the option's index.</summary>
    private static GameObject OptionPanel(
        GameObject canvas,
        MainMenu menu,
        int category,
        string title,
        IReadOnlyList<string> names,
        string pick,
        IReadOnlyList<Color>? swatches = null)
    {
        var panel = CardScreen(canvas, CategoryPanelNames[category], title);
        var card = panel.Transform.Find("Card")!.GameObject;
        var marks = panel.AddComponent<ChosenOptionMarks>();
        marks.Key = CategoryKeys[category];
        for (var i = 0; i < names.Count; i++)
        {
            var column = i % 2;
            var row = i / 2;
            // Without swatches every button is sky blue; with them, the list needs a colour for
            // each name, since it is indexed by option.
            var color = swatches?[i] ?? UiParts.Sky;
            // Option 3 gives column 1, row 1, so x is 78 and y is 184. Four rows end at 352 + 66 =
            // 418, above the Face view button, which starts at 450 on the 580-high card; a fifth
            // would run into it.
            var button = UiParts.Button(card, "Option_" + i, names[i], new Vector2(0.5f, 0f), new Vector2(column == 0 ? -78f : 78f, 100f + (row * 84f)), new Vector2(148f, 66f), color, 22f);
            button.Pivot = new Vector2(0.5f, 0f);
            if (swatches is not null)
            {
                button.GameObject.Transform.Find("Text")!.GameObject.GetComponent<Label>()!.Color = Color.White;
            }

            button.BindClick(menu, nameof(MainMenu.Btn_Click));
            button.BindClick(menu, pick, i);

            // The stored pick carries a bar under its button.
            var mark = button.GameObject.CreateChild("Chosen_Mark").AddComponent(new UiImage { Color = UiParts.Ink, RaycastTarget = false });
            // The bar sits in the 18 units left between rows (84 - 66).
            mark.Place(new Vector2(0.5f, 1f), new Vector2(0f, 8f), new Vector2(110f, 6f));
            // Added in option order, so a mark's position in the list equals the index passed to
            // the pick operation.
            marks.Marks.Add(mark.GameObject);
        }

        // Back to the close-up of her face, from wherever the picks have left the camera.
        var view = UiParts.Button(card, FaceViewButtonName, "Face view", new Vector2(0.5f, 1f), new Vector2(0f, -84f), new Vector2(220f, 46f), UiParts.Cream, 20f);
        view.Pivot = new Vector2(0.5f, 1f);
        view.BindClick(menu, nameof(MainMenu.Btn_Click));
        view.BindClick(menu, nameof(MainMenu.Camera_Value_default));

        var back = BackButton(panel, menu);
        back.Click += () => panel.SetActive(false);
        back.BindClick(menu, nameof(MainMenu.Back_Btn));
        Hint(panel, "Mouse: pick one and see it on her   Esc: back");
        return panel;
    }
}
