using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Navigation;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Levels;

/// <summary>
/// Builds one level's tree under the scene's "Levels" object: its definition (time limit, cash,
/// instruction pages, flags), the opening cut scene, the spawn point, the walking guidance and the
/// objects of the opening. The tree starts hidden; the level controller shows the one being played.
/// </summary>
public sealed partial class LevelBuilder
{
    private readonly Blocks blocks;

    public LevelBuilder(StageContext stage, GameObject levels, int number, LevelFacts facts)
    {
        Stage = stage;
        blocks = stage.Blocks;
        Game = stage.Game;
        Number = number;
        Facts = facts;
        Root = levels.CreateChild($"Level{number:00}");
        Root.SetActive(false);
        Definition = Root.AddComponent<Level_Manager>();
        PlaceLight.Add(Root, facts.Light);
        SceneObjects = Root.CreateChild("SceneObjects");
        Definition.SceneObjects = SceneObjects;
        Directions = Root.CreateChild("Directions");
        Directions.SetActive(false);
        Definition.Directions = Directions;

        // The walking chain of checkpoints goes here, under the guidance.
        Checkpoints = Directions.CreateChild("Checkpoints");
    }

    public int Number { get; }

    /// <summary>What the scene's stages have built so far: the level screen's pieces a level's parts wire to.</summary>
    public StageContext Stage { get; }

    /// <summary>The level's row of the level table.</summary>
    public LevelFacts Facts { get; }

    /// <summary>The scene's shapes and materials, for a level's own props.</summary>
    public Blocks Blocks => blocks;

    /// <summary>The level controller, whose girl, cameras and panels the level's talks and finish points use.</summary>
    public GameManager Game { get; }

    public GameObject Root { get; }

    public Level_Manager Definition { get; }

    public GameObject SceneObjects { get; }

    public GameObject Directions { get; }

    public GameObject Checkpoints { get; }

    public StartingCutScene? CutScene { get; private set; }

    /// <summary>The level's outfit trigger, once <see cref="OutfitTrigger"/> has made it.</summary>
    public Cloths? OutfitChange { get; private set; }

    /// <summary>The outfit her copies wear in this level: 0 her home clothes, 1 her uniform.</summary>
    public int Outfit => Facts.Outfit == LevelOutfit.HomeClothes ? 0 : 1;

    public LevelBuilder Limits(float timerSeconds, int cash)
    {
        Definition.Timer = timerSeconds;
        Definition.Cash_Value = cash;
        return this;
    }

    public LevelBuilder Instructions(params string[] pages)
    {
        Definition.StartingLevel_Instruction = pages.ToList();
        return this;
    }

    public LevelBuilder Flags(bool quiz = false, bool principal = false, bool quarrel = false)
    {
        Definition.LvlQuiz = quiz;
        Definition.Principal = principal;
        Definition.Quarrel = quarrel;
        return this;
    }

    public LevelBuilder SpawnAt(Vector3 position, float yawDegrees)
    {
        var spawn = Root.CreateChild("SpawnPoint");
        spawn.Transform.Position = position;
        spawn.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yawDegrees, 0f);
        Definition.SpawnPoint = spawn;
        return this;
    }

    /// <summary>
    /// The opening cut scene: a camera that glides through the shots over <paramref name="seconds"/>
    /// and then calls <see cref="StartingCutScene.AnimationEnd"/>. While the instructions are read,
    /// a still camera (one of the opening's objects) holds the last shot.
    /// </summary>
    public LevelBuilder Opening(float seconds, params Shot[] shots)
    {
        var cut = Root.CreateChild("StartingCutscene");
        Definition.StartingCutscene = cut;
        CutScene = cut.AddComponent<StartingCutScene>();
        var camera = cut.CreateChild("CutScene_Camera");
        camera.AddComponent<Camera>().Depth = 5f;
        shots[0].Apply(camera);
        cut.AddComponent<Animator>().AddState("Opening", CutSceneClip.Glide(camera, shots, seconds));

        var still = SceneObjects.CreateChild("Intro_Camera");
        still.AddComponent<Camera>().Depth = 4f;
        shots[^1].Apply(still);
        return this;
    }

    /// <summary>The animated copy of the girl for the level's talks and mini-games; hidden until they show her.</summary>
    public LevelBuilder AnimatedGirlAt(Vector3 ground, float yawDegrees)
    {
        var girl = Figures.Girl(Root, "Animated_Girl", ground, yawDegrees, Outfit);
        girl.SetActive(false);
        var anim = girl.AddComponent<Animator>();
        anim.AddInteger(AnimatorKeys.Value);
        anim.AddBool(AnimatorKeys.Laugh);
        anim.AddBool(AnimatorKeys.Idle);
        Definition.Animated_Girl = anim;

        // Her laugh in the canteen: it plays when a cut scene switches the source on.
        var laugh = girl.AddComponent<AudioSource>();
        laugh.Clip = Game.Laugh_Sound;
        laugh.PlayOnEnable = true;
        laugh.Enabled = false;
        return this;
    }

    /// <summary>Someone the girl meets in this level, standing in the opening and the walk.</summary>
    public GameObject Person(string name, Vector3 ground, float yawDegrees, Color clothes, Color hair, GameObject? group = null) =>
        Figures.Person(group ?? Root, blocks, name, ground, yawDegrees, clothes, hair);

    /// <summary>
    /// A hidden cut-scene camera gliding through <paramref name="shots"/>; its last frame calls
    /// <paramref name="endEvent"/> on its own components (added by the caller). The countdown holds while it plays.
    /// </summary>
    public GameObject CutSceneCamera(string name, float seconds, string endEvent, params Shot[] shots)
    {
        var camera = Root.CreateChild(name);
        camera.AddComponent<Camera>().Depth = 5f;
        shots[0].Apply(camera);
        var scene = camera.AddComponent<Animator>();
        scene.AddState(name, CutSceneClip.Glide(camera, shots, seconds, endEvent));
        Definition.Cut_Scenes.Add(scene);
        camera.SetActive(false);
        return camera;
    }

    /// <summary>The girl asleep in her bed, for the first morning's opening.</summary>
    /// <summary>
    /// A copy of her standing where the walk starts, for the opening's shots and the instruction
    /// pages; it goes with the scene objects as play begins and the girl herself stands there.
    /// </summary>
    public GameObject OpeningGirl(Vector3 ground, float yawDegrees) => Figures.Girl(SceneObjects, "Opening_Girl", ground, yawDegrees, Outfit);

    public GameObject SleepingGirl(Vector3 bed)
    {
        var girl = Figures.Girl(SceneObjects, "Sleeping_Girl", bed + new Vector3(0f, 0.62f, 0.6f), 0f, Outfit);
        girl.Transform.Rotation = MathUtil.FromEulerDegrees(-90f, 0f, 0f);
        return girl;
    }
}
