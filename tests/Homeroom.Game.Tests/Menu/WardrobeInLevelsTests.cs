/*
 * Starts levels with a store already filled by Wear and compares material colours on the girl with
 * the catalogue's Top colours. Wear writes the same worn choices each time and varies only the
 * owned list, so ownership is what separates the cases. It runs in the callback given to
 * GamePlayRun, not after construction. Materials then picks what to compare by material name.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu.Wardrobe;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Menu;

/// <summary>The hair colour and frames bought in the wardrobe are on her in the levels too; the menu's outfits are not.</summary>
[Collection("Scenes")]
public sealed class WardrobeInLevelsTests
{
    /// <summary>
    /// An id that Find does not know gives null here, and the failure only shows where the field is
    /// first used.
    /// </summary>
    private static readonly WardrobeItem Rose = WardrobeCatalog.Find("hair_rose")!;
    private static readonly WardrobeItem Gold = WardrobeCatalog.Find("frames_gold")!;
    private static readonly WardrobeItem Sunny = WardrobeCatalog.Find("outfit_sunny")!;

    [Theory]
    [InlineData(0, "Animated_Girl")]
    [InlineData(8, "Seated_Girl")]
    [InlineData(9, "Swimming_Girl")]
    public void Her_bought_hair_colour_and_frames_are_on_the_player_and_on_her_copies_but_not_the_menu_outfit(int level, string copy)
    {
        using var run = new GamePlayRun(level, host => Wear(host, owned: "hair_rose,frames_gold,outfit_sunny"));
        // The copy is a separate object with renderers of its own, so colours put on the player
        // alone would fail here.
        foreach (var girl in new[] { run.Game.Player_Girl!, Copy(run, copy) })
        {
            Assert.All(Materials(girl, n => n.StartsWith("Hair_", StringComparison.Ordinal)), m => Assert.Equal(Rose.Top, m.Color));
            Assert.All(Materials(girl, n => n.StartsWith("Girl_Frame", StringComparison.Ordinal)), m => Assert.Equal(Gold.Top, m.Color));
            // The sunny outfit is both owned and stored as worn, so a missing purchase cannot
            // explain the plain shirt.
            Assert.All(Materials(girl, n => n is "Girl_TShirt" or "Girl_Shirt"), m => Assert.NotEqual(Sunny.Top, m.Color));
        }
    }

    [Fact]
    public void A_stored_colour_she_does_not_own_leaves_her_own_colours()
    {
        // The same level with the items owned shows rose hair, so the second half cannot pass
        // merely because level 3 never applies a bought colour.
        using (var bought = new GamePlayRun(3, host => Wear(host, owned: "hair_rose,frames_gold")))
        {
            Assert.All(Materials(bought.Game.Player_Girl!, n => n.StartsWith("Hair_", StringComparison.Ordinal)), m => Assert.Equal(Rose.Top, m.Color));
        }

        using var stored = new GamePlayRun(3, host => Wear(host, owned: string.Empty));
        Assert.All(Materials(stored.Game.Player_Girl!, n => n.StartsWith("Hair_", StringComparison.Ordinal)), m => Assert.NotEqual(Rose.Top, m.Color));
        Assert.All(Materials(stored.Game.Player_Girl!, n => n.StartsWith("Girl_Frame", StringComparison.Ordinal)), m => Assert.NotEqual(Gold.Top, m.Color));
    }

    private static void Wear(HeadlessHost host, string owned)
    {
        host.World.Store.SetString(StoreKeys.WardrobeOwned, owned);
        host.World.Store.SetString(StoreKeys.WardrobeHairColour, Rose.Id);
        host.World.Store.SetString(StoreKeys.WardrobeFrames, Gold.Id);
        host.World.Store.SetString(StoreKeys.WardrobeOutfit, Sunny.Id);
    }

    private static GameObject Copy(GamePlayRun run, string name) =>
        ObjectSearch.Find(run.Host.World, name) ?? throw new InvalidOperationException($"No {name} in the scene.");

    private static List<Material> Materials(GameObject girl, Func<string, bool> named)
    {
        // Inactive renderers are searched too, renderers without a material are dropped, and a
        // shared material is compared once.
        var found = girl.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Select(r => r.Material).OfType<Material>().Where(m => named(m.Name)).Distinct().ToList();
        // Without this a renamed material would leave an empty list, which Assert.All accepts.
        Assert.NotEmpty(found);
        return found;
    }
}
