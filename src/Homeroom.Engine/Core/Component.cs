namespace Homeroom.Engine.Core;

/// <summary>
/// Something attached to a <see cref="Core.GameObject"/>. Plain components hold data
/// (colliders, renderers, labels); <see cref="Behaviour"/> adds the lifecycle.
/// </summary>
public abstract class Component
{
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    public bool IsDestroyed { get; internal set; }

    internal bool IsAttached => owner is not null;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    internal void Attach(GameObject gameObject) => owner = gameObject;

    /// <summary>Called when the object first becomes active in the hierarchy (or at once if it already is).</summary>
    internal virtual void OnBecameActive()
    {
    }

    /// <summary>Called when the object stops being active in the hierarchy.</summary>
    internal virtual void OnBecameInactive()
    {
    }

    internal virtual void OnDestroyed()
    {
    }
}
