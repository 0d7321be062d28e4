using AdsManager_Vexmoor;
using Homeroom.Engine.Diagnostics;
using Homeroom.Game.Services;
using Homeroom.Game.Tests.Ads;
using Homeroom.Platform.Android;

namespace Homeroom.Game.Tests.Services;

[Collection("Scenes")]
public sealed class ANRHandlerTests
{
    [Theory]
    [InlineData("homeroomstudio", true, false)]
    [InlineData("satchelsoft", true, false)]
    [InlineData("hallpassgames", true, true)]
    [InlineData("HomeroomStudio", false, false)]
    [InlineData("homeroomstudio ", false, false)]
    [InlineData("", false, false)]
    public void Only_an_exact_alias_starts_the_watchdog_create_then_start(string alias, bool matches, bool adsSdkThrows)
    {
        var watchdog = new SimulatedAndroidClass(ANRHandler.PluginClassName).Define("create").Define("start");
        using var ads = new AdsTestHost(
            world: w =>
            {
                w.Platform.IsAndroid = true;
                w.Resources.Add("StoreData", new StoreData { keystoreAlias = alias });
            },
            services: s =>
            {
                s.Android.Register(watchdog);
                s.MobileAds.ThrowOnInitialize = adsSdkThrows;
            });
        ads.Host.Step();
        Assert.Equal(!adsSdkThrows, ads.Manager.adsLoaded);

        Assert.Equal(matches ? ["create", "start"] : [], watchdog.Calls);
        Assert.Equal(matches ? 1 : 0, ads.Host.LogLines.Count(l => l.Text.StartsWith("STORE MATCHED = ", StringComparison.Ordinal)));
        Assert.Equal(matches, ads.Host.LogContains("STORE MATCHED = " + alias));
    }

    [Fact]
    public void Off_android_a_match_only_writes_its_line_and_touches_no_class()
    {
        using var ads = new AdsTestHost(world: w => w.Resources.Add("StoreData", new StoreData { keystoreAlias = "recessworks" }));
        ads.Host.Step();

        Assert.True(ads.Host.LogContains("STORE MATCHED = recessworks"));
        Assert.Null(ads.Manager.handler.pluginClass);
    }

    [Fact]
    public void Without_store_data_the_watchdog_is_not_analysed()
    {
        using var ads = new AdsTestHost(world: w => w.Platform.IsAndroid = true);
        ads.Host.Step();

        Assert.Equal(LogLevel.Error, Assert.Single(ads.Host.LogLines, l => l.Text == "'storeData' not found, ANR-Threads will not be analysed.").Level);
        Assert.DoesNotContain(ads.Host.LogLines, l => l.Text.StartsWith("STORE MATCHED", StringComparison.Ordinal));
        Assert.Null(ads.Manager.handler.storeData);
    }

    [Fact]
    public void The_shipped_store_data_names_one_of_our_nine_accounts()
    {
        using var ads = new AdsTestHost(world: w => Assert.True(StoreDataContent.Register(w)));
        ads.Host.Step();

        Assert.Equal(9, ads.Manager.handler.keystores.Length);
        Assert.All(ads.Manager.handler.keystores, k => Assert.Equal(k.ToLowerInvariant(), k));
        Assert.Contains(ads.Manager.handler.storeData!.keystoreAlias, ads.Manager.handler.keystores);
        Assert.True(ads.Host.LogContains("STORE MATCHED = " + ads.Manager.handler.storeData.keystoreAlias));
    }
}
