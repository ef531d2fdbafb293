using System.Reflection;

namespace Korvani.Engine;

/// <summary>
/// Reads and writes the properties that <see cref="ObjectCopier"/> copies, and clones records, through delegates bound to their
/// methods. Reflection's own invoke compiles a stub for each method on its second call, a fraction of a millisecond apiece, and the
/// copy of a puppet touches some two hundred properties: the second copy of one took 20 ms. A bound delegate costs nothing to call,
/// and only its kind of value, once in a run, is compiled for it. The binders are made by their constructors and called as virtual
/// methods, which the code shared by all owners serves, where a generic method made at run time and invoked had a stub of its own
/// compiled for each owner and kind of value.
/// </summary>
internal static class Accessors
{
    public static CopyPlan.Setting Setting(PropertyInfo property, MethodInfo getter, MethodInfo? setter) =>
        property.DeclaringType is { IsValueType: false } owner && CanBeTypeArgument(property.PropertyType)
            ? Made<Binder>(typeof(Binder<,>), owner, KindBound(property.PropertyType)).Setting(getter, setter)
            : new(property.GetValue, setter is null ? null : property.SetValue);

    /// <summary>Calls a record's clone method, which copies its fields.</summary>
    public static Func<object, object> Cloner(MethodInfo clone) =>
        clone.DeclaringType is { IsValueType: false } owner && !clone.ReturnType.IsValueType
            ? Made<RecordCloner>(typeof(RecordCloner<,>), owner, clone.ReturnType).Cloning(clone)
            : original => clone.Invoke(original, null)!;

    private static bool CanBeTypeArgument(Type type) => !type.IsByRef && !type.IsPointer && !type.IsByRefLike && !type.IsFunctionPointer;

    // An enum's accessors are bound as taking and giving its underlying number, so that all enums of one size share one binder's code:
    // the copy reads the number from the original and writes it to the copy, where each enum had code of its own compiled.
    private static Type KindBound(Type type) => type.IsEnum ? Enum.GetUnderlyingType(type) : type;

    private static T Made<T>(Type definition, Type owner, Type value) =>
        (T)Activator.CreateInstance(definition.MakeGenericType(owner, value))!;

    private abstract class Binder
    {
        public abstract CopyPlan.Setting Setting(MethodInfo getter, MethodInfo? setter);
    }

    private sealed class Binder<TOwner, TValue> : Binder
        where TOwner : class
    {
        private Func<TOwner, TValue>? _get;
        private Action<TOwner, TValue>? _set;

        public override CopyPlan.Setting Setting(MethodInfo getter, MethodInfo? setter)
        {
            _get = getter.CreateDelegate<Func<TOwner, TValue>>();
            _set = setter?.CreateDelegate<Action<TOwner, TValue>>();
            return new(Read, _set is null ? null : Write);
        }

        private object? Read(object owner) => _get!((TOwner)owner);

        // As reflection does, nothing stands for a value type's default.
        private void Write(object owner, object? value) => _set!((TOwner)owner, value is null ? default! : (TValue)value);
    }

    private abstract class RecordCloner
    {
        public abstract Func<object, object> Cloning(MethodInfo clone);
    }

    private sealed class RecordCloner<TOwner, TClone> : RecordCloner
        where TOwner : class
        where TClone : class
    {
        private Func<TOwner, TClone>? _cloned;

        public override Func<object, object> Cloning(MethodInfo clone)
        {
            _cloned = clone.CreateDelegate<Func<TOwner, TClone>>();
            return Clone;
        }

        private object Clone(object original) => _cloned!((TOwner)original);
    }
}
