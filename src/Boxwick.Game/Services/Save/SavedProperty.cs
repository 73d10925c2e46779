/*
 * Finds by reflection which properties of a component are saved, and carries their values into and
 * out of a save. The list for a class is built once, on the first call of Of, and then shared, so
 * callers must not change the array. Reading goes through the delegate in Get. A restore calls
 * Convert first and Set afterwards, because Set expects a value that already has the property's
 * type.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Boxwick.Game.Services.Save;

/// <summary>A public property that carries <see cref="JSONParseAttribute"/>.</summary>
internal sealed class SavedProperty
{
    private static readonly ConcurrentDictionary<Type, SavedProperty[]> ByClass = new();

    private readonly PropertyInfo property;

    private SavedProperty(PropertyInfo property)
    {
        this.property = property;
        // A delegate, because a save reads a thousand of these within a frame.
        Get = (Func<object, object?>)typeof(SavedProperty).GetMethod(nameof(Reader), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(property.DeclaringType!, property.PropertyType).Invoke(null, [property.GetMethod])!;
    }

    public string Name => property.Name;

    public Func<object, object?> Get { get; }

    /// <summary>Those of the class itself come before those of its bases.</summary>
    public static SavedProperty[] Of(object owner) => ByClass.GetOrAdd(owner.GetType(), DeclaredFrom);

    public void Set(object owner, object value) => property.SetValue(owner, value);

    /// <summary>The stored value as the property's type; null if it is of another kind or does not fit.</summary>
    public object? Convert(JsonElement stored)
    {
        // An int? is handled as an int, since both are the same once boxed.
        var type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
        return Json.Scalar(stored) switch
        {
            string text when type == typeof(string) => text,
            bool flag when type == typeof(bool) => flag,
            var number and (long or double) => Number(System.Convert.ToDouble(number, CultureInfo.InvariantCulture), type),
            _ => null,
        };
    }

    private static object? Number(double number, Type type)
    {
        if (type == typeof(float))
            return (float)number;
        // The cast drops the fraction, so 2.5 becomes 2, differs and is refused. 3e9 lies outside
        // int, so it cannot match either.
        if (number != (int)number)
            return null;
        return type == typeof(int) ? (int)number : type.IsEnum ? Enum.ToObject(type, (int)number) : null;
    }

    /// <summary>
    /// Climbs from class to base and stops at Component, so the owner must derive from it.
    /// DeclaredOnly keeps an inherited property from being listed again at each level.
    /// </summary>
    private static SavedProperty[] DeclaredFrom(Type type) => type == typeof(Component) ? [] :
    [
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(property => property.IsDefined(typeof(JSONParseAttribute)))
            .Select(property => new SavedProperty(property)),
        .. ByClass.GetOrAdd(type.BaseType!, DeclaredFrom),
    ];

    private static Func<object, object?> Reader<TOwner, TValue>(MethodInfo getter)
    {
        // The getter's own object becomes the delegate's first argument, which is why TOwner has
        // to be the declaring class.
        var get = getter.CreateDelegate<Func<TOwner, TValue>>();
        return owner => get((TOwner)owner);
    }
}
