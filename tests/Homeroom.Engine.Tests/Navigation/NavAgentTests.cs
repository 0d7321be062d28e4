/*
 * Walks a NavAgent across an otherwise empty world and checks its position, facing and arrival
 * state. Teacher builds the shared agent; a test then sets a destination, runs frames and compares
 * distances worked out from the speed of 2 units a second.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Navigation;

namespace Homeroom.Engine.Tests.Navigation;

public sealed class NavAgentTests
{
    private static NavAgent Teacher(HeadlessHost host)
    {
        var teacher = new GameObject(host.World, "teacher");
        teacher.Transform.Position = new Vector3(0f, 1f, 0f);
        var agent = teacher.AddComponent<NavAgent>();
        agent.Speed = 2f;
        // At 720 degrees a second a quarter turn takes 0.125 s, so the facing has settled when it
        // is checked after a second.
        agent.AngularSpeed = 720f;
        return agent;
    }

    [Fact]
    public void The_agent_walks_on_the_ground_plane_at_its_speed_faces_its_motion_and_stops_at_the_destination()
    {
        using var host = new HeadlessHost();
        var agent = Teacher(host);
        agent.Destination = new Vector3(6f, 0f, 0f);
        host.Step();
        host.RunSeconds(1f);
        var p = agent.Transform.Position;
        Assert.Equal(2f, p.X, 0.1f);
        // The destination lies at height 0, yet the agent keeps its own height of 1.
        Assert.Equal(1f, p.Y);
        Assert.Equal(90f, agent.Transform.EulerAngles.Y, 1f);
        Assert.Equal(4f, agent.RemainingDistance, 0.1f);

        // The remaining 4 units take 2 s, so 5 s leaves time to stop. HasPath stays true after
        // arrival.
        host.RunSeconds(5f);
        Assert.Equal(6f, agent.Transform.Position.X, 0.001f);
        Assert.True(agent.HasArrived);
        Assert.True(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Stopping_halts_the_agent_where_it_is_and_resuming_walks_on_to_the_same_destination()
    {
        using var host = new HeadlessHost();
        var agent = Teacher(host);
        agent.StoppingDistance = 0.5f;
        agent.Destination = new Vector3(0f, 0f, 4f);
        host.Step();
        host.RunSeconds(1f);
        agent.IsStopped = true;
        var halted = agent.Transform.Position;
        host.RunSeconds(2f);
        Assert.Equal(halted, agent.Transform.Position);

        agent.IsStopped = false;
        // About 1.5 units are left before the stopping distance, and the destination is not set
        // again. The agent halts at 4 - 0.5 = 3.5.
        host.RunSeconds(3f);
        Assert.Equal(3.5f, agent.Transform.Position.Z, 0.01f);
        Assert.Equal(0.5f, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void Game_time_drives_the_walk_so_a_paused_game_holds_it()
    {
        using var host = new HeadlessHost();
        var agent = Teacher(host);
        agent.Destination = new Vector3(5f, 0f, 0f);
        host.World.Time.TimeScale = 0f;
        host.Step(60);
        Assert.Equal(new Vector3(0f, 1f, 0f), agent.Transform.Position);
    }
}
