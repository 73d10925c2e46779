/*
 * Repairs the shallow clones made by Entity.Copy, whose reference fields still hold what the
 * originals hold. Apply needs the complete map from originals to copies, and runs before the
 * copies' creation hooks. Rewired converts one field value and recurses into arrays, lists and
 * delegates.
 */
using System.Collections;
using System.Reflection;

namespace Boxwick.Engine.Graph;

/// <summary>Gives copied components their own lists and points their references at the other copies.</summary>
internal static class CopyRewiring
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Apply(Dictionary<object, object> copies)
    {
        foreach (var component in copies.Values.OfType<Component>())
        {
            // Reflection does not list a base type's private fields through a derived type, so
            // each level is asked for its own. The walk ends before Component, whose state CopyFor
            // has already set.
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            {
                foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
                    field.SetValue(component, Rewired(field.GetValue(component), copies));
            }
            component.OnCopied();
        }
    }

    /// <summary>
    /// An entity or component outside the copied subtree is not in the map and stays as it is. A
    /// value that matches no case stays shared with the original.
    /// </summary>
    private static object? Rewired(object? value, Dictionary<object, object> copies) => value switch
    {
        Entity or Component => copies.GetValueOrDefault(value, value),
        Operation => null,
        Array { Rank: 1 } array => Rewired((IList)array.Clone(), copies),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            Rewired((IList)Activator.CreateInstance(type, list)!, copies),
        Delegate listeners => Delegate.Combine([.. listeners.GetInvocationList().Select(listener => Rewired(listener, copies))]),
        _ => value,
    };

    private static IList Rewired(IList ownList, Dictionary<object, object> copies)
    {
        for (var i = 0; i < ownList.Count; i++)
            ownList[i] = Rewired(ownList[i], copies);
        return ownList;
    }

    /// <summary>
    /// A static listener, or one bound to a closure object, is kept unchanged.
    /// </summary>
    private static Delegate Rewired(Delegate listener, Dictionary<object, object> copies) =>
        listener.Target is Entity or Component && copies.TryGetValue(listener.Target, out var target)
            ? Delegate.CreateDelegate(listener.GetType(), target, listener.Method)
            : listener;
}
