using System.Collections;
using System.Globalization;
using Homeroom.Engine.Core;
using Homeroom.Engine.Timing;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Rewards;

/// <summary>
/// The seven-day reward calendar. One day is claimed at a time; the next becomes claimable 23 hours
/// after the last claim, however late that came, and after the last day the calendar starts again.
/// Every 2 s of game time it asks the local clock whether a reward is ready (and then opens the
/// panel); every frame it shows the time left. Position and times live in the store under
/// "Next_Reward_Index", "Reward_Claim_Datetime" and "NextReward_Datetime".
/// </summary>
public sealed partial class VX_DailyRewards : Behaviour
{
    public static VX_DailyRewards? instance;

    public GameObject? rewardsCanvas;
    public GameObject? remainingTimeObject;
    public GameObject? claimButton;
    public string iconCashSprite = "cash";
    public string iconDiamondSprite = "diamond";
    public string iconSpecialSprite = "star";
    public VX_CustomRewardMethods? rewardMethods;

    /// <summary>
    /// Full-screen panels over the main screen (the settings): while one is up the calendar does not
    /// come up under it, where its words would show through; it comes up at the first check after.
    /// </summary>
    public List<GameObject> coveringPanels = new();
    public Button[] rewardsButton = [];
    public Label? Timer;

    public double nextRewardDelay = 23.0;
    public float checkForRewardDelay = 2.0f;

    public int nextRewardIndex;
    public bool isRewardReady;
    public DateTime NextRewardTime;

    /// <summary>False while no countdown target has been read (none stored, or stored text that is not a date).</summary>
    private bool hasNextRewardTime;

    private readonly StoredTimeReader storedTimes = new();

    /// <summary>The day that is claimed next, or null when the calendar has no such button.</summary>
    public VX_DailyRewardButton? CurrentDay =>
        nextRewardIndex >= 0 && nextRewardIndex < rewardsButton.Length
            ? rewardsButton[nextRewardIndex].GetComponent<VX_DailyRewardButton>()
            : null;

    private DateTime Now => Clock.Of(World).LocalNow;

    protected override void OnEnable() => instance = this;

    protected override void Start() => Initialize();

    protected override void Update() => ScheduleTime();

    public void Initialize()
    {
        var store = World.Store;
        var next = store.GetString(StoreKeys.NextRewardDatetime);
        if (next.Length > 0)
        {
            hasNextRewardTime = storedTimes.Read(World, StoreKeys.NextRewardDatetime, next, "showing no countdown", out NextRewardTime);
        }

        nextRewardIndex = store.GetInt(StoreKeys.NextRewardIndex);
        if (nextRewardIndex < 0 || nextRewardIndex >= rewardsButton.Length)
        {
            Log.Error($"Stored \"{StoreKeys.NextRewardIndex}\" = {nextRewardIndex} is not one of the {rewardsButton.Length} calendar days; starting at the first day.");
            nextRewardIndex = 0;
        }

        if (store.GetString(StoreKeys.RewardClaimDatetime).Length == 0)
        {
            isRewardReady = true;
        }

        StopAllCoroutines();
        StartCoroutine(CheckForRewards());
        UpdateRewardUI();
    }

    /// <summary>The countdown to the next reward, in hours within the day, minutes and seconds.</summary>
    private string? shownTimer;
    private long shownTimerSeconds;

    public void ScheduleTime()
    {
        if (World.Store.GetString(StoreKeys.NextRewardDatetime).Length == 0 || !hasNextRewardTime || Timer is null)
        {
            return;
        }

        // Every frame, but the clock shows whole seconds: the text is only written anew when they change.
        var remaining = (NextRewardTime - Now).Duration();
        var wholeSeconds = remaining.Ticks / TimeSpan.TicksPerSecond;
        if (shownTimer is null || wholeSeconds != shownTimerSeconds)
        {
            shownTimerSeconds = wholeSeconds;
            shownTimer = "Next Reward: " + remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }

        Timer.Text = shownTimer;
    }

    public IEnumerator CheckForRewards()
    {
        // One wait, yielded on every pass (the menu sits idle for a long time), made anew only if the delay changes.
        var wait = new WaitForSeconds(checkForRewardDelay);
        while (true)
        {
            if (World.Store.HasKey(StoreKeys.RewardClaimDatetime) && LastClaim() is { } claimed)
            {
                if ((Now - claimed).TotalHours >= nextRewardDelay)
                {
                    ActivateReward();
                }
                else
                {
                    DeactivateReward();
                }
            }
            else
            {
                ActivateReward();
            }

            if (wait.Seconds != checkForRewardDelay)
            {
                wait = new WaitForSeconds(checkForRewardDelay);
            }

            yield return wait;
        }
    }

    /// <summary>
    /// Brings the calendar up over everything on the main screen (the Settings corner too): its dim
    /// takes the pointer, so nothing beside the card, nor that thing's key, can be pressed.
    /// </summary>
    public void OpenDailyRewards()
    {
        if (rewardsCanvas is null || coveringPanels.Exists(static p => p.ActiveInHierarchy))
        {
            return;
        }

        rewardsCanvas.Transform.SetAsLastSibling();
        rewardsCanvas.SetActive(true);
    }

    public void CloseDailyRewards() => rewardsCanvas?.SetActive(false);

    public void ActivateReward()
    {
        isRewardReady = true;
        UpdateRewardUI();
        remainingTimeObject?.SetActive(false);
        claimButton?.SetActive(true);
        OpenDailyRewards();
    }

    public void DeactivateReward()
    {
        isRewardReady = false;
        UpdateRewardUI();
        remainingTimeObject?.SetActive(true);
        claimButton?.SetActive(false);
    }

    /// <summary>Only the day to claim next, and only while a reward is ready, can be pressed.</summary>
    public void UpdateRewardUI()
    {
        // The days before the next one are this round's claims; back at day 1 with no reward ready,
        // the round just ended and all seven stay marked until the new round opens.
        var roundDone = nextRewardIndex == 0 && !isRewardReady && World.Store.GetString(StoreKeys.RewardClaimDatetime).Length > 0;
        for (var i = 0; i < rewardsButton.Length; i++)
        {
            SetDayLook(rewardsButton[i], i == nextRewardIndex && isRewardReady);
            if (rewardsButton[i].GetComponent<VX_DailyRewardButton>()?.claimedMark is { } mark)
            {
                mark.SetActive(i < nextRewardIndex || roundDone);
            }
        }
    }

    /// <summary>The last claim's time, or null when the stored text is no date (read as no claim made yet).</summary>
    private DateTime? LastClaim() =>
        storedTimes.Read(World, StoreKeys.RewardClaimDatetime, World.Store.GetString(StoreKeys.RewardClaimDatetime), "taking it as no claim made yet", out var claimed)
            ? claimed
            : null;

    private static void SetDayLook(Button button, bool ready)
    {
        button.Interactable = ready;
        var color = ready ? button.NormalColor : button.DisabledColor;
        if (button.GetComponent<VX_DailyRewardButton>() is { } day)
        {
            if (day.rewardIcon is not null)
            {
                day.rewardIcon.Color = color;
            }

            if (day.rewardText is not null)
            {
                day.rewardText.Color = color;
            }

            if (day.dayText is not null)
            {
                day.dayText.Color = color;
            }
        }
    }
}
