using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skarnvel.Playtest.Driving;

/// <summary>
/// Puts the game's static fields back as they were before its first boot, as a new process would find them. They
/// are taken at the first reset, so whatever boots the game in a test resets first: a boot that came before would
/// pass its singletons and flags on to every later one.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(SkarnvelApp).Assembly;
    private static readonly List<Action> Undo = Record();

    public static void Reset() => Undo.ForEach(undo => undo());

    private static List<Action> Record()
    {
        // A generic base such as Singleton<T> has its statics once for each subclass.
        var types = Game.GetTypes()
            .SelectMany(SelfAndBases)
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Distinct();
        var undo = new List<Action>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            Record(field, owner: null, undo, seen);
        }

        return undo;
    }

    private static void Record(FieldInfo field, object? owner, List<Action> undo, HashSet<object> seen)
    {
        if (field.IsLiteral)
        {
            return;
        }

        object? value = field.GetValue(owner);
        if (!field.IsInitOnly)
        {
            undo.Add(() => field.SetValue(owner, value));
        }

        if (value is null or ValueType or string || !seen.Add(value))
        {
            return;
        }

        if (value is ICollection { Count: 0 } and not Array && value.GetType().GetMethod("Clear", []) is { } clear)
        {
            undo.Add(() => clear.Invoke(value, null));
        }

        foreach (var inner in SelfAndBases(value.GetType())
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
        {
            Record(inner, value, undo, seen);
        }
    }

    private static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var each = type; each?.Assembly == Game; each = each.BaseType)
        {
            yield return each;
        }
    }
}
