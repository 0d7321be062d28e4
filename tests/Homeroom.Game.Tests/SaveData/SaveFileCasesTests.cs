using System.Text;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.SaveData;

/// <summary>
/// Save files a player may really have on disk: the game starts, plays level 0 to its paying end,
/// and the next start reads what it saved. None of them may stop the game or lose a save.
/// </summary>
[Collection("Scenes")]
public sealed class SaveFileCasesTests
{
    private const string File = "settings.json";

    public static TheoryData<string> Cases => new()
    {
        "bad UTF-8 in a value",
        "bad UTF-8 in a key",
        "the temporary name is an empty folder",
        "the temporary name is a folder with a file in it",
        "cash one payout short of the largest int",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_plays_and_saves_whatever_the_file_holds(string name)
    {
        var dir = Path.Combine(Path.GetTempPath(), "homeroom-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var path = Path.Combine(dir, File);

            // Where this process saves first: the game runs in the test's own process.
            var temporary = $"{path}.{Environment.ProcessId}.tmp";
            byte[]? damaged = name switch
            {
                "bad UTF-8 in a value" => Bytes("{\"version\":1,\"values\":{\"N\":{\"string\":\"Ren", 0xE9, "e\"},\"Cash\":{\"int\":5}}}"),
                "bad UTF-8 in a key" => Bytes("{\"version\":1,\"values\":{\"Ren", 0xE9, "e\":{\"int\":1},\"Cash\":{\"int\":5}}}"),
                _ => null,
            };
            var startCash = name.StartsWith("cash", StringComparison.Ordinal) ? int.MaxValue - 10 : 300;
            if (damaged is not null)
            {
                System.IO.File.WriteAllBytes(path, damaged);
            }
            else
            {
                System.IO.File.WriteAllText(path, $"{{\"version\":1,\"values\":{{\"Cash\":{{\"int\":{startCash}}}}}}}");
                if (name.Contains("folder", StringComparison.Ordinal))
                {
                    Directory.CreateDirectory(temporary);
                }

                if (name.Contains("with a file", StringComparison.Ordinal))
                {
                    System.IO.File.WriteAllText(Path.Combine(temporary, "keep.txt"), "mine");
                }
            }

            int payout;
            using (var host = new HeadlessHost(GameScenes.Register, dir))
            {
                host.Start(GamePlayScene.Name);
                host.Step();
                payout = GameManager.instance!.CurrentLevel.Cash_Value;
                GameManager.instance.Level_Complete();
                host.RunSeconds(2.1f);
                Assert.True(GameManager.instance.Level_Complete_Panel!.ActiveSelf);

                var errors = host.LogLines.Where(l => l.Level == LogLevel.Error).ToList();
                if (damaged is not null)
                {
                    var aside = Directory.GetFiles(dir, File + ".corrupt-*");
                    Assert.Equal(damaged, System.IO.File.ReadAllBytes(Assert.Single(aside)));
                    Assert.Contains("not valid UTF-8", Assert.Single(errors).Text, StringComparison.Ordinal);
                    startCash = 0;
                }
                else
                {
                    Assert.Empty(errors);
                }
            }

            var expectedCash = (int)Math.Min(int.MaxValue, (long)startCash + payout);
            using (var next = new HeadlessHost(GameScenes.Register, dir))
            {
                Assert.Equal(1, next.World.Store.GetInt("Level_Cleared_Count"));
                Assert.Equal(expectedCash, next.World.Store.GetInt("Cash"));
            }

            if (name.Contains("with a file", StringComparison.Ordinal))
            {
                Assert.Equal("mine", System.IO.File.ReadAllText(Path.Combine(temporary, "keep.txt")));
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static byte[] Bytes(string before, byte bad, string after) =>
        [.. Encoding.ASCII.GetBytes(before), bad, .. Encoding.ASCII.GetBytes(after)];
}
