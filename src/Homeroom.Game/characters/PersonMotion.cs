using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Characters;

/// <summary>
/// Keeps one of the town's people alive while they stand: they breathe, glance about now and
/// then, and while a line of theirs is on the talk panel (it starts with their name and a colon)
/// their mouth moves, their head nods and a hand gestures. Moves blend in and out, never snap.
/// People who do not speak only breathe: their head and arms are left to their own clips, unless
/// they have none and <see cref="LooksAround"/> is set (the class at their desks): then they also
/// glance about and now and then look down at their work.
/// </summary>
public sealed class PersonMotion : Behaviour
{
    private const float BlendPerSecond = 6f;

    public Transform? Torso;
    public Transform? Head;
    public Transform? Mouth;
    public Transform? LeftArm;
    public Transform? RightArm;
    public Transform? LeftLeg;
    public Transform? RightLeg;

    /// <summary>The name their lines start with ("Mum" for "Mum: Good morning!"); null for people who do not speak.</summary>
    public string? Speaker;

    /// <summary>A silent person with no clips of their own: they glance about and look down at their desk.</summary>
    public bool LooksAround;

    private float clock;
    private float talkWeight;
    private float glance;
    private float lookDown;
    private Vector3 mouthScale;
    private Quaternion rightArmRest;
    private Quaternion leftArmRest;
    private Label? talkText;
    private bool lookedForText;

    /// <summary>Whether one of their lines is showing now.</summary>
    public bool Talking { get; private set; }

    protected override void Start()
    {
        // People start at different points of their breath, so a group does not move as one.
        clock = (Speaker?.Length ?? 3) * 0.77f + (Transform.Position.X * 0.13f) + (LooksAround ? Transform.Position.Z * 0.41f : 0f);
        mouthScale = Mouth?.LocalScale ?? Vector3.One;
        rightArmRest = RightArm?.LocalRotation ?? Quaternion.Identity;
        leftArmRest = LeftArm?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        clock += dt;
        Talking = IsTheirLineShown();
        talkWeight = MoveTowards(talkWeight, Talking ? 1f : 0f, BlendPerSecond * dt);

        if (Torso is not null)
        {
            var breath = 1f + (0.018f * MathF.Sin(clock * MathF.Tau / 3.6f));
            Torso.LocalScale = new Vector3(1f, breath, 1f + ((breath - 1f) * 0.6f));
        }

        // A glance to one side every few seconds, eased in and out.
        var cycle = clock % 7f;
        var target = cycle is > 3.5f and < 5f ? (MathF.Floor(clock / 7f) % 2f == 0f ? 22f : -18f) : 0f;
        glance = MoveTowards(glance, target * (1f - (0.6f * talkWeight)), 60f * dt);

        // Only the speaking people glance and gesture: the others' heads and arms belong to their own clips.
        if (Speaker is null)
        {
            if (LooksAround && Head is not null)
            {
                // Heads down over their work for part of each cycle, between the glances.
                var work = clock % 11f;
                var down = work is > 6.5f and < 9.5f ? 14f : 0f;
                lookDown = MoveTowards(lookDown, down, 30f * dt);
                Head.LocalRotation = MathUtil.FromEulerDegrees(lookDown, glance, 2f * MathF.Sin(clock * 0.7f));
            }

            return;
        }

        if (Head is not null)
        {
            var nod = talkWeight * 5f * MathF.Sin(clock * 5.3f);
            Head.LocalRotation = MathUtil.FromEulerDegrees(nod, glance, 0f);
        }

        if (Mouth is not null)
        {
            var open = talkWeight * MathF.Max(0f, MathF.Sin(clock * 13f) + (0.5f * MathF.Sin(clock * 7.1f)));
            Mouth.LocalScale = new Vector3(mouthScale.X * (1f - (0.2f * open)), mouthScale.Y * (1f + (2.4f * open)), mouthScale.Z);
        }

        if (RightArm is not null)
        {
            var lift = talkWeight * (28f + (12f * MathF.Sin(clock * 2.4f)));
            RightArm.LocalRotation = rightArmRest * MathUtil.FromEulerDegrees(-lift, 0f, 0f);
        }

        if (LeftArm is not null)
        {
            LeftArm.LocalRotation = leftArmRest * MathUtil.FromEulerDegrees(1.5f * MathF.Sin(clock * MathF.Tau / 3.6f), 0f, 0f);
        }
    }

    private bool IsTheirLineShown()
    {
        if (Speaker is null)
        {
            return false;
        }

        var game = GameManager.In(World);
        if (!lookedForText)
        {
            lookedForText = game is not null;
            talkText = game?.Talking_Panel?.Find("Talk_Text")?.GetComponent<Label>();
        }

        return talkText is { GameObject.ActiveInHierarchy: true } label
            && label.Text.StartsWith(Speaker, StringComparison.Ordinal)
            && label.Text.Length > Speaker.Length
            && label.Text[Speaker.Length] == ':';
    }

    private static float MoveTowards(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);
}
