/*
 * Checks when trigger colliders report contacts in a headless physics world. The tests place a
 * trigger box and something that may overlap it, advance the host by fixed steps, then compare the
 * text lines that the ContactRecorder components collected. Contacts are found while the host
 * steps, so moving an object changes no log until the next step. The logs build up through a test,
 * so each later assertion repeats the earlier lines. Boxes are given by full size: a 2 m zone at
 * the origin has its faces 1 m from the centre.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;

namespace Homeroom.Engine.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// Starts the pair 10 m apart so that a test decides when they first touch. The walker is
    /// kinematic and stays where the test puts it. A recorder goes on both objects because each
    /// side of a contact is told about the other.
    /// </summary>
    private static (GameObject Zone, ContactRecorder ZoneLog, GameObject Walker, ContactRecorder WalkerLog) Setup(HeadlessHost host)
    {
        var zone = PhysicsScene.Box(host, "zone", Vector3.Zero, new Vector3(2f), trigger: true);
        var walker = PhysicsScene.Ball(host, "girl", new Vector3(10f, 0f, 0f), kinematic: true);
        walker.Tag = "Player";
        return (zone, zone.AddComponent<ContactRecorder>(), walker, walker.AddComponent<ContactRecorder>());
    }

    [Fact]
    public void Entering_fires_once_on_both_sides_and_leaving_then_returning_fires_again()
    {
        using var host = new HeadlessHost();
        var (_, zoneLog, walker, walkerLog) = Setup(host);
        host.Step(2);
        // Guards the later counts: an entry logged while the two are still apart would otherwise
        // pass for the expected one.
        Assert.Empty(zoneLog.Calls);

        walker.Transform.Position = Vector3.Zero;
        // Five steps of unbroken overlap must give one line, so entry is reported on the change
        // and not on every step.
        host.Step(5);
        Assert.Equal(["enter girl Player"], zoneLog.Calls);
        // Each side logs the name and tag of the other object. The zone was given no tag, hence
        // "Untagged".
        Assert.Equal(["enter zone Untagged"], walkerLog.Calls);

        walker.Transform.Position = new Vector3(10f, 0f, 0f);
        host.Step(3);
        // Half a metre off centre is still well inside the zone, whose face is at x = 1, so this
        // counts as a second entry.
        walker.Transform.Position = new Vector3(0.5f, 0f, 0f);
        host.Step(3);
        Assert.Equal(["enter girl Player", "exit girl", "enter girl Player"], zoneLog.Calls);
    }

    [Fact]
    public void A_walking_character_body_sets_off_a_trigger_but_two_static_colliders_do_not()
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Box(host, "zone", Vector3.Zero, new Vector3(2f), trigger: true);
        var zoneLog = zone.AddComponent<ContactRecorder>();
        // The crate lies wholly inside the zone from the first step. With no moving body on either
        // side, the pair must stay silent, which the empty log below proves.
        PhysicsScene.Box(host, "crate", Vector3.Zero, new Vector3(0.5f));
        var girl = new GameObject(host.World, "girl") { Tag = "Player" };
        girl.Transform.Position = new Vector3(-3f, -0.9f, 0f);
        var body = girl.AddComponent<CharacterBody>();
        host.Step();
        Assert.Empty(zoneLog.Calls);

        // The target is x = -3 + 2.5 = -0.5, past the zone face at x = -1. The zone's log is read
        // only after the next step.
        body.Move(new Vector3(2.5f, 0f, 0f));
        host.Step();
        Assert.Equal(["enter girl Player"], zoneLog.Calls);
    }

    [Fact]
    public void A_walking_bodys_reaching_part_enters_a_trigger_as_the_body_once_and_blocks_nothing()
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Box(host, "zone", Vector3.Zero, new Vector3(2f), trigger: true);
        var zoneLog = zone.AddComponent<ContactRecorder>();
        PhysicsScene.Box(host, "wall", new Vector3(0f, 0f, 6f), new Vector3(2f));
        var girl = new GameObject(host.World, "girl") { Tag = "Player" };
        girl.Transform.Position = new Vector3(-2f, -0.9f, 0f);
        var body = girl.AddComponent<CharacterBody>();
        var feet = new[] { girl.CreateChild("foot"), girl.CreateChild("other foot") };
        foreach (var foot in feet)
        {
            // Makes a 0.1 m sphere around the foot count as part of the body for triggers. It
            // follows the foot's transform, so the test moves a foot simply by setting its local
            // position.
            body.AddReach(foot.Transform, 0.1f);
        }

        // The capsule (0.3 round) ends 0.7 m short of the zone; a foot 0.85 m ahead of it, 0.05 m.
        feet[0].Transform.LocalPosition = new Vector3(0.85f, 0f, 0f);
        host.Step(2);
        Assert.Empty(zoneLog.Calls);

        // Both feet reach in: the body enters once, under its own name, and leaves when the last foot is out.
        feet[0].Transform.LocalPosition = new Vector3(0.95f, 0f, 0f);
        feet[1].Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        host.Step(2);
        Assert.Equal(["enter girl Player"], zoneLog.Calls);
        feet[0].Transform.LocalPosition = Vector3.Zero;
        // The first foot is out, but the second is still at x = -1 and overlaps, so the body as a
        // whole has not left and no exit may appear.
        host.Step(2);
        Assert.Equal(["enter girl Player"], zoneLog.Calls);
        feet[1].Transform.LocalPosition = Vector3.Zero;
        host.Step(2);
        Assert.Equal(["enter girl Player", "exit girl"], zoneLog.Calls);

        // A hidden part reaches nothing, and no part stops the body at a wall.
        feet[0].Transform.LocalPosition = new Vector3(0.95f, 0f, 0f);
        // The foot is at the same offset that caused the entry before, so only its inactive state
        // can keep the log unchanged.
        feet[0].SetActive(false);
        host.Step(2);
        Assert.Equal(["enter girl Player", "exit girl"], zoneLog.Calls);
        girl.Transform.Position = new Vector3(0f, -0.9f, 3.9f);
        feet[1].Transform.LocalPosition = new Vector3(0f, 0f, 0.8f);
        // The wall's near face is at z = 5. The move ends at z = 4.5, where the capsule's front is
        // at 4.8 and clear, while the foot reaches 4.5 + 0.8 + 0.1 = 5.4, inside the wall. Getting
        // the full 0.6 m shows that the foot does not block. The move acts at once, so no step is
        // needed before the check.
        body.Move(new Vector3(0f, 0f, 0.6f));
        Assert.Equal(4.5f, girl.Transform.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData("hidden walker")]
    [InlineData("hidden zone")]
    [InlineData("disabled walker collider")]
    [InlineData("disabled zone collider")]
    public void Hidden_objects_and_disabled_colliders_take_no_part(string setup)
    {
        using var host = new HeadlessHost();
        var (zone, zoneLog, walker, walkerLog) = Setup(host);
        // The part is switched off before the first step and while the two are apart, so no
        // earlier contact exists that could add lines of its own.
        switch (setup)
        {
            case "hidden walker": walker.SetActive(false); break;
            case "hidden zone": zone.SetActive(false); break;
            case "disabled walker collider": walker.GetComponent<Collider>()!.Enabled = false; break;
            default: zone.GetComponent<Collider>()!.Enabled = false; break;
        }

        walker.Transform.Position = Vector3.Zero;
        host.Step(3);
        Assert.Empty(zoneLog.Calls);
        Assert.Empty(walkerLog.Calls);
    }

    [Fact]
    public void Hiding_an_overlap_ends_it_without_an_exit_and_showing_it_again_is_a_new_entry()
    {
        using var host = new HeadlessHost();
        var (zone, zoneLog, walker, _) = Setup(host);
        walker.Transform.Position = Vector3.Zero;
        host.Step();
        // Nothing moves from here on. The overlap ends only because the zone is hidden, and the
        // final log holds two entries with no exit between them.
        zone.SetActive(false);
        host.Step(2);
        zone.SetActive(true);
        host.Step(2);
        Assert.Equal(["enter girl Player", "enter girl Player"], zoneLog.Calls);
    }

    [Fact]
    public void A_collider_on_a_child_of_a_body_moves_with_it_and_the_body_object_hears_of_the_entry_too()
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Box(host, "zone", new Vector3(0f, -5f, 0f), new Vector3(2f), trigger: true);
        var zoneLog = zone.AddComponent<ContactRecorder>();
        var car = new GameObject(host.World, "car") { Tag = "Car" };
        car.AddComponent<Rigidbody>();
        var carLog = car.AddComponent<ContactRecorder>();
        // The collider sits on the child while the Rigidbody and the recorder sit on the parent.
        // Nothing in the test moves the car, so its fall must carry the bumper down to the zone,
        // whose top is at y = -4.
        car.CreateChild("bumper").AddComponent<SphereCollider>();
        host.Step();
        host.RunSeconds(1f);
        // The zone is told of the object that holds the collider, with that object's own tag, and
        // not of the car tagged "Car". A reaching part of a CharacterBody differs: it is reported
        // under the body's name.
        Assert.Equal(["enter bumper Untagged"], zoneLog.Calls);
        Assert.Equal(["enter zone Untagged"], carLog.Calls);
        var bumper = car.Transform.GetChild(0);
        Assert.Same(car.GetComponent<Rigidbody>(), bumper.GameObject.GetComponent<Collider>()!.AttachedRigidbody);

        bumper.SetParent(null);
        // The link to the body is checked after a step has followed the change of parent.
        host.Step();
        Assert.Null(bumper.GameObject.GetComponent<Collider>()!.AttachedRigidbody);
    }
}
