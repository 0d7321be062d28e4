using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Minigames.Basketball;

/// <summary>
/// The line under the score that says how many shots she has left, so the shot that ends the try
/// comes as no surprise: "Shots left: 5" down to 0 (in rose: the next shot ends the try), and
/// "Shots left: no limit" once four baskets are in.
/// </summary>
public sealed class ShotsLeftLine : Behaviour
{
    public const string NoLimit = "Shots left: no limit";

    private static readonly string[] Counts = Enumerable.Range(0, BasketBall_Script.ShotsAllowed + 1)
        .Select(n => "Shots left: " + n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    public static readonly Color NormalColor = UiParts.Ink;

    /// <summary>The colour of the count at none: the failure panel's colour for why she lost.</summary>
    public static readonly Color WarningColor = LevelScreenStage.WhyColor;

    /// <summary>The words for a count of shots left (null: no limit).</summary>
    public static string TextFor(int? left) => left is { } n ? Counts[Math.Clamp(n, 0, Counts.Length - 1)] : NoLimit;

    protected override void OnEnable() => Show();

    protected override void LateUpdate() => Show();

    private void Show()
    {
        if (GetComponent<Label>() is not { } label)
        {
            return;
        }

        // Until the court's game has started in this world the count is the full five.
        var game = BasketBall_Script.instance;
        var left = game is not null && game.World == World ? game.ShotsLeft : BasketBall_Script.ShotsAllowed;
        label.Text = TextFor(left);
        label.Color = left == 0 ? WarningColor : NormalColor;
    }
}
