using Homeroom.Game.Scenes;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Replays;

namespace Homeroom.Game.Tests.Settings;

/// <summary>
/// Text size over every level: each played through by its scripted player with 150 % stored, and
/// looked at every few frames at 100, 125 and 150 % (the quiz's answers, the hold-a-button games'
/// panels, the court's score, the cheat bar, the swim, the drive's controls, the talk, the
/// instructions and the completion panel all come up on the way): every card inside the window,
/// every text inside its card, none under the level's banner (the ads object is there, as the
/// splash leaves it); at 100 % everything as laid out.
/// </summary>
[Collection("Scenes")]
public sealed class TextSizeInLevelsTests
{
    private const int EveryFrames = 12;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1280, 1024)];

    public static TheoryData<int> Levels() => new(Enumerable.Range(0, BotPlaythrough.Levels));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_card_stays_in_the_window_and_every_text_in_its_card_all_through_the_level(int level)
    {
        var (replay, _) = BotPlaythrough.Record(level, h =>
        {
            h.World.Store.SetInt(SettingsKeys.TextSizePercent.Key, 150);
            GamePlayRun.WithAds(h.World);
        });
        using var played = new HeadlessReplay(replay, w =>
        {
            GameScenes.Register(w);
            GamePlayRun.WithAds(w);
        });
        var world = played.World;
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        var looks = 0;
        var bannerLooks = 0;
        while (!played.Player.Finished)
        {
            played.Player.PlayToEnd(Math.Min(played.Player.FramesPlayed + EveryFrames, replay.Frames.Count));
            Assert.Equal(1.5f, world.Ui.TextScale);
            var size = world.Ui.ScreenSize;
            foreach (var percent in new[] { 150, 125, 100 })
            {
                world.Ui.TextScale = percent / 100f;
                foreach (var (width, height) in Windows)
                {
                    world.Ui.SetScreenSize(width, height);
                    faults.UnionWith(TextFit.Faults(world).Concat(TextFit.NewOverlaps(world)).Concat(TextFit.UnderBanner(world)).Select(f => $"{percent} % in {width} x {height}: {f}"));
                    if (percent == 100)
                    {
                        faults.UnionWith(TextFit.Refitted(world).Select(f => $"100 % in {width} x {height}: {f}"));
                    }
                }
            }

            world.Ui.TextScale = 1.5f;
            world.Ui.SetScreenSize(size.X, size.Y);
            looks++;
            bannerLooks += TextFit.Banners(world).Count > 0 ? 1 : 0;
        }

        Assert.True(looks > 20, $"only {looks} looks at level {level}");
        Assert.True(bannerLooks > looks / 2, $"the banner was up at only {bannerLooks} of {looks} looks at level {level}");
        Assert.True(faults.Count == 0, $"In level {level}:\n" + string.Join("\n", faults.Take(40)));
    }
}
