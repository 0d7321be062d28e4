namespace Homeroom.Game.Tests.Wiring;

/// <summary>
/// The scene dump is only worth comparing if building a scene is repeatable: the same scene at the
/// same level, built twice and run for the same frames, gives the same dump. With
/// HOMEROOM_SCENE_DUMP set to a folder, the test also writes every sample there, to compare by
/// hand (diff -r) before and after a change that should not change the game.
/// </summary>
[Collection("Scenes")]
public sealed class SceneDumpTests
{
    [Fact]
    public void The_same_scene_built_twice_dumps_the_same_objects_in_the_same_places()
    {
        foreach (var (scene, level) in SceneDump.Samples)
        {
            var first = SceneDump.Of(scene, level);
            Assert.True(first.Split('\n').Length > 20, $"The dump of \"{scene}\" at level {level} is nearly empty:\n{first}");
            Assert.Equal(first, SceneDump.Of(scene, level));
        }

        if (Environment.GetEnvironmentVariable("HOMEROOM_SCENE_DUMP") is { Length: > 0 } folder)
        {
            SceneDump.WriteSamples(folder);
        }
    }
}
