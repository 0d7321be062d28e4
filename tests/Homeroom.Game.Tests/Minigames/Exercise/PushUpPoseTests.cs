using Homeroom.Engine.Rendering;
using Homeroom.Game.Minigames.Exercise;

namespace Homeroom.Game.Tests.Minigames.Exercise;

[Collection("Scenes")]
public sealed class PushUpPoseTests
{
    [Fact]
    public void Through_her_push_ups_her_hands_and_shoes_stay_on_the_lawn()
    {
        using var morning = new MorningRun(0);
        morning.ReachGame();
        morning.Girl.SetInteger("Value", ExcerciseScript.PushUps);

        // From standing she gets down onto her hands over a few tenths of a second.
        morning.Run.Host.RunSeconds(0.6f);
        for (var i = 0; i < 12; i++)
        {
            morning.Run.Host.RunSeconds(0.1f);
            var ground = morning.Girl.Transform.Position.Y;
            foreach (var part in morning.Girl.GameObject.GetComponentsInChildren<MeshRenderer>().Where(r => r.GameObject.Name is "Shoe" or "Hand"))
            {
                // The part's lowest point: its centre less half its height.
                var bottom = part.Transform.Position.Y - (part.Transform.LossyScale.Y / 2f) - ground;
                Assert.InRange(bottom, -0.06f, 0.04f);
            }
        }
    }
}
