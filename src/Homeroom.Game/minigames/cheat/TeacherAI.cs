using System.Collections;
using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Navigation;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Timing;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Cheat;

/// <summary>
/// The teacher of the surprise test. She walks back and forth between two points; every seven
/// seconds a stop marker comes out on her way, and when she walks into it she turns round and
/// watches the girl for as long as her warning plays. She also runs the cheat button and its bar:
/// holding the button fills the bar a fixed step per frame, and a full bar wins the test.
/// </summary>
public sealed class TeacherAI : Behaviour
{
    /// <summary>How much one held frame adds to the bar (not scaled by the frame time).</summary>
    public const float CheatPerFrame = 0.3f;

    /// <summary>Seconds between two stop markers.</summary>
    public const float StopEverySeconds = 7f;

    /// <summary>How near a patrol point she turns round.</summary>
    public const float ArriveDistance = 0.6f;

    public GameObject? W1;
    public GameObject? W2;
    public Transform? targett;
    public NavAgent? navmesh;
    public Animator? anim;
    public bool transfer;
    public GameObject? Stop_Object;
    public bool isstop;
    public Animator? danger_Anim;
    public GameObject? girl;
    public bool isCheating;
    public GameObject? Cheated_Object;
    public ProgressBar? slider;
    public GameObject? Final_Effect;

    private bool finished;

    /// <summary>She has caught the girl: the test is lost, and a full bar no longer wins it.</summary>
    public bool IsCaught { get; internal set; }

    /// <summary>The bar filled and the win is under way.</summary>
    public bool IsFinished => finished;

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        navmesh = GetComponent<NavAgent>();
        targett = W1?.Transform;
        Movement();
        isstop = false;
        InvokeRepeating(nameof(SetStop), StopEverySeconds, StopEverySeconds);
    }

    public void Movement()
    {
        if (navmesh is not null && targett is not null)
        {
            navmesh.Destination = targett.Position;
            navmesh.IsStopped = false;
        }

        if (transfer && targett is not null)
        {
            Face(targett.Position);
            transfer = false;
        }

        anim?.SetInteger(AnimatorKeys.Value, 1);
    }

    protected override void Update()
    {
        // A fixed step per frame, but none while the game stands paused (its frames still run
        // then, and the teacher is frozen: holding the button would fill the bar unwatched).
        if (isCheating && Time.DeltaTime > 0f && GameManager.PlayInputLiveIn(World))
        {
            Cheat();
        }

        if (isstop)
        {
            danger_Anim?.GameObject.SetActive(true);
            return;
        }

        Patrol();
    }

    public IEnumerator IdleTime()
    {
        anim?.SetInteger(AnimatorKeys.Value, 0);
        yield return new WaitForSeconds(1f);
        transfer = true;
        Movement();
    }

    public void SetStop() => Stop_Object?.SetActive(true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Stop"))
        {
            return;
        }

        isstop = true;
        anim?.SetInteger(AnimatorKeys.Value, 0);
        if (girl is not null)
        {
            Face(girl.Transform.Position);
        }

        if (navmesh is not null)
        {
            navmesh.IsStopped = true;
        }

        other.GameObject.SetActive(false);
    }

    public void IsCheating()
    {
        girl?.GetComponent<Animator>()?.SetInteger(AnimatorKeys.Value, 1);
        isCheating = true;
        Cheated_Object?.SetActive(true);
        Data_Container.instance?.SurpriseQuizCamera?.SetInteger(AnimatorKeys.Value, 2);
    }

    public void Ischeating_Up()
    {
        girl?.GetComponent<Animator>()?.SetInteger(AnimatorKeys.Value, 0);
        isCheating = false;
        Cheated_Object?.SetActive(false);
        Data_Container.instance?.SurpriseQuizCamera?.SetInteger(AnimatorKeys.Value, 0);
    }

    public void Level_Compl() => GameManager.instance?.Level_Complete();

    private void Cheat()
    {
        if (slider is null)
        {
            return;
        }

        slider.Value += CheatPerFrame;

        // The win comes once, however long the button stays down, and never after she has caught her.
        if (finished || IsCaught || slider.Value < slider.MaxValue)
        {
            return;
        }

        finished = true;
        Data_Container.instance?.SurpriseQuizCamera?.SetInteger(AnimatorKeys.Value, 5);
        Final_Effect?.SetActive(true);
        Data_Container.instance?.Surprise_Object?.SetActive(false);
        Data_Container.instance?.Surprise_Panel?.SetActive(false);
        Invoke(nameof(Level_Compl), 3.5f);
    }

    private void Patrol()
    {
        if (targett is null || navmesh is null)
        {
            return;
        }

        var to = targett.Position - Transform.Position;
        if (new Vector2(to.X, to.Z).Length() > ArriveDistance)
        {
            return;
        }

        targett = targett == W1?.Transform ? W2?.Transform : W1?.Transform;
        navmesh.IsStopped = true;
        StartCoroutine(IdleTime());
    }

    /// <summary>Turns her upright toward a point.</summary>
    private void Face(Vector3 point)
    {
        var to = point - Transform.Position;
        to.Y = 0f;
        if (to.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(to), Vector3.UnitY);
        }
    }
}
