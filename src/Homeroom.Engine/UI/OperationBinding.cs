using System.Reflection;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.UI;

/// <summary>
/// A button's call of a named operation, as a scene binds it: on a component (or any object),
/// or on every component of a scene object that has it. The operation takes no argument, or
/// the one argument given at binding time.
/// </summary>
internal sealed class OperationBinding
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private readonly object target;
    private readonly string operation;
    private readonly object? argument;
    private readonly bool hasArgument;
    private readonly object?[]? arguments;

    /// <summary>The operation found on each type of component it was called on (looked up once per type).</summary>
    private readonly Dictionary<Type, MethodInfo?> methods = new();

    public OperationBinding(object target, string operation, object? argument, bool hasArgument)
    {
        this.target = target;
        this.operation = operation;
        this.argument = argument;
        this.hasArgument = hasArgument;
        arguments = hasArgument ? [argument] : null;
        if (target is not GameObject && Find(target.GetType()) is null)
        {
            throw new ArgumentException($"{target.GetType().Name} has no operation '{operation}' taking {(hasArgument ? "one argument" : "no arguments")}.", nameof(operation));
        }
    }

    public override string ToString() => $"{(target is Component c ? c.GetType().Name : target.ToString())}.{operation}";

    public void Invoke(World world)
    {
        if (target is GameObject obj)
        {
            // Components added by a call wait for the next one.
            var called = 0;
            var components = obj.Components;
            var count = components.Count;
            for (var i = 0; i < count && i < components.Count; i++)
            {
                var component = components[i];
                if (!component.IsDestroyed && Find(component.GetType()) is { } m)
                {
                    Call(world, component, m);
                    called++;
                }
            }

            if (called == 0)
            {
                world.Log.Error($"Button binding: no component of '{obj.Name}' has an operation '{operation}'.");
            }

            return;
        }

        if (target is Component { IsDestroyed: true })
        {
            return;
        }

        Call(world, target, Find(target.GetType())!);
    }

    private void Call(World world, object on, MethodInfo method)
    {
        try
        {
            method.Invoke(on, arguments);
        }
        catch (TargetInvocationException e)
        {
            world.ReportException(e.InnerException ?? e);
        }
    }

    private MethodInfo? Find(Type type)
    {
        if (!methods.TryGetValue(type, out var method))
        {
            method = methods[type] = Search(type);
        }

        return method;
    }

    private MethodInfo? Search(Type type)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != operation)
                {
                    continue;
                }

                var parameters = m.GetParameters();
                if (!hasArgument && parameters.Length == 0)
                {
                    return m;
                }

                if (hasArgument && parameters.Length == 1 && Accepts(parameters[0].ParameterType))
                {
                    return m;
                }
            }
        }

        return null;
    }

    private bool Accepts(Type parameterType) =>
        argument is null ? !parameterType.IsValueType || Nullable.GetUnderlyingType(parameterType) is not null : parameterType.IsInstanceOfType(argument);
}
