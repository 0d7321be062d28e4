using System.Globalization;

namespace Homeroom.Game.Tests.Monkey;

/// <summary>
/// A random player may press anything at any time: the game must never throw, log an error or get
/// stuck. The run here is short for CI; HOMEROOM_MONKEY_FRAMES and HOMEROOM_MONKEY_SEEDS make it as
/// long as wanted (docs/random-player.md).
/// </summary>
[Collection("Scenes")]
public sealed class MonkeyTests
{
    private const int DefaultFrames = 15_000;

    public static TheoryData<int> Seeds()
    {
        var data = new TheoryData<int>();
        var seeds = Environment.GetEnvironmentVariable("HOMEROOM_MONKEY_SEEDS") is { Length: > 0 } list
            ? list.Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture))
            : [1, 3];
        foreach (var seed in seeds)
        {
            data.Add(seed);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_player_from_the_splash_on_never_breaks_or_locks_the_game(int seed)
    {
        var frames = Environment.GetEnvironmentVariable("HOMEROOM_MONKEY_FRAMES") is { Length: > 0 } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : DefaultFrames;
        using var monkey = new MonkeyPlayer(seed);

        monkey.Play(frames);

        Assert.Empty(monkey.Errors.Select(e => e.Text));
        var met = string.Join(", ", monkey.Met.Order(StringComparer.Ordinal));
        foreach (var screen in new[] { "GamePlay", "loading", "pause panel", "completion panel", "failure panel", "full-screen ad", "playing" })
        {
            Assert.True(monkey.Met.Contains(screen), $"the run never met the {screen}; it met {met}");
        }
    }
}
