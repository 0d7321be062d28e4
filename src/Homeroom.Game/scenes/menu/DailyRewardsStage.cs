using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;
using Homeroom.Game.Rewards;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// The daily reward calendar on the main screen: the reward button in its spot under the cash, and
/// the rewards card with seven day tiles, the claim button and the countdown. The card lies on the
/// main screen, so it comes up by itself only there (a reward that becomes ready while she is being
/// dressed waits for the way back). It is modal: a dim over the whole main screen takes the
/// pointer, so the menu's buttons beside the card (and their keys) wait until it is closed.
/// </summary>
public static class DailyRewardsStage
{
    public const string DailyRewardsName = "DailyRewards";
    public const string RewardsPanelName = "DailyRewards_Panel";
    public const string RewardButtonName = "DailyReward_Button";

    /// <summary>The seven days in calendar order: what each grants, and how much.</summary>
    public static readonly IReadOnlyList<(_Reward Kind, int Amount)> RewardDays =
    [
        (_Reward.Cash, 100), (_Reward.Cash, 150), (_Reward.Diamond, 5), (_Reward.Cash, 250),
        (_Reward.Diamond, 10), (_Reward.Cash, 400), (_Reward.Cash, 1000),
    ];

    private static readonly Color DayWaiting = Color.FromRgb(150, 144, 172);
    private static readonly Color Dim = new(0.05f, 0.05f, 0.1f, 0.55f);
    private static readonly Vector2 Top = new(0.5f, 0f);

    public static void Build(MenuContext stage)
    {
        var menu = stage.Menu;
        var owner = new GameObject(stage.World, DailyRewardsName);
        var calendar = owner.AddComponent<VX_DailyRewards>();
        stage.Calendar = calendar;
        calendar.rewardMethods = owner.AddComponent<VX_CustomRewardMethods>();

        var main = stage.MainScreen;
        var open = UiParts.Button(main.Transform.Find(MainScreenStage.DailyRewardSpotName)!.GameObject, RewardButtonName, "Daily reward", Vector2.One / 2f, Vector2.Zero, new Vector2(220f, 72f), UiParts.Sky, out var openCaption, 26f);
        var openIcon = open.GameObject.CreateChild("Icon").AddComponent(new UiImage { Icon = "gift", Color = Color.FromRgb(255, 214, 90), RaycastTarget = false });
        openIcon.Place(new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(46f, 46f));
        openCaption.Place(new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(154f, 60f));
        open.BindClick(menu, nameof(MainMenu.Btn_Click));
        open.BindClick(calendar, nameof(VX_DailyRewards.OpenDailyRewards));

        var panel = UiParts.Group(main, RewardsPanelName, active: false);
        var dim = panel.GetComponent<UiImage>()!;
        dim.Color = Dim;
        dim.RaycastTarget = true;
        var card = panel.CreateChild("Card");
        card.AddComponent(new Panel { Color = UiParts.Cream, FitInside = new UiInsets(12f, 12f, 12f, 50f) })
            .Place(new Vector2(1f, 0.5f), new Vector2(-40f, 40f), new Vector2(800f, 420f));
        UiParts.Text(card, "Title", "Daily rewards", Top, new Vector2(0f, 14f), new Vector2(700f, 48f), 34f, UiParts.Pink);
        UiParts.Text(card, "Subtitle", "A gift every day: come back tomorrow for the next one", Top, new Vector2(0f, 62f), new Vector2(700f, 30f), 20f);

        calendar.rewardsCanvas = panel;
        calendar.rewardsButton = RewardDays.Select((day, i) => DayTile(card, calendar, menu, i, day.Kind, day.Amount)).ToArray();
        calendar.claimButton = BuildClaimButton(card, calendar, menu);
        (calendar.remainingTimeObject, calendar.Timer) = BuildRemainingTime(card);

        var close = UiParts.Button(card, "Close_Button", "Close", new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(200f, 46f), UiParts.Cream, 22f);
        close.Pivot = new Vector2(0.5f, 1f);
        close.Shortcut = Key.Escape;
        close.BindClick(menu, nameof(MainMenu.Btn_Click));
        close.BindClick(calendar, nameof(VX_DailyRewards.CloseDailyRewards));
    }

