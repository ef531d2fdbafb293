using System.Reflection;

namespace Korvani.Engine;

/// <summary>
/// Reads and writes the properties that <see cref="ObjectCopier"/> copies, and clones records, through delegates bound to their
/// methods. Reflection's own invoke compiles a stub for each method on its second call, a fraction of a millisecond apiece, and the
/// copy of a puppet touches some two hundred properties: the second copy of one took 20 ms. A bound delegate costs nothing to call,
/// and only its kind of value, once in a run, is compiled for it.
/// </summary>
internal static class Accessors
{
    private static readonly MethodInfo BoundSetting = typeof(Accessors)
        .GetMethod(nameof(Bound), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo BoundCloner = typeof(Accessors)
        .GetMethod(nameof(Cloning), BindingFlags.Static | BindingFlags.NonPublic)!;

    public static CopyPlan.Setting Setting(PropertyInfo property, MethodInfo getter, MethodInfo? setter) =>
        property.DeclaringType is { IsValueType: false } owner && CanBeTypeArgument(property.PropertyType)
            ? (CopyPlan.Setting)BoundSetting.MakeGenericMethod(owner, property.PropertyType).Invoke(null, [getter, setter])!
            : new(property.GetValue, setter is null ? null : property.SetValue);

    /// <summary>Calls a record's clone method, which copies its fields.</summary>
    public static Func<object, object> Cloner(MethodInfo clone) =>
        clone.DeclaringType is { IsValueType: false } owner && !clone.ReturnType.IsValueType
            ? (Func<object, object>)BoundCloner.MakeGenericMethod(owner, clone.ReturnType).Invoke(null, [clone])!
            : original => clone.Invoke(original, null)!;

    private static bool CanBeTypeArgument(Type type) => !type.IsByRef && !type.IsPointer && !type.IsByRefLike && !type.IsFunctionPointer;

    private static CopyPlan.Setting Bound<TOwner, TValue>(MethodInfo getter, MethodInfo? setter)
        where TOwner : class
    {
        var get = getter.CreateDelegate<Func<TOwner, TValue>>();
        if (setter?.CreateDelegate<Action<TOwner, TValue>>() is not { } set)
            return new(owner => get((TOwner)owner), null);

        // As reflection does, nothing stands for a value type's default.
        return new(owner => get((TOwner)owner), (owner, value) => set((TOwner)owner, value is null ? default! : (TValue)value));
    }

    private static Func<object, object> Cloning<TOwner, TClone>(MethodInfo clone)
        where TOwner : class
        where TClone : class
    {
        var cloned = clone.CreateDelegate<Func<TOwner, TClone>>();
        return original => cloned((TOwner)original);
    }
}
