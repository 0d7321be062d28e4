/*
 * Stores an animator's parameters as integers, with bools and triggers held as 0 or 1. A name maps
 * to a slot number, and that slot holds its type in one list and its value in another, so the two
 * lists must grow together. Animator declares and sets parameters by name, calls Holds to pick a
 * state, and calls ClearTriggers just before it enters a newly picked one.
 */
namespace Homeroom.Engine.Animation;

/// <summary>
/// An animator's named integers, bools and triggers. A name that was never declared, or asked
/// for as the wrong type, writes one error line per name and is otherwise ignored (reads give 0).
/// </summary>
internal sealed class AnimatorParameters(Animator owner)
{
    private readonly Dictionary<string, int> index = new(StringComparer.Ordinal);
    private readonly List<AnimatorParameterType> types = new();
    private readonly List<int> values = new();
    private HashSet<string>? reported;

    public bool Has(string name) => index.ContainsKey(name);

    public AnimatorParameterType? TypeOf(string name) => index.TryGetValue(name, out var i) ? types[i] : null;

    public void Add(string name, AnimatorParameterType type, int initial)
    {
        // Declaring a name again keeps its slot but replaces both its type and its value.
        if (index.TryGetValue(name, out var i))
        {
            types[i] = type;
            values[i] = initial;
            return;
        }

        // The count before the two adds is the new slot's number, so this must come first.
        index[name] = types.Count;
        types.Add(type);
        values.Add(initial);
    }

    public void Set(string name, AnimatorParameterType type, int value)
    {
        var i = Find(name, type);
        if (i >= 0)
        {
            values[i] = value;
        }
    }

    public int Get(string name, AnimatorParameterType type)
    {
        var i = Find(name, type);
        return i >= 0 ? values[i] : 0;
    }

    /// <summary>
    /// Compares raw integers without checking types. It stops at the first term that fails, so a
    /// missing parameter in a later term is not reported on that call.
    /// </summary>
    public bool Holds(AnimatorCondition condition)
    {
        var terms = condition.Terms;
        for (var t = 0; t < terms.Count; t++)
        {
            var term = terms[t];
            if (!index.TryGetValue(term.Parameter, out var i))
            {
                ReportOnce(term.Parameter, $"Parameter '{term.Parameter}' does not exist.");
                return false;
            }

            if (!term.Holds(values[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A state chosen by triggers uses them up.</summary>
    public void ClearTriggers(AnimatorCondition? condition)
    {
        if (condition is null)
        {
            return;
        }

        // Only triggers named in the condition are reset: entering a state on "Open && Value == 3"
        // clears the trigger Open and leaves Value at 3.
        foreach (var term in condition.Terms)
        {
            if (index.TryGetValue(term.Parameter, out var i) && types[i] == AnimatorParameterType.Trigger)
            {
                values[i] = 0;
            }
        }
    }

    /// <summary>
    /// Gives the slot, or -1 for both a missing name and a wrong type; Set then does nothing and
    /// Get returns 0.
    /// </summary>
    private int Find(string name, AnimatorParameterType type)
    {
        if (!index.TryGetValue(name, out var i))
        {
            ReportOnce(name, $"Parameter '{name}' does not exist.");
            return -1;
        }

        // Triggers are bools that clear themselves: reading or writing one as a bool is fine.
        var actual = types[i];
        var compatible = actual == type ||
            (actual == AnimatorParameterType.Trigger && type == AnimatorParameterType.Bool) ||
            (actual == AnimatorParameterType.Bool && type == AnimatorParameterType.Trigger);
        if (!compatible)
        {
            ReportOnce(name, $"Parameter '{name}' is a {actual}, not a {type}.");
            return -1;
        }

        return i;
    }

    private void ReportOnce(string name, string message)
    {
        // Created on the first error. Conditions are tested every frame, so without this set one
        // missing name would flood the log.
        reported ??= new HashSet<string>(StringComparer.Ordinal);
        if (reported.Add(name))
        {
            owner.World.Log.Error($"Animator on '{owner.GameObject.Name}': {message}");
        }
    }
}