    /// <summary>A day: a framed tile whose frame and words are pink while it can be claimed, grey otherwise.</summary>
    private static Button DayTile(GameObject card, VX_DailyRewards calendar, MainMenu menu, int index, _Reward kind, int amount)
    {
        var tile = UiParts.Button(card, "Day_" + (index + 1), "Day", Top, new Vector2((index - 3) * 110f, 104f), new Vector2(100f, 160f), UiParts.Pink, out var dayText, 22f);
        tile.Pivot = Top;
        tile.DisabledColor = DayWaiting;
        var face = tile.GameObject.CreateChild("Face");
        face.AddComponent(new UiImage { Color = UiParts.Cream, RaycastTarget = false }).Fill(5f);

        dayText.Transform.SetParent(face.Transform);
        dayText.Place(Top, new Vector2(0f, 6f), new Vector2(90f, 30f));
        var icon = face.CreateChild("Icon").AddComponent(new UiImage { Icon = "gift", RaycastTarget = false });
        icon.Place(Top, new Vector2(0f, 42f), new Vector2(54f, 54f));
        var rewardText = UiParts.Text(face, "Reward_Text", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(90f, 44f), 17f);

        var day = tile.GameObject.AddComponent<VX_DailyRewardButton>();
        day._reward = kind;
        day.rewardDay = (RewardDay)index;
        day.rewardValue = amount;
        day.rewardIcon = icon;
        day.rewardText = rewardText;
        day.dayText = dayText;

        // A claimed day says so across its icon.
        var claimed = face.CreateChild("Claimed_Mark");
        claimed.AddComponent(new Panel { Color = new Color(0.3f, 0.75f, 0.45f, 0.95f), RaycastTarget = false }).Place(Top, new Vector2(0f, 54f), new Vector2(90f, 30f));
        UiParts.Text(claimed, "Claimed_Text", "Claimed", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(88f, 28f), 17f, Color.White);
        claimed.SetActive(false);
        day.claimedMark = claimed;

        // The tile that glows claims too: it is what a player reaches for first.
        BindClaim(tile, calendar, menu);
        return tile;
    }

    private static GameObject BuildClaimButton(GameObject card, VX_DailyRewards calendar, MainMenu menu)
    {
        var claim = UiParts.Button(card, "Claim_Button", "Claim", Top, new Vector2(0f, 282f), new Vector2(280f, 62f), UiParts.Pink, 30f);
        claim.Pivot = Top;
        claim.Shortcut = Key.Enter;
        BindClaim(claim, calendar, menu);
        claim.GameObject.SetActive(false);
        return claim.GameObject;
    }

    private static void BindClaim(Button button, VX_DailyRewards calendar, MainMenu menu)
    {
        button.BindClick(menu, nameof(MainMenu.Btn_Click));
        button.BindClick(calendar, nameof(VX_DailyRewards.ClaimReward));
        button.BindClick(menu, nameof(MainMenu.Show_Cash));
    }

    /// <summary>The countdown and a word on what it counts down to, shown while no reward is ready.</summary>
    private static (GameObject Group, Label Timer) BuildRemainingTime(GameObject card)
    {
        var group = card.CreateChild("Remaining_Time");
        group.AddComponent(new UiImage { Color = Color.Clear, RaycastTarget = false }).Fill();
        var timer = UiParts.Text(group, "Timer", "Next Reward: soon", Top, new Vector2(0f, 278f), new Vector2(600f, 42f), 30f, UiParts.Ink);
        UiParts.Text(group, "Note", "Your next gift is on its way", Top, new Vector2(0f, 318f), new Vector2(600f, 28f), 20f);
        group.SetActive(false);
        return (group, timer);
    }
}
