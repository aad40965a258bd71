using System.Reflection;

namespace ZR_Library.Common;

// Checks on what a layout has bound to a signal.
public static partial class Master
{
    /// <summary>The places of the bound handlers whose target is gone or has no public method of their name.</summary>
    public static List<int> DetectEventError<THandler>(SignalBase<THandler> signal)
        where THandler : Delegate =>
        [.. signal.BoundHandlers.Index().Where(entry => !IsSound(entry.Item)).Select(entry => entry.Index)];

    public static bool ClassExist(string className) =>
        AppDomain.CurrentDomain.GetAssemblies().Any(assembly => assembly.GetType(className) is not null);

    public static bool FunctionExistAsPublicInTarget(object target, string functionName) =>
        HasMethod(target, functionName, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);

    public static bool FunctionExistAsPrivateInTarget(object target, string functionName) =>
        HasMethod(target, functionName, BindingFlags.NonPublic | BindingFlags.Instance);

    private static bool IsSound(Delegate handler) =>
        handler.Target is { } target and not Entity { IsDestroyed: true }
        && FunctionExistAsPublicInTarget(target, handler.Method.Name);

    private static bool HasMethod(object target, string name, BindingFlags kinds) =>
        target.GetType().GetMember(name, MemberTypes.Method, kinds).Length > 0;
}
