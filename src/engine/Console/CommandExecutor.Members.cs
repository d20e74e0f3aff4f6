using System.Collections;
using System.Numerics;
using System.Reflection;

namespace FiveDays.Engine;

// Commands that read, write and call members of objects, and move objects.
internal sealed partial class CommandExecutor
{
    private CommandOutcome Set(ConsoleToken pathToken, ConsoleToken value)
    {
        var path = ConsolePath.Parse(pathToken);
        var member = BoundMember.Resolve(path, world);
        member.Set(ConsoleValues.Parse(value, member.Type, path.Text));
        return CommandOutcome.Done;
    }

    private CommandOutcome Get(ConsoleToken pathToken)
    {
        var path = ConsolePath.Parse(pathToken);
        output($"{path.Text} = {ConsoleValues.Format(BoundMember.Resolve(path, world).Get())}");
        return CommandOutcome.Done;
    }

    private CommandOutcome Tag(ConsoleToken objectToken)
    {
        var go = ObjectPath.Parse(objectToken).Resolve(world);
        output($"tag {objectToken.Raw} = {go.Tag}");
        return CommandOutcome.Done;
    }

    /// <summary>Switches an object off, as the game does when it hides one (the player under a bed).</summary>
    private CommandOutcome Hide(ConsoleToken objectToken)
    {
        var go = ObjectPath.Parse(objectToken).Resolve(world);
        InvokeGameCode($"hide {objectToken.Raw}", () => go.SetActive(false));
        return CommandOutcome.Done;
    }

    /// <summary>
    /// Moves an object to a point or to another object's position. A character body follows its
    /// transform; a navigation agent is told too (its <c>Warp</c>), or it would walk back to where
    /// its path left it.
    /// </summary>
    private CommandOutcome Teleport(IReadOnlyList<ConsoleToken> a)
    {
        var go = ObjectPath.Parse(a[0]).Resolve(world);
        var position = a.Count == 4
            ? new Vector3(ParseCoordinate(a[1]), ParseCoordinate(a[2]), ParseCoordinate(a[3]))
            : ObjectPath.Parse(a[1]).Resolve(world).Transform.Position;
        go.Transform.Position = position;
        foreach (var component in go.Components.ToArray())
        {
            var warp = component.GetType().GetMethod("Warp", BindingFlags.Public | BindingFlags.Instance, [typeof(Vector3)]);
            if (warp is not null) InvokeGameCode($"tp {a[0].Raw}", () => warp.Invoke(component, [position]));
        }
        return CommandOutcome.Done;
    }

    /// <summary>
    /// Calls an operation without arguments. An operation that returns an iterator is a timed
    /// sequence: it is started on its behaviour, and runs up to its first wait before this returns.
    /// Sequences may be private, as the game's own usually are; other operations must be public.
    /// </summary>
    private CommandOutcome Call(ConsoleToken pathToken)
    {
        var path = ConsolePath.Parse(pathToken);
        var owner = path.ResolveOwner(world);
        var target = path.Members.Count == 1
            ? owner
            : BoundMember.Resolve(path.Text, owner, path.Members.Take(path.Members.Count - 1).ToArray()).Get()
              ?? throw new ConsoleCommandException($"{path.Text} leads through a null value");
        var name = path.Members[^1];
        var method = FindOperation(target.GetType(), name)
            ?? throw new ConsoleCommandException(
                $"{target.GetType().Name} has no operation \"{name}\" without arguments "
                + $"(it has {string.Join(", ", OperationNames(target.GetType()))})");

        if (!typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            InvokeGameCode(path.Text, () => method.Invoke(target, null));
            return CommandOutcome.Done;
        }
        if (target is not Behaviour behaviour)
            throw new ConsoleCommandException($"{path.Text} is a sequence, and only a behaviour can run one");
        if (!behaviour.GameObject.ActiveInHierarchy)
            throw new ConsoleCommandException($"{path.Text} cannot start: \"{behaviour.Name}\" is inactive");
        InvokeGameCode(path.Text, () => behaviour.StartSequence((IEnumerator)method.Invoke(target, null)!));
        return CommandOutcome.Done;
    }

    private static MethodInfo? FindOperation(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is null) continue;
            if (method.IsPublic || typeof(IEnumerator).IsAssignableFrom(method.ReturnType)) return method;
        }
        return null;
    }

    // The game's own operations, not the engine's plumbing every component shares.
    private static IEnumerable<string> OperationNames(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.GetParameters().Length == 0 && !m.IsSpecialName && !m.IsGenericMethodDefinition
                        && m.DeclaringType is { } d && d != typeof(object) && d != typeof(EngineObject)
                        && d != typeof(Component) && d != typeof(Behaviour))
            .Select(m => m.Name)
            .Distinct()
            .Order(StringComparer.Ordinal);

    // A call into the game that throws is reported as the command's failure, with what was thrown.
    private static void InvokeGameCode(string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e) when (e is not ConsoleCommandException)
        {
            var inner = e is TargetInvocationException { InnerException: { } thrown } ? thrown : e;
            throw new ConsoleCommandException($"{what} threw {inner.GetType().Name}: {inner.Message}");
        }
    }
}
