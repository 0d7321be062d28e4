using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Game.Ads;
using Homeroom.Game.Controllers;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Flow;

/// <summary>The level controller's operations that buttons, triggers and animation events call by name.</summary>
public sealed partial class GameManager
{
    /// <summary>One page of the opening instructions (the panel's next button).</summary>
    public void Set_UP_Level() => CurrentLevel.StartingInstruction();

    /// <summary>The instruction pop-up sound, once per load of the scene.</summary>
    public void POP_UP_Sound_Play()
    {
        PlayOnce(Instruction_Popup);
        popup = false;
    }

    /// <summary>Puts the girl into the level at its spawn point and starts the countdown.</summary>
    public void Player_SetUp()
    {
        timerIsRunning = true;
        var spawn = CurrentLevel.SpawnPoint;
        if (Player_Girl is not null)
        {
            Player_Girl.SetActive(true);
            if (spawn is not null)
            {
                Player_Girl.Transform.Position = spawn.Transform.Position;
                Player_Girl.Transform.Rotation = spawn.Transform.Rotation;
            }
        }

        ThirdPerson_Camera?.SetActive(true);
        ThirdpersonCanvas?.SetActive(true);
        CurrentLevel.Directions?.SetActive(true);
        DressGirl();
    }

    public void Talking_NextBtn_Press() => CurrentLevel.script?.NextBtn_Press();

    /// <summary>
    /// Completes the level: the completion panel follows two seconds of game time later. A level that
    /// is won cannot be lost afterwards: the countdown stops here and a later failure shows nothing.
    /// </summary>
    public void Level_Complete()
    {
        IsWon = true;
        timerIsRunning = false;
        Invoke(nameof(Set_Complete), 2f);
    }

    public void Set_Complete()
    {
        FlashScreen?.SetActive(true);
        Level_Complete_Panel?.SetActive(true);
        Vehicle_Canvas?.SetActive(false);
        ThirdpersonCanvas?.SetActive(false);

        // Only the first completion in order pays; the count names the one level that pays next.
        var cleared = World.Store.GetInt(StoreKeys.LevelClearedCount);
        var paid = selectedLevel == cleared;
        if (paid)
        {
            World.Store.SetInt(StoreKeys.LevelClearedCount, cleared + 1);
            World.Store.AddInt(StoreKeys.Cash, CurrentLevel.Cash_Value);
        }

        if (Earnings_Text is not null)
        {
            Earnings_Text.Text = EarningsLine.For(paid, CurrentLevel.Cash_Value, World.Store.GetInt(StoreKeys.Cash));
        }
    }

    /// <summary>
    /// Shows the failure panel with the reason under its title, and stops the countdown (it ran on
    /// under the panel after a lost mini-game). A won level is not lost; a second failure while the
    /// panel is up keeps the first reason (the one the player saw happen).
    /// </summary>
    public void Failed_Level(LevelFailure why)
    {
        if (IsWon)
        {
            return;
        }

        timerIsRunning = false;
        if (Level_Failed_Panel is not { ActiveSelf: true })
        {
            Log.Info($"The level is lost: {why}.");
            if (Failure_Text is not null)
            {
                Failure_Text.Text = FailureLine.For(why);
            }
        }

        Level_Failed_Panel?.SetActive(true);
    }

    /// <summary>
    /// The next level; after the last one the day starts over at level 0. That last Next first shows
    /// the end-of-day card, whose own Next goes on.
    /// </summary>
    public void Next_Btn()
    {
        var stored = World.Store.GetInt(StoreKeys.SelectedLevel);
        if (LevelTable.Of(World).IsLast(stored) && End_Of_Day_Panel is { ActiveSelf: false } card)
        {
            ShowEndOfDay(card);
            return;
        }

        if (LevelTable.Of(World).IsLast(stored))
        {
            World.Store.SetInt(StoreKeys.SelectedLevel, 0);
            World.Store.SetInt(StoreKeys.LevelClearedCount, 0);
        }
        else
        {
            World.Store.SetInt(StoreKeys.SelectedLevel, stored + 1);
        }

        AdsManager.instance?._ShowInterstitialAd();
        LoadingManager.instance?.LoadScene(GamePlayScene.Name);
    }

    /// <summary>
    /// The end-of-day card, before the day starts over: the cash this day's levels paid, read from the
    /// cleared count (each level cleared in order since the count last started at 0 paid its cash once).
    /// </summary>
    private void ShowEndOfDay(GameObject card)
    {
        var cleared = Math.Min(World.Store.GetInt(StoreKeys.LevelClearedCount), level_Manager.Count);
        var earned = 0L;
        for (var level = 0; level < cleared; level++)
        {
            earned += level_Manager[level].Cash_Value;
        }

        if (End_Of_Day_Text is not null)
        {
            End_Of_Day_Text.Text = EarningsLine.ForDay((int)Math.Min(earned, int.MaxValue), World.Store.GetInt(StoreKeys.Cash));
        }

        FlashScreen?.SetActive(true);
        card.SetActive(true);
    }

    public void Restart_Btn()
    {
        AdsManager.instance?._ShowInterstitialAd();
        LoadingManager.instance?.LoadScene(GamePlayScene.Name);
    }

    public void Home_Btn()
    {
        AdsManager.instance?._ShowVideoAd();
        LoadingManager.instance?.LoadScene(MainMenuScene.Name);
    }

    /// <summary>Shows the pause panel; stopping the game's time is the pause button's own wiring.</summary>
    public void Paused_Btn() => Level_Paused_Panel?.SetActive(true);

    public void Resume_Btn()
    {
        Level_Paused_Panel?.SetActive(false);
        AdsManager.instance?._ShowInterstitialAd();
        Time.TimeScale = 1f;
    }

    public void Btn_Click() => PlayOnce(BTN_cLICK);

    /// <summary>Plays a clip once on the shared source.</summary>
    public void PlayOnce(AudioClip? clip)
    {
        if (clip is not null)
        {
            Source?.PlayOneShot(clip);
        }
    }

    private void DressGirl()
    {
        var handler = Player_Girl?.GetComponent<PlayerHandler>();
        if (handler is null)
        {
            return;
        }

        // A hand-edited store may name an option she does not have: option 0 then, as on the menu.
        if (handler.Hairs.Count > 0)
        {
            handler.Hairs[StoredOption.Read(World, StoreKeys.Hair, handler.Hairs.Count)].SetActive(true);
        }

        if (LevelTable.Of(World)[selectedLevel].Outfit == LevelOutfit.UniformAndStoredOutfit && handler.Cloths.Count > 0)
        {
            handler.Cloths[StoredOption.Read(World, StoreKeys.Cloths, handler.Cloths.Count)].SetActive(true);
        }
    }

    private void PlaceCarForLevel()
    {
        var spawn = LevelTable.Of(World)[selectedLevel].Drive switch
        {
            LevelDrive.ToSchool => Data_Container_?.CarSpawn_House,
            LevelDrive.Home => Data_Container_?.CarSpawn_School,
            _ => null,
        };
        if (spawn is null || Player_Car is null)
        {
            return;
        }

        World.Instantiate(Player_Car, spawn.Transform.Position, System.Numerics.Quaternion.Identity);
        Spawned_Car = World.FindWithTag("Car");
        if (Spawned_Car?.GetComponent<VehicleController>() is { } controller)
        {
            // The car stands parked until the girl reaches it.
            controller.Enabled = false;
        }
    }
}
