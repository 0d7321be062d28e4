using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Services;
using Homeroom.Platform;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Services;

[Collection("Scenes")]
public sealed class HooksTests
{
    [Theory]
    [InlineData("Level_Complete_", 0, "Level_Complete_0")]
    [InlineData("Level_Start_", 12, "Level_Start_12")]
    [InlineData("Odd", -3, "Odd-3")]
    public void An_analytics_event_is_the_name_and_the_level_digits_on_one_line(string name, int level, string expected)
    {
        using var host = Start(out _);
        var analytics = host.Get<AnalyticsManager>("Analytics");
        host.Step();

        analytics.VXAnalyticsEvent(name, level);
        analytics.VXAnalyticsEvent("Line\nBreak", 1);

        Assert.Same(analytics, AnalyticsManager.instance);
        var lines = File.ReadAllLines(OutsideServices.Of(host.World).Analytics.FilePath);
        Assert.Equal([expected, "Line_Break1"], lines.Select(l => l.Split('\t')[1]));
    }

    [Fact]
    public void The_cross_promotion_is_always_plain_honours_its_cool_down_and_survives_scene_loads()
    {
        using var host = Start(out var services);
        host.Step();
        var view = services.CrossPromotion.Interstitial!;
        view.CoolDownSeconds = 10f;
        view.RewardedMode = true;

        CrossPromo.instance!.Interstitial();
        Assert.Equal((1, false, false), (view.ShowCount, view.LastShownRewarded, view.RewardedMode));
        Assert.Equal(FullScreenAdKind.CrossPromotion, services.Screen.Top!.Kind);
        var close = AdScreenLayout.CloseButton(services.Screen.Width, services.Screen.Height);
        host.World.Input.PointerPosition = new System.Numerics.Vector2(close.X + 1f, close.Y + 1f);
        host.World.Input.SetPointer(Homeroom.Engine.Input.PointerButton.Left, true);
        host.Step();
        host.World.Input.SetPointer(Homeroom.Engine.Input.PointerButton.Left, false);
        Assert.Empty(services.Screen.FullScreenAds);

        view.RewardedMode = true;
        CrossPromo.instance.Interstitial();
        Assert.Equal((1, false), (view.ShowCount, view.RewardedMode));

        host.World.Scenes.LoadScene("Hooks");
        host.RunRealSeconds(10f);
        CrossPromo.instance.Interstitial();
        Assert.Equal(2, view.ShowCount);
        Assert.Equal("Promo", CrossPromo.instance.GameObject.Name);
        Assert.False(CrossPromo.instance.IsDestroyed);
    }

    [Fact]
    public void Without_its_view_the_cross_promotion_does_nothing_but_say_so()
    {
        using var host = Start(out var services);
        services.CrossPromotion.HasInterstitialView = false;
        host.Step();

        CrossPromo.instance!.Interstitial();

        Assert.Empty(services.Screen.FullScreenAds);
        Assert.True(host.LogContains("Cross-promotion interstitial is not available."));
    }

    private static HeadlessHost Start(out OutsideServices services)
    {
        var host = new HeadlessHost(w => w.Scenes.Register("Hooks", world =>
        {
            if (CrossPromo.instance is not { IsDestroyed: false } kept || kept.World != world)
            {
                new GameObject(world, "Promo").AddComponent<CrossPromo>();
            }

            new GameObject(world, "Analytics").AddComponent<AnalyticsManager>();
        }));
        services = OutsideServices.Of(host.World);
        host.Start("Hooks");
        return host;
    }
}
