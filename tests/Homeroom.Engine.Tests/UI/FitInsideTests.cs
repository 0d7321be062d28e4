/*
 * Raises the text scale, which leaves the canvas fewer units, and compares the fitted rects with
 * hand-worked numbers. Two ways of fitting are covered: FitInside on a card, which scales it with
 * its children, and FitPiecesInside on a screen, which scales its pieces while the screen itself
 * keeps its size. Later tests go on to text, where TextLines picks the pixel size and the line
 * breaks from the widths TextMeasure gives. Rects are read again after each change of scale, with
 * no step in between.
 */
using System.Numerics;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

/// <summary>
/// Layouts made for the reference canvas in a canvas with fewer units (a larger text size): a card
/// shrinks as one and moves in, a screen's pieces shrink about their corners and stay apart, the
/// pointer follows, and in a canvas the reference size nothing moves.
/// </summary>
public sealed class FitInsideTests
{
    [Fact]
    public void A_card_too_tall_for_the_canvas_shrinks_about_its_pivot_with_everything_on_it_and_clicks_where_it_is_drawn()
    {
        using var ui = new UiFixture();
        var card = ui.CanvasObject.CreateChild("Card").AddComponent<Panel>();
        // The pivot follows the anchor, so the right edge stands at 1280 - 40 = 1240 and the
        // middle at 360 + 10 = 370, which gives the rect at 840, 80.
        card.Place(new Vector2(1f, 0.5f), new Vector2(-40f, 10f), new Vector2(400f, 580f));
        card.FitInside = new UiInsets(12f, 12f, 12f, 56f);
        var back = ui.AddButton("Back", Vector2.Zero, Vector2.One, card.GameObject);
        back.Place(new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(220f, 50f));
        // Kept from before the text scale changes, so the end of the test can show that fitting
        // leaves nothing behind in the layout.
        var unfitted = new Dictionary<string, UiRect> { ["card"] = card.CanvasRect, ["back"] = back.CanvasRect };

        // 100 %: as laid out, to the unit.
        Assert.Equal(new UiRect(840f, 80f, 400f, 580f), card.CanvasRect);
        Assert.Equal(1f, back.LayoutScale);

        // 150 %: 853 x 480 units; the card gets what is left between 12 at the top and 56 at the bottom.
        ui.Host.World.Ui.TextScale = 1.5f;
        var canvas = ui.Canvas.Rect;
        // 412 / 580 is about 0.71, and the width shrinks by the same factor, to about 284.
        var shrink = (480f - 12f - 56f) / 580f;
        Assert.Equal(412f, card.CanvasRect.Height, 2);
        Assert.Equal(400f * shrink, card.CanvasRect.Width, 2);
        // The right margin of 40 is not scaled, because the pivot lies on that edge and the card
        // shrinks towards it.
        Assert.Equal(canvas.Width - 40f, card.CanvasRect.Max.X, 2);
        // Shrinking alone would leave the card from 44 to 456, past the lower limit of 424, so it
        // also moves up by 32.
        Assert.Equal(12f, card.CanvasRect.Y, 2);
        Assert.Equal(shrink, back.LayoutScale, 4);
        Assert.Equal(220f * shrink, back.CanvasRect.Width, 2);
        // Inside the card offsets do scale: the button's foot is 20 x 0.71, about 14.2, above the
        // card's.
        Assert.Equal(card.CanvasRect.Max.Y - (20f * shrink), back.CanvasRect.Max.Y, 2);
        Assert.True(back.ScreenRect.IsInside(new UiRect(0f, 0f, 1280f, 720f)));
        Assert.Same(back, ui.Host.ButtonAt(ui.Host.World.Ui.ScreenToPointer(back.ScreenRect.Center)));

        // Back to 100 %: exactly where it was.
        ui.Host.World.Ui.TextScale = 1f;
        Assert.Equal(unfitted["card"], card.CanvasRect);
        Assert.Equal(unfitted["back"], back.CanvasRect);
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1280, 1024, 1.5f)]
    public void A_card_that_fits_stands_as_laid_out_whatever_the_window(int width, int height, float textScale)
    {
        using var ui = new UiFixture();
        ui.Canvas.KeepReferenceInside = true;
        var card = ui.CanvasObject.CreateChild("Card").AddComponent<Panel>();
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 380f));
        card.FitInside = UiInsets.All(10f);
        ui.Host.World.Ui.SetScreenSize(width, height);
        ui.Host.World.Ui.TextScale = textScale;
        // The expected place comes from the canvas size after both changes, since the centre moves
        // with it even though the card's size must not.
        var laidOut = new UiRect((ui.Canvas.Size.X - 560f) / 2f, (ui.Canvas.Size.Y - 380f) / 2f, 560f, 380f);
        Assert.Equal(laidOut.X, card.CanvasRect.X, 3);
        Assert.Equal(laidOut.Y, card.CanvasRect.Y, 3);
        Assert.Equal(laidOut.Size, card.CanvasRect.Size);
        Assert.Equal(1f, card.LayoutScale);
    }

    [Fact]
    public void A_screens_pieces_shrink_about_their_corners_just_enough_to_stay_on_it_and_clear_of_each_other()
    {
        using var ui = new UiFixture();
        var screen = ui.CanvasObject.CreateChild("Screen").AddComponent<UiImage>();
        screen.Color = Homeroom.Engine.Rendering.Color.Clear;
        screen.Fill();
        screen.FitPiecesInside = UiInsets.All(10f);
        var column = ui.AddButton("Quit", Vector2.Zero, Vector2.One, screen.GameObject);
        // Its foot is at 528 + 64 = 592. At full size that is well clear of the strip's top, 720 -
        // 46 = 674.
        column.Place(Vector2.Zero, new Vector2(60f, 528f), new Vector2(320f, 64f));
        var strip = screen.GameObject.CreateChild("Strip").AddComponent<UiImage>();
        strip.Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(700f, 36f));
        // It fills the screen, so it overlaps both other pieces. If it counted as something to
        // keep clear of, no shrink would ever separate them.
        var dim = screen.GameObject.CreateChild("Dim").AddComponent<UiImage>().Fill();
        var onDim = ui.AddButton("OnDim", Vector2.Zero, Vector2.One, dim.GameObject);
        onDim.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 50f));
        var laidOut = column.CanvasRect;

        ui.Host.World.Ui.TextScale = 1.5f;

        // Quit's foot (592 s) meets the strip's top (480 - 46 s): s = 480 / 638. The overlay keeps its size.
        var shrink = 480f / 638f;
        Assert.Equal(shrink, column.LayoutScale, 3);
        Assert.Equal(592f * shrink, column.CanvasRect.Max.Y, 1);
        Assert.Equal(column.CanvasRect.Max.Y, strip.CanvasRect.Y, 1);
        Assert.Equal(screen.CanvasRect, ui.Canvas.Rect);
        Assert.Equal(new Vector2(100f, 50f), onDim.CanvasRect.Size);

        ui.Host.World.Ui.TextScale = 1f;
        Assert.Equal(laidOut, column.CanvasRect);
        Assert.Equal(1f, column.LayoutScale);
    }

    [Fact]
    public void Words_on_a_shrunk_card_take_back_the_text_size_as_far_as_their_box_allows_and_never_less_than_laid_out()
    {
        using var ui = new UiFixture();
        var card = ui.CanvasObject.CreateChild("Card").AddComponent<Panel>();
        // 700 units fit in 720, so the card is not shrunk until the text scale goes up.
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 700f));
        card.FitInside = UiInsets.All(0f);
        Label Word(string name, string text, Vector2 size)
        {
            var label = card.GameObject.CreateChild(name).AddComponent(new Label { Text = text, FontSize = 20f });
            // The labels lie on top of one another at the card's centre, which does not matter
            // because only their sizes are measured.
            label.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
            return label;
        }

        // Three outcomes: Roomy has space for the full size, Tight has none to spare, and Snug
        // ends up in between.
        var roomy = Word("Roomy", "Hair", new Vector2(300f, 60f));
        var tight = Word("Tight", "Start again at level 0 (you keep your cash)", new Vector2(360f, 24f));
        var snug = Word("Snug", "Bob", new Vector2(300f, 30f));
        Assert.Equal(20f, TextLines.PixelSize(roomy));

        ui.Host.World.Ui.TextScale = 1.5f;
        var shrink = card.LayoutScale;
        Assert.Equal(480f / 700f, shrink, 3);

        // The full size is 30 px; laid out on the card it would be 30 x 0.69 = 20.6 px.
        Assert.Equal(30f, TextLines.PixelSize(roomy), 2);
        // Tight's box is only about 24.7 px high on screen, so its words keep the card's own
        // shrink, about 20.6 px, and grow no further.
        Assert.Equal(20f * 1.5f * shrink, TextLines.PixelSize(tight), 2);
        var snugSize = TextLines.PixelSize(snug);
        // The half pixel at both ends shows that Snug neither stayed at the laid-out size nor
        // reached the full one.
        Assert.InRange(snugSize, (20f * 1.5f * shrink) + 0.5f, 30f - 0.5f);
        Assert.True(TextLines.Box(snug).IsInside(snug.ScreenRect, 0.5f));
        // Half a pixel more no longer fits, so the chosen size is the largest the box takes, to
        // within that step.
        Assert.False(TextLines.Box(snug, snug.ScreenRect, snugSize + 0.5f).IsInside(snug.ScreenRect, 0.5f));
    }

    [Theory]
    [InlineData("Hello world", 37f, 174.59375f)]
    [InlineData("Play", 32f, 56.5f)]
    [InlineData("Cash: 1 000 €", 64f, 372f)]
    public void Text_is_measured_as_the_window_draws_it(string text, float size, float width) =>
        Assert.Equal(width, TextMeasure.Width(text, size), 3);

    [Fact]
    public void A_wrapping_labels_words_stand_where_the_window_draws_them()
    {
        using var ui = new UiFixture();
        var label = ui.CanvasObject.CreateChild("Line").AddComponent(new Label { Text = "Walk to the gate and wait", FontSize = 20f, Alignment = TextAlignment.UpperLeft });
        label.Place(Vector2.Zero, new Vector2(100f, 50f), new Vector2(150f, 200f));
        var box = TextLines.Box(label);
        // Breaks at the same size and width as the label, and with the same measure, so these
        // lines explain the box below.
        var lines = TextLines.Break(label.Text, 20f, 150f, true, TextMeasure.Width);
        Assert.Equal(["Walk to the gate", "and wait"], lines);
        // The box hugs the words, not the 150 x 200 label: as wide as the longer line and 43 high
        // for two lines of 20.
        Assert.Equal(new UiRect(100f, 50f, TextMeasure.Width("Walk to the gate", 20f), 20f * 2.15f), box);
    }
}
