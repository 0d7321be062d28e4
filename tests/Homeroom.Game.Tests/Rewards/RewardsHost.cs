using Homeroom.Engine.Hosting;
using Homeroom.Engine.Storage;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Rewards;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Menu;
using Microsoft.Extensions.Time.Testing;

namespace Homeroom.Game.Tests.Rewards;

/// <summary>
/// The real main menu on a calendar clock the test moves. The clock starts a quarter of a second
/// past a whole second, as a real claim does: the stored texts drop that fraction.
/// </summary>
internal sealed class RewardsHost : IDisposable
{
    public const string Card = "Menu_Canvas/Main_Custom/DailyRewards_Panel/Card";
    public const string Panel = "Menu_Canvas/Main_Custom/DailyRewards_Panel";
    public const string Claim = Card + "/Claim_Button";
    public const string Remaining = Card + "/Remaining_Time";
    public const string Timer = Remaining + "/Timer";
    public const string CashLabel = "Menu_Canvas/Cash_Box/Cash_Text";
    public const string OpenButton = "Menu_Canvas/Main_Custom/DailyReward_Spot/DailyReward_Button";
    public static readonly DateTime StartTime = new(2026, 3, 2, 9, 0, 0, 250);

    public RewardsHost(Action<SettingsStore>? store = null, Action<RewardsHost>? beforeFirstFrame = null)
    {
        AdsManager.instance = null;
        VX_DailyRewards.instance = null;
        Host = new HeadlessHost(GameScenes.Register);
        Clock.Of(Host.World).Provider = Time;
        store?.Invoke(Host.World.Store);
        Host.Start(MainMenuScene.Name);
        beforeFirstFrame?.Invoke(this);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(StartTime, TimeSpan.Zero));

    public VX_DailyRewards Calendar => Host.Get<VX_DailyRewards>(DailyRewardsStage.DailyRewardsName);

    public SettingsStore Store => Host.World.Store;

    public string TimerText => Host.LabelText(Timer);

    /// <summary>Ready look: the claim button shown and the countdown hidden.</summary>
    public bool LooksReady => Host.Find(Claim).ActiveInHierarchy && !Host.Find(Remaining).ActiveInHierarchy;

    public bool PanelShown => Host.Find(Panel).ActiveInHierarchy;

    public static string Day(int number) => $"{Card}/Day_{number}";

    /// <summary>The days that can be pressed, by day number.</summary>
    public int[] PressableDays() =>
        Enumerable.Range(1, 7).Where(d => Host.Button(Day(d)).Interactable).ToArray();

    public Button DayButton(int number) => Host.Button(Day(number));

    /// <summary>Stores a claim made this long before the clock's start, and the countdown it set.</summary>
    public static Action<SettingsStore> ClaimedBefore(TimeSpan ago, int nextIndex) => store =>
    {
        var claimed = StartTime - ago;
        store.SetString(StoreKeys.RewardClaimDatetime, RewardTimeText.Format(claimed));
        store.SetString(StoreKeys.NextRewardDatetime, RewardTimeText.Format(claimed.AddDays(1)));
        store.SetInt(StoreKeys.NextRewardIndex, nextIndex);
    };

    /// <summary>Moves the calendar clock (back too, as a player setting the device clock may) and runs one frame.</summary>
    public void Advance(TimeSpan by)
    {
        Time.AdjustTime(Time.GetUtcNow() + by);
        Host.Step();
    }

    /// <summary>Runs frames until a readiness check has passed since now (one check period and a frame).</summary>
    public void WaitForCheck() => Host.RunSeconds(Calendar.checkForRewardDelay + 0.05f);

    public void Dispose() => Host.Dispose();
}
