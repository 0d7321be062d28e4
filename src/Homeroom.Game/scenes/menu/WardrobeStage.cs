using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Characters;
using Homeroom.Game.Menu;
using Homeroom.Game.Menu.Wardrobe;
using static Homeroom.Game.Scenes.Menu.MenuCards;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// The wardrobe: three shelves (hair colours, frames, an outfit for the menu stage), each with the
/// free "Own look" first and then the items to buy, the purse at the top, and the confirm box that
/// stands over the shelves (and takes the pointer from them) while it asks.
/// </summary>
public static class WardrobeStage
{
    public const string WardrobePanelName = "Wardrobe_Panel";
    public const string WardrobeConfirmName = "Wardrobe_Confirm";

    private static readonly Vector2 WardrobeCard = new(620f, 600f);
    private static readonly Color WornColor = UiParts.Pink;

    // The wardrobe's card is taller than the others and reaches up to the cash box's foot.
    private static readonly UiInsets WardrobeRoom = CardRoom with { Top = 70f };

    public static void Build(MenuContext stage)
    {
        var menu = stage.Menu;
        var girl = stage.Girl;
        var canvas = stage.Canvas;
        var screen = UiParts.Group(canvas, WardrobePanelName, active: false);
        var card = screen.CreateChild("Card");
        card.AddComponent(new Panel { Color = CardColor, FitInside = WardrobeRoom }).Place(new Vector2(1f, 0.5f), new Vector2(-40f, 10f), WardrobeCard);
        UiParts.Text(card, "Title", "Wardrobe", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(560f, 46f), 34f, UiParts.Pink).Pivot = new Vector2(0.5f, 0f);

        var look = screen.AddComponent<WardrobeLook>();
        look.Hairs.AddRange(girl.Hairs);
        look.Glasses.AddRange(girl.Glasses);
        look.Outfits.AddRange(girl.Cloths);
        var shop = screen.AddComponent<Wardrobe>();
        shop.Look = look;
        shop.Menu = menu;
        shop.Balance = UiParts.Text(card, "Balance", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 66f), new Vector2(560f, 30f), 22f);
        shop.Balance.Pivot = new Vector2(0.5f, 0f);
        canvas.AddComponent<WardrobeOnStage>().Shop = shop;

        string[] shelves = ["Hair colour", "Frames (on her glasses)", "Outfit (on the menu stage)"];
        foreach (var slot in Enum.GetValues<WardrobeSlot>())
        {
            var top = 104f + ((int)slot * 136f);
            UiParts.Text(card, "Shelf_" + slot, shelves[(int)slot], new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(560f, 30f), 22f).Pivot = new Vector2(0.5f, 0f);
            var items = WardrobeCatalog.In(slot).ToList();
            for (var i = 0; i <= items.Count; i++)
            {
                var item = i == 0 ? null : items[i - 1];
                var x = (i - (items.Count / 2f)) * 114f;
                var button = UiParts.Button(card, item is null ? $"Own_{slot}" : "Item_" + item.Id, string.Empty, new Vector2(0.5f, 0f), new Vector2(x, top + 34f), new Vector2(106f, 84f), Swatch(item), out var caption, 18f);
                button.Pivot = new Vector2(0.5f, 0f);
                button.BindClick(menu, nameof(MainMenu.Btn_Click));
                if (item is null)
                {
                    button.BindClick(shop, nameof(Wardrobe.Take_Off), (int)slot);
                }
                else
                {
                    var id = item.Id;
                    button.Click += () => shop.Choose(id);
                }

                var mark = button.GameObject.CreateChild("Worn_Mark").AddComponent(new UiImage { Color = WornColor, RaycastTarget = false });
                mark.Place(new Vector2(0.5f, 1f), new Vector2(0f, 8f), new Vector2(80f, 8f));
                var shelfButton = button.GameObject.AddComponent<WardrobeButton>();
                shelfButton.Shop = shop;
                shelfButton.Slot = slot;
                shelfButton.ItemId = item?.Id;
                shelfButton.Caption = caption;
                shelfButton.Mark = mark.GameObject;
            }
        }

        var back = BackButton(screen, menu);
        back.Click += () =>
        {
            shop.Cancel_Buy();
            screen.SetActive(false);
        };
        back.BindClick(menu, nameof(MainMenu.Back_Btn));
        BuildConfirm(card, menu, shop);
        Hint(screen, "Click or arrows + Enter: pick an item (new ones ask first)   Esc: back", "D-pad: move   A: pick (new ones ask first)   B: back");
    }

    /// <summary>The confirm box over the shelves: the question, Buy (only when she can pay) and Cancel.</summary>
    private static void BuildConfirm(GameObject card, MainMenu menu, Wardrobe shop)
    {
        var box = card.CreateChild(WardrobeConfirmName);
        box.AddComponent(new Panel { Color = new Color(1f, 0.97f, 0.92f, 0.97f) }).Fill();
        var inner = box.CreateChild("Question_Box");
        inner.AddComponent(new Panel { Color = UiParts.Cream }).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, 220f));
        shop.ConfirmText = UiParts.Text(inner, "Question", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(440f, 90f), 26f);
        shop.ConfirmText.Pivot = new Vector2(0.5f, 0f);
        var buy = UiParts.Button(inner, "Buy_Button", "Buy", new Vector2(0.5f, 1f), new Vector2(-90f, -24f), new Vector2(160f, 60f), UiParts.Pink, 26f);
        buy.Pivot = new Vector2(0.5f, 1f);
        buy.Shortcut = Key.Enter;
        buy.BindClick(menu, nameof(MainMenu.Btn_Click));
        buy.BindClick(shop, nameof(Wardrobe.Confirm_Buy));
        var cancel = UiParts.Button(inner, "Cancel_Button", "Cancel", new Vector2(0.5f, 1f), new Vector2(90f, -24f), new Vector2(160f, 60f), UiParts.Cream, 26f);
        cancel.Pivot = new Vector2(0.5f, 1f);

        // The shelves' Back (Esc) lies under the box while it asks, so Esc says no here instead.
        cancel.Shortcut = Key.Escape;
        cancel.BindClick(menu, nameof(MainMenu.Btn_Click));
        cancel.BindClick(shop, nameof(Wardrobe.Cancel_Buy));
        shop.ConfirmBox = box;
        shop.BuyButton = buy.GameObject;
        box.SetActive(false);
    }

    /// <summary>A button in the item's own colour, so the shelf reads at a glance; the free look is cream.</summary>
    private static Color Swatch(WardrobeItem? item) =>
        item is null ? UiParts.Cream : new Color((item.Top.R * 0.7f) + 0.3f, (item.Top.G * 0.7f) + 0.3f, (item.Top.B * 0.7f) + 0.3f, 1f);
}
