using System.Runtime.CompilerServices;

namespace Slimeguard.Engine.Nodes;

/// <summary>
/// Logs an exception thrown by game code called from the engine (a component's call, a routine step,
/// a pointer handler, a button action) once per component and place, so that a fault that repeats
/// every frame does not flood the log; the loop goes on either way.
/// </summary>
public static class ComponentErrors
{
    private static readonly ConditionalWeakTable<object, HashSet<string>> s_reported = [];

    public static void Report(Component component, string place, Exception exception) =>
        Report(component, component.Node, place, exception);

    public static void Report(object owner, Node? node, string place, Exception exception)
    {
        var places = s_reported.GetOrCreateValue(owner);
        lock (places)
        {
            if (!places.Add(place))
            {
                return;
            }
        }

        var where = node?.Path ?? "(no node)";
        Log.Error($"{where}: {owner.GetType().Name}.{place} failed (further failures there are not logged)", exception);
    }
}
