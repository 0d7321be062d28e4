/*
 * Builds the customisation screens once, all hidden: a chooser card, and one option panel for each
 * of four categories. The category index ties them together: the chooser passes it to Custom_Open,
 * and it picks a panel's name, its store key and its place in MainMenu's Customisation list.
 * Clicks reach MainMenu through methods bound by name, while the lambdas here only switch screens
 * on and off. Build reads stage.Canvas and stage.Menu, so both must be set before it runs.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Characters;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using static Homeroom.Game.Scenes.Menu.MenuCards;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// Making her your own: the chooser (hair, eyes, face, glasses, the wardrobe, Done) and one panel
/// per category, in category order, each a column of options whose stored pick is marked.
/// </summary>
public static class CustomisationStage
{
    public const string ChooserName = "Customisation_";
    public const string FaceViewButtonName = "FaceView_Button";

    /// <summary>
    /// Indexed by category and in step with CategoryKeys, the panels added in Build and the
    /// chooser's buttons. A new category needs an entry at the same index in each.
    /// </summary>
    public static readonly IReadOnlyList<string> CategoryPanelNames = ["Hair_Panel", "Eyes_Panel", "Face_Panel", "Glasses_Panel"];

    /// <summary>
    /// The store key under which each category's pick is looked up for its marks. Swapping two
    /// entries would mark one category's options by another's pick.
    /// </summary>
    private static readonly IReadOnlyList<string> CategoryKeys = [StoreKeys.Hair, StoreKeys.Eyes, StoreKeys.Face, StoreKeys.Glasses];

    public static void Build(MenuContext stage)
    {
        var menu = stage.Menu;
        menu.Customisation_ = BuildChooser(stage.Canvas, menu);
        // List position must equal the category number passed to OptionPanel, since the chooser
        // sends that same number to Custom_Open.
        menu.Customisation.AddRange(
        [
            OptionPanel(stage.Canvas, menu, 0, "Hair", GirlModel.HairNames, nameof(MainMenu.Hair_Select)),
            OptionPanel(stage.Canvas, menu, 1, "Eye colour", GirlEyes.Names, nameof(MainMenu.Eye_Color), GirlEyes.Colors),
            OptionPanel(stage.Canvas, menu, 2, "Face", GirlModel.FaceNames, nameof(MainMenu.Face_Select)),
            OptionPanel(stage.Canvas, menu, 3, "Glasses", GirlModel.GlassesNames, nameof(MainMenu.Glasses_Select)),
        ]);
    }

    private static GameObject BuildChooser(GameObject canvas, MainMenu menu)
    {
        var chooser = CardScreen(canvas, ChooserName, "Make her your own");
        string[] categories = ["Hair", "Eyes", "Face", "Glasses"];
        for (var i = 0; i < categories.Length; i++)
        {
            var button = CardButton(chooser, categories[i] + "_Button", categories[i], i, UiParts.Sky);
            button.BindClick(menu, nameof(MainMenu.Btn_Click));
            // The loop index goes along as the argument, so "Face", at index 2, asks for category
            // 2.
            button.BindClick(menu, nameof(MainMenu.Custom_Open), i);
        }

        // The wardrobe and Done share the last row. Done plays the click itself.
        var wardrobe = CardButton(chooser, "Wardrobe_Button", "Wardrobe", 4, UiParts.Cream);
        // CardButton makes a centred button 300 wide. Two of 145 shifted by 77 to either side span
        // -149.5 to -4.5 and 4.5 to 149.5, which keeps the row's width and leaves a gap of 9.
        wardrobe.Size = new Vector2(145f, 60f);
        wardrobe.AnchoredPosition += new Vector2(-77f, 0f);
        wardrobe.BindClick(menu, nameof(MainMenu.Btn_Click));
        // The wardrobe panel is found by name among the chooser's siblings at click time, so it
        // may be built after this chooser.
        wardrobe.Click += () =>
        {
            chooser.SetActive(false);
            chooser.Transform.Parent!.Find(WardrobeStage.WardrobePanelName)?.GameObject.SetActive(true);
        };
        var done = CardButton(chooser, "Done_Button", "Done", 4, UiParts.Pink);
        done.Size = new Vector2(145f, 60f);
        done.AnchoredPosition += new Vector2(77f, 0f);
        done.BindClick(menu, nameof(MainMenu.Finish));
        var back = BackButton(chooser, menu);
        // Leaving the chooser also switches off the camera object, as the main screen takes over
        // again.
        back.Click += () =>
        {
            chooser.SetActive(false);
            menu.Main_Custom?.SetActive(true);
            menu.Camera_?.GameObject.SetActive(false);
        };

        Hint(chooser, "Click or arrows + Enter: choose what to change   Esc: back", "D-pad: move   A: choose   B: back");
        return chooser;
    }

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
        // Tells the marks component which stored value to compare with; the marks themselves are
        // added below, one per option.
        marks.Key = CategoryKeys[category];
        for (var i = 0; i < names.Count; i++)
        {
            // Options fill left to right, then down: option 3 gets column 1, row 1, so x is 78 and
            // y is 100 + 84 = 184. Four rows end at 418, above the Face view button's top edge at
            // 450 on the 580-high card, so a panel has room for eight options.
            var column = i % 2;
            var row = i / 2;
            // With swatches given, each name needs a colour at the same index; a shorter list
            // would throw here.
            var color = swatches?[i] ?? UiParts.Sky;
            var button = UiParts.Button(card, "Option_" + i, names[i], new Vector2(0.5f, 0f), new Vector2(column == 0 ? -78f : 78f, 100f + (row * 84f)), new Vector2(148f, 66f), color, out var caption, 22f);
            button.Pivot = new Vector2(0.5f, 0f);
            if (swatches is not null)
            {
                caption.Color = Color.White;
            }

            button.BindClick(menu, nameof(MainMenu.Btn_Click));
            button.BindClick(menu, pick, i);

            // The stored pick carries a bar under its button.
            var mark = button.GameObject.CreateChild("Chosen_Mark").AddComponent(new UiImage { Color = UiParts.Ink, RaycastTarget = false });
            // Sits just below the button, in the 18 units left between rows (84 apart, 66 high).
            mark.Place(new Vector2(0.5f, 1f), new Vector2(0f, 8f), new Vector2(110f, 6f));
            // Added in option order, so a mark's position in the list equals the index its button
            // hands to the pick operation.
            marks.Marks.Add(mark.GameObject);
        }

        // Back to the close-up of her face, from wherever the picks have left the camera.
        var view = UiParts.Button(card, FaceViewButtonName, "Face view", new Vector2(0.5f, 1f), new Vector2(0f, -84f), new Vector2(220f, 46f), UiParts.Cream, 20f);
        view.Pivot = new Vector2(0.5f, 1f);
        view.BindClick(menu, nameof(MainMenu.Btn_Click));
        view.BindClick(menu, nameof(MainMenu.Camera_Value_default));

        var back = BackButton(panel, menu);
        // BackButton has already bound Btn_Click and Escape; only hiding this panel and calling
        // Back_Btn are left to add.
        back.Click += () => panel.SetActive(false);
        back.BindClick(menu, nameof(MainMenu.Back_Btn));
        Hint(panel, "Click or arrows + Enter: pick one and see it on her   Esc: back", "D-pad: move   A: pick one   B: back");
        return panel;
    }
}
