/*
 * Checks the people placed in the levels through their PersonMotion components. One test walks
 * through all the levels, gathers those with a speaker name and compares their body parts and
 * looks; the other plays level 1 and follows Mum's mouth and arm as the dialogue passes from her
 * line to the girl's. Each test starts its own GamePlayRun and disposes it at the end.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Characters;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Characters;

[Collection("Scenes")]
public sealed class PeopleTests
{
    [Fact]
    public void Every_speaking_person_has_a_face_arms_and_legs_and_no_two_look_alike()
    {
        using var run = new GamePlayRun(1);
        var people = new List<(int Level, PersonMotion Motion)>();
        for (var level = 0; level < run.Game.Levels.Count; level++)
        {
            // The level index is kept beside each person because a speaker name can occur in
            // several levels, as Teacher does in 5 and 10.
            people.AddRange(run.Game.Levels[level].GetComponentsInChildren<PersonMotion>(includeInactive: true).Select(m => (level, m)));
        }

        var speakers = people.Where(p => p.Motion.Speaker is not null).ToList();
        // Ordinal order compares character by character, so "Teacher@10" comes before "Teacher@5".
        // A speaker added, removed or moved to another level has to be changed here too.
        Assert.Equal(
            ["Lily@11", "Mia@6", "Mum@1", "Principal@4", "Teacher@10", "Teacher@5", "Zoe@6"],
            speakers.Select(p => $"{p.Motion.Speaker}@{p.Level}").Order(StringComparer.Ordinal));
        foreach (var (level, motion) in speakers)
        {
            var who = $"{motion.Speaker} in level {level}";
            var person = motion.Transform.Parent!.GameObject;
            foreach (var part in new[] { "Head/Eye_L/Pupil", "Head/Eye_R/Pupil", "Head/Brow_L", "Head/Brow_R", "Head/Nose", "Head/Mouth", "Head/Hair", "Arm_L/Hand", "Arm_R/Hand", "Leg_L/Shoe", "Leg_R/Shoe" })
            {
                Assert.True(person.Find(part) is not null, $"{who} has no {part}");
            }

            Assert.Same(person.Find("Head/Mouth")!.Transform, motion.Mouth);
            Assert.Same(person.Find("Arm_R")!.Transform, motion.RightArm);
        }

        // Two people count as alike only if the name, colour and scale of all their mesh parts
        // match in the same sequence, so one different hair colour is enough to tell them apart.
        var looks = speakers.Select(p => Signature(p.Motion.Transform.Parent!.GameObject)).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void Mum_talks_while_her_lines_are_shown_and_stops_for_the_girls()
    {
        using var run = new GamePlayRun(1);
        run.StartWalking();
        var mum = run.Game.Levels[1].GetComponentsInChildren<PersonMotion>(includeInactive: true).Single(m => m.Speaker == "Mum");
        var talk = run.Level.script!;
        // Read before the camera starts the talk, as the measure for how far the mouth opens and
        // for its return at the end.
        var rest = mum.Mouth!.LocalScale;
        talk.TalkingCamera!.SetActive(true);
        run.Host.Step();
        Assert.StartsWith("Mum:", run.Host.LabelText("Talk_Text"), StringComparison.Ordinal);

        var widest = 0f;
        // The mouth's scale varies while she talks, so the largest of 40 frames is kept; a single
        // frame might catch it nearly closed.
        for (var i = 0; i < 40; i++)
        {
            run.Host.Step();
            widest = MathF.Max(widest, mum.Mouth.LocalScale.Y / rest.Y);
        }

        Assert.True(mum.Talking);
        Assert.True(widest > 1.5f, $"her mouth opened to {widest:0.00} of its rest");
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // below 0.99 means her arm is turned by more than about 16 degrees.
        Assert.True(Quaternion.Dot(mum.RightArm!.LocalRotation, Quaternion.Identity) < 0.99f, "no gesture while she talks");

        run.Host.Click("Talk_Next");
        Assert.StartsWith("You:", run.Host.LabelText("Talk_Text"), StringComparison.Ordinal);
        // Half a second lets the mouth settle before it is compared with its rest height to three
        // decimals.
        run.Host.RunSeconds(0.5f);
        Assert.False(mum.Talking);
        Assert.Equal(rest.Y, mum.Mouth.LocalScale.Y, 3);
    }

    /// <summary>What the eye sees of a person: their shapes' colours and sizes, part by part.</summary>
    private static string Signature(GameObject person) => string.Join(";", person
        .GetComponentsInChildren<Homeroom.Engine.Rendering.MeshRenderer>(includeInactive: true)
        .Select(r => $"{r.GameObject.Name}:{r.Material.Color}:{r.Transform.LocalScale}"));
}
