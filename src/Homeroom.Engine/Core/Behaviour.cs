using System.Collections;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Timing;

namespace Homeroom.Engine.Core;

/// <summary>
/// A component with a lifecycle. The rules, as the world runs them:
/// <list type="number">
/// <item><c>Awake</c> once, when the object is first active in the hierarchy (at once if it already is;
///   for objects made while a scene or template is being built, when the build is done).</item>
/// <item><c>OnEnable</c> each time the behaviour becomes enabled while its object is active in the hierarchy.</item>
/// <item><c>Start</c> once, at the start phase of the first frame in which it is enabled and active.</item>
/// <item><c>Update</c> and <c>LateUpdate</c> every frame while enabled and active, from the frame of its Start on:
///   the first Update comes later in the same frame as Start.</item>
/// <item><c>OnDisable</c> when it is disabled or its object leaves the active hierarchy.</item>
/// <item><c>OnDestroy</c> when it or its object is destroyed, or its scene is unloaded, if it ever woke.</item>
/// </list>
/// Frame order: input, Start of the newly enabled, physics (collision and trigger enters; a long
/// frame in several steps, with <c>BetweenPhysicsSteps</c> between them),
/// Update, due timed calls and routines, LateUpdate, then structural changes (destroys, scene switch,
/// after which the new scene's Start runs at once, before it is first drawn);
/// the backend draws after that.
/// Timed calls (<see cref="Invoke"/>) count game time and keep running while the object is hidden
/// or the behaviour disabled; they end when it is destroyed. Routines stop when the object
/// leaves the active hierarchy or is destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private TimedWork? timedWork;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!IsAwake || !GameObject.ActiveInHierarchy || IsDestroyed)
            {
                return;
            }

            if (value)
            {
                EnterEnabled();
            }
            else
            {
                Safely(Lifecycle.OnDisable);
            }
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public bool IsAwake { get; private set; }

    public bool HasStarted { get; internal set; }

    internal bool QueuedForStart { get; set; }

    internal bool InTimerList { get; set; }

    internal bool HasTimers => timedWork is { IsEmpty: false };

    protected GameTime Time => World.Time;

    private TimedWork Work => timedWork ??= new TimedWork();

    protected Log Log => World.Log;

    protected Input.InputState Input => World.Input;

    // Timed calls by operation name, in game time.

    public void Invoke(string methodName, float delaySeconds) => AddTimedCall(methodName, delaySeconds, 0f);

    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds)
    {
        if (!(repeatSeconds > 0f))
        {
            Log.Error($"InvokeRepeating of {GetType().Name}.{methodName}: the repeat time must be above 0; calling once.");
            repeatSeconds = 0f;
        }

        AddTimedCall(methodName, delaySeconds, repeatSeconds);
    }

    public void CancelInvoke(string methodName) => timedWork?.Cancel(methodName);

    public void CancelInvoke() => timedWork?.Cancel(null);

    public bool IsInvoking(string methodName) => timedWork?.IsInvoking(methodName) ?? false;

    public bool IsInvoking() => timedWork?.IsInvoking(null) ?? false;

    // Routines.

    /// <summary>Starts a routine; it runs at once up to its first wait. Refused on a hidden object.</summary>
    public Routine? StartCoroutine(IEnumerator body)
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            Log.Error($"Coroutine couldn't be started because the game object '{GameObject.Name}' is inactive!");
            return null;
        }

        World.RegisterTimerOwner(this);
        return Work.Start(body, Time, World.ExceptionReporter);
    }

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines() => timedWork?.StopRoutines();

    // Lifecycle, for subclasses.

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>
    /// In a frame long enough for several physics steps, runs between each two of them (before
    /// Update, which answers the last), with <see cref="Timing.GameTime.StepDeltaTime"/> the step's
    /// length. For a behaviour that sets a body's velocity from what the step before left of it.
    /// </summary>
    protected virtual void BetweenPhysicsSteps()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    // Called by physics.

    protected internal virtual void OnTriggerEnter(Physics.Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Physics.Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Physics.Collision collision)
    {
    }

    internal override void OnBecameActive()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!IsAwake)
        {
            IsAwake = true;
            World.RegisterBehaviour(this);
            Safely(Lifecycle.Awake);
            if (IsDestroyed || !GameObject.ActiveInHierarchy)
            {
                return;
            }
        }

        if (enabled)
        {
            EnterEnabled();
        }
    }

    internal override void OnBecameInactive()
    {
        StopAllCoroutines();
        if (IsAwake && enabled)
        {
            Safely(Lifecycle.OnDisable);
        }
    }

    internal override void OnDestroyed()
    {
        timedWork?.Clear();
        if (IsAwake)
        {
            Safely(Lifecycle.OnDestroy);
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        Safely(Lifecycle.Start);
    }

    internal void RunUpdate() => Update();

    internal void RunBetweenPhysicsSteps() => BetweenPhysicsSteps();

    private enum Lifecycle
    {
        Awake,
        OnEnable,
        Start,
        OnDisable,
        OnDestroy,
    }

    /// <summary>
    /// A lifecycle call whose exception is logged and goes no further. Called by name, not through a
    /// delegate: a delegate of an instance method is made anew on each call, and enabling and
    /// disabling happen during play.
    /// </summary>
    private void Safely(Lifecycle step)
    {
        try
        {
            switch (step)
            {
                case Lifecycle.Awake:
                    Awake();
                    break;
                case Lifecycle.OnEnable:
                    OnEnable();
                    break;
                case Lifecycle.Start:
                    Start();
                    break;
                case Lifecycle.OnDisable:
                    OnDisable();
                    break;
                case Lifecycle.OnDestroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception e)
        {
            World.ReportException(e);
        }
    }

    internal void RunLateUpdate() => LateUpdate();

    /// <summary>Fires due timed calls and resumes due routines.</summary>
    internal void TickTimers() => timedWork?.Tick(this, World);

    private void EnterEnabled()
    {
        Safely(Lifecycle.OnEnable);
        if (!HasStarted && !QueuedForStart && IsActiveAndEnabled)
        {
            World.QueueStart(this);
        }
    }

    private void AddTimedCall(string methodName, float delaySeconds, float repeatSeconds)
    {
        var method = MethodCache.Find(GetType(), methodName);
        if (method is null)
        {
            Log.Error($"Trying to Invoke method: {GetType().Name}.{methodName} couldn't be called.");
            return;
        }

        Work.AddCall(methodName, method, Time.TimeAsDouble + Math.Max(0f, delaySeconds), repeatSeconds);
        World.RegisterTimerOwner(this);
    }
}
