using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Talks;

/// <summary>
/// A level's talk set: the glowing spot that starts the talk, the talk camera that carries its
/// lines and its shots (one per line, by "Value"), and its wiring to the level screen's talk panel
/// and the walking girl. The quiz teacher's talk is the same set on the classroom's camera.
/// </summary>
public static class TalkSetStage
{
    /// <summary>How long the talk camera takes to glide to the next line's shot.</summary>
    private const float ShotGlideSeconds = 0.7f;

    /// <summary>
    /// A talk started by walking into a glowing spot at <paramref name="spot"/> in
    /// <paramref name="group"/> (hidden until the chain before it shows it; the group's guidance
    /// hides as the talk starts). The talk camera moves
    /// to shot "Value" of <paramref name="shots"/> per line; after the last line it shows
    /// <paramref name="after"/>. It is the talk the talk panel's next button drives.
    /// </summary>
    public static TriggerTalkScene Talk(this LevelBuilder level, GameObject group, Vector3 spot, Shot[] shots, GameObject? after, params string[] lines)
    {
        var camera = level.Root.CreateChild("TalkingCamera");
        camera.AddComponent<Camera>().Depth = 6f;
        shots[0].Apply(camera);
        camera.SetActive(false);
        AddShots(camera.AddComponent<Animator>(), camera, shots);
        var talk = camera.AddComponent<TalkScene_Script>();
        Wire(level, talk, camera, after, lines);

        var marker = level.Marker(group, "TriggerTalkScene", spot, Palette.TalkSpot, LevelBuilder.CheckpointSize);
        marker.SetActive(false);
        var trigger = marker.AddComponent<TriggerTalkScene>();
        trigger.TalkingCamera = camera;
        trigger.Directions = group;
        return trigger;
    }

    /// <summary>The quiz teacher's talk, on the talk scene the opening's end shows; its shots move the classroom's talking camera.</summary>
    public static TalkScene_Script QuizTalk(this LevelBuilder level, IReadOnlyList<Shot> shots, params string[] lines)
    {
        var scene = level.CutScene?.For_Quiz_talkscript ?? throw new InvalidOperationException("A quiz talk needs the opening and the quiz teacher first.");
        var camera = level.Game.Data_Container_?.TalkingCamera ?? throw new InvalidOperationException("The classroom has no talking camera.");
        AddShots(scene.AddComponent<Animator>(), camera, shots);
        var talk = scene.AddComponent<TalkScene_Script>();
        Wire(level, talk, camera, level.Directions, lines);
        return talk;
    }

    private static void Wire(LevelBuilder level, TalkScene_Script talk, GameObject camera, GameObject? after, string[] lines)
    {
        var game = level.Game;
        talk.Third_PersonCanvas = game.ThirdpersonCanvas;
        talk.Third_Person_Controller = game.Player_Girl;
        talk.ThirdpersonCamera = game.ThirdPerson_Camera;
        talk.TalkingCamera = camera;
        talk.Instructions = lines.ToList();
        talk.TextPanel = level.Stage.TalkText;
        talk.Directions = after;
        level.Definition.script = talk;
    }

    /// <summary>One state per shot, chosen by "Value": the camera glides there from wherever the last line left it.</summary>
    internal static void AddShots(Animator anim, GameObject camera, IReadOnlyList<Shot> shots)
    {
        anim.AddInteger(AnimatorKeys.Value);
        for (var i = 0; i < shots.Count; i++)
        {
            anim.AddState($"Shot_{i}", shots[i].GlideClip($"Shot_{i}", ShotGlideSeconds, camera), $"{AnimatorKeys.Value} == {i}");
        }
    }
}
