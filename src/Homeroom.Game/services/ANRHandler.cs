using Homeroom.Engine.Core;
using Homeroom.Platform;
using Homeroom.Platform.Android;

namespace AdsManager_Vexmoor;

/// <summary>
/// Starts the Android-side application-not-responding watchdog, but only in builds signed
/// by one of our developer accounts. The ad manager owns one and runs it once at start.
/// </summary>
public sealed class ANRHandler
{
    /// <summary>The watchdog plug-in class on the Android side.</summary>
    public const string PluginClassName = "com.homeroom.watchdog.AnrWatchdog";

    public StoreData? storeData;
    public AndroidJavaClass? pluginClass;
    public string[] keystores;

    public ANRHandler()
    {
        keystores =
        [
            "homeroomstudio",
            "homeroomgames",
            "bellhousegames",
            "chalkboardapps",
            "inkwellplay",
            "lunchbellstudio",
            "hallpassgames",
            "recessworks",
            "satchelsoft",
        ];
    }

    /// <summary>The world it runs in; the ad manager sets it when it takes the handler on.</summary>
    public World? World { get; set; }

    public void AnalyseANRThreads()
    {
        var w = World ?? throw new InvalidOperationException("The ANR handler has no world to run in.");
        storeData = w.Resources.Load<StoreData>("StoreData");
        if (storeData is null)
        {
            w.Log.Error("'storeData' not found, ANR-Threads will not be analysed.");
            return;
        }

        foreach (var keystore in keystores)
        {
            if (!string.Equals(keystore, storeData.keystoreAlias, StringComparison.Ordinal))
            {
                continue;
            }

            if (w.Platform.IsAndroid)
            {
                pluginClass = OutsideServices.Of(w).Android.GetClass(PluginClassName);
                pluginClass.CallStatic("create");
                pluginClass.CallStatic("start");
            }

            w.Log.Info("STORE MATCHED = " + keystore);
        }
    }
}
