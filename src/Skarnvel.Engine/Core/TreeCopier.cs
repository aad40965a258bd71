/*
 * Duplicates a node with its components and descendants in two passes. The first makes a shallow
 * copy of each entity and pairs it with its original in the twins; the second goes through the
 * copies' fields and swaps what they refer to. Remap decides what becomes of each value, and it
 * and RemapFields call each other for as deep as owned objects and structs reach. The twins last
 * for one call of Copy, while the field lists are cached across calls.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skarnvel.Engine.Core;

/// <summary>
/// Copies a tree field by field. References into the tree, also those inside collections, handlers and
/// <see cref="IOwned"/> objects, point at the copy. Everything else (meshes, table rows, other nodes) is shared.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static T Copy<T>(T template)
        where T : Entity
    {
        var copier = new TreeCopier();
        var copies = new List<Entity>();
        foreach (var node in template.Node.SelfAndDescendants())
        {
            foreach (var entity in node.Components.Prepend<Entity>(node))
            {
                copies.Add(entity.ShallowCopy());
                copier.twins[entity] = copies[^1];
            }
        }

        // Starts only once the twins are complete, since a component may refer to an entity
        // further down the tree. OnCopied can rely on its own fields, but entities later in the
        // list still hold the template's references.
        foreach (var copy in copies)
        {
            copier.RemapFields(copy);
            copy.OnCopied();
        }

        var twin = (T)copier.twins[template];
        twin.Node.BecomeDetachedRoot();
        return twin;
    }

    /// <summary>
    /// Reflection leaves out a base class's private fields, so each type lists its own and adds its
    /// base's.
    /// </summary>
    private static FieldInfo[] FieldsToRemap(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(OwnFields).Where(field => MayHoldReferences(field.FieldType)),
        .. type.BaseType is { } baseType ? FieldsToRemap(baseType) : [],
    ]);

    /// <summary>
    /// A struct counts only if something inside it does, so a Vector3 is skipped. Primitives are
    /// ruled out first because an int's own field is an int, and the recursion would never end.
    /// </summary>
    private static bool MayHoldReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && FieldsToRemap(type).Length > 0
        : type != typeof(string);

    /// <summary>
    /// The compiler-generated types include closures, so what a lambda captured is remapped too.
    /// </summary>
    private static bool IsOwned(object value) =>
        value is IOwned
        || value.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        || (value is ICollection && value.GetType().Namespace == typeof(List<>).Namespace);

    private object? Remap(object? value)
    {
        if (value is null or Tween or Routine)
        {
            // What the template has running is not the copy's to stop.
            return null;
        }

        // Looking in the twins first lets two fields that share a list share its one copy, and
        // ends cycles.
        return twins.GetValueOrDefault(value) ?? value switch
        {
            Array array => CopyArray(array),
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            IDictionary map => CopyMap(map),
            ValueType => RemapFields(ShallowCopy(value)),
            _ when IsOwned(value) => RemapFields(twins[value] = ShallowCopy(value)),
            _ => value,
        };
    }

    private object RemapFields(object copy)
    {
        foreach (var field in FieldsToRemap(copy.GetType()))
        {
            field.SetValue(copy, Remap(field.GetValue(copy)));
        }

        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        twins[array] = copy;
        if (array.Rank == 1 && MayHoldReferences(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
            {
                copy.SetValue(Remap(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        if (!IsOwned(map))
        {
            return map;
        }

        // Refilled, not copied field by field: a remapped key may hash differently and would be
        // missed in its old bucket.
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        twins[map] = copy;
        foreach (DictionaryEntry entry in map)
        {
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        }

        return copy;
    }

    private Delegate Rebind(Delegate handler)
    {
        // A static handler has no target and stays as it is, as does one whose target is shared.
        object? target = Remap(handler.Target);
        return target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }
}
