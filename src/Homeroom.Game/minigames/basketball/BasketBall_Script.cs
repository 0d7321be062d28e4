using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Minigames.Basketball;

/// <summary>
/// The basketball game on the court: the player turns and tilts the aim (the two axes; pointer
/// button 1 held aims faster), Space shoots. A second after the press a fresh ball flies from
/// <see cref="ShotPoint"/> along its up axis; the hoop's volume counts the baskets here. Five
/// baskets win; a sixth shot with three or fewer baskets loses.
/// </summary>
public sealed class BasketBall_Script : Behaviour
{
    public const float MinYaw = 80f;
    public const float MaxYaw = 105f;
    public const float MinTilt = 30f;
    public const float MaxTilt = 50f;
    public const int BasketsToWin = 5;

    /// <summary>Launch speed along the up axis of <see cref="ShotPoint"/>.</summary>
    public float BlastPower = 50f;

    public Template? Basketball;
    public Transform? ShotPoint;
    public GameObject? defaultball;
    public Animator? animator;
    public Animator? Camera;
    public GameObject? Confetti;
    public GameObject? FinalEffect;
    public GameObject? Jump_Btn;
    public GameObject? ShootBtn;
    public float speed;
    public float y;
    public float z;
    public bool disactive;
    public int counter_B;
    public int shotBalls;

    public static BasketBall_Script? instance;

    /// <summary>Won or lost: later baskets and late launches no longer change the outcome.</summary>
    private bool over;

    /// <summary>The game has been won or lost.</summary>
    public bool IsOver => over;

    /// <summary>Shots she may take before another one ends the try.</summary>
    public const int ShotsAllowed = BasketsToWin;

    /// <summary>With this many baskets no shot ends the try: she shoots until the fifth goes in.</summary>
    public const int BasketsForNoLimit = 4;

    /// <summary>
    /// The shots she has left: five at the start, one fewer for each shot; at none, the next shot ends
    /// the try unless a ball still in the air brings her to four baskets. Null once she has four: then
    /// she shoots as often as it takes.
    /// </summary>
    public int? ShotsLeft => counter_B >= BasketsForNoLimit ? null : Math.Max(0, ShotsAllowed - shotBalls);

    protected override void Start()
    {
        instance = this;
        disactive = false;
        var aim = Transform.LocalEulerAngles;
        y = aim.Y;
        z = aim.Z;
        Jump_Btn?.SetActive(false);
        ShootBtn?.SetActive(true);
        counter_B = 0;
        shotBalls = 0;
    }

    protected override void Update()
    {
        // The aim moves by a fixed step each frame, as on the phone, and only while the court's
        // controls are shown and no pause, end or loading panel (or ad) lies over the game.
        var game = GameManager.In(World);
        var live = game is null || (game.IsPlayInputLive && game.BasketBall_Panel is not { ActiveInHierarchy: false });
        speed = Input.GetPointer(PointerButton.Right) ? 5f : 2f;
        if (live)
        {
            y = Math.Clamp(y + (Input.GetAxis(InputState.Horizontal) * speed), MinYaw, MaxYaw);
        }

        if (!disactive)
        {
            defaultball?.SetActive(true);
        }

        if (live)
        {
            z = Math.Clamp(z + (Input.GetAxis(InputState.Vertical) * speed), MinTilt, MaxTilt);
        }

        Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, y, z);
        animator?.SetBool(AnimatorKeys.Idle, true);

        if (live && KeyBindings.Of(World).Down(GameAction.Action) && !over)
        {
            Camera?.SetBool(AnimatorKeys.Move, true);
            animator?.SetBool(AnimatorKeys.Idle, false);
            disactive = true;
            GameManager.instance?.ThirdpersonCanvas?.SetActive(false);
            Invoke(nameof(sec), 1f);
            shotBalls++;
        }

        if (shotBalls > ShotsAllowed && counter_B < BasketsForNoLimit && !over)
        {
            // One failure: the panel shows once and a ball still in the air can no longer win.
            over = true;
            GameManager.instance?.Failed_Level(LevelFailure.OutOfShots);
        }
    }

    /// <summary>The launch, a second after the press.</summary>
    public void sec()
    {
        if (over)
        {
            return;
        }

        defaultball?.SetActive(false);
        GameManager.instance?.ThirdpersonCanvas?.SetActive(true);
        if (Basketball is not null && ShotPoint is not null)
        {
            var ball = World.Instantiate(Basketball, ShotPoint.Position, ShotPoint.Rotation);
            if (ball.GetComponent<Rigidbody>() is { } body)
            {
                body.Velocity = LaunchVelocity;
            }
        }

        Invoke(nameof(vsec), 2.5f);
    }

    /// <summary>The camera comes back from the ball and the next ball is in her hands.</summary>
    public void vsec()
    {
        Camera?.SetBool(AnimatorKeys.Move, false);
        disactive = false;
    }

    /// <summary>A basket, from the hoop's volume.</summary>
    public void Counter_Score()
    {
        if (over)
        {
            // After the win (or the loss) a ball still in the air changes nothing.
            return;
        }

        var game = GameManager.instance;
        game?.PlayOnce(game.Fireworks);
        counter_B++;
        if (game?.BasketBall_Results is { } results)
        {
            results.Text = "Total Score:" + counter_B.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/5";
        }

        if (counter_B >= BasketsToWin)
        {
            Win(game);
        }
    }

    public void LevelComplete() => GameManager.instance?.Level_Complete();

    /// <summary>The ball's speed and direction at launch: the up axis of the shot point times the power.</summary>
    public Vector3 LaunchVelocity => (ShotPoint?.Up ?? Vector3.UnitY) * BlastPower;

    private void Win(GameManager? game)
    {
        over = true;
        defaultball?.SetActive(false);
        Camera?.SetBool(AnimatorKeys.Final, true);
        FinalEffect?.SetActive(true);
        animator?.SetBool(AnimatorKeys.Dance, true);
        if (animator?.GetComponent<Engine.Audio.AudioSource>() is { } cheer)
        {
            cheer.Enabled = true;
        }

        if (FinalEffect?.GetComponent<Engine.Audio.AudioSource>() is { } bang)
        {
            bang.Enabled = true;
        }

        game?.ThirdpersonCanvas?.SetActive(false);

        // Timed calls outlive the hidden object, so the completion still comes.
        Invoke(nameof(LevelComplete), 3f);
        GameObject.SetActive(false);
    }
}
