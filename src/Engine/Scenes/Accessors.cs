using System.Reflection;

namespace Korvani.Engine;

/// <summary>
/// Reads and writes the properties that <see cref="ObjectCopier"/> copies, and clones records. Reflection's own invoke compiles a stub
/// for each method on its second call, a fraction of a millisecond apiece, and the copy of a puppet touches some two hundred
/// properties: the second copy of one took 20 ms. Delegates bound to the methods cost nothing to call, but each pair of owner and kind
/// of value makes a binder and two kinds of delegate of its own, three types that the runtime keeps for as long as the program runs,
/// since the owners are mostly the shared code's components. A method of a class takes its object as its first argument, so where the
/// value is an object or a number, which come back in a register, its code is called through a pointer as a function of the object
/// and the value: one binder serves every property that holds an object, whoever owns it, and one each kind of number. A struct can
/// come back through memory that the caller gives, which a method of a class takes after its object and a function before it: its
/// properties are bound to delegates, for each owner.
/// </summary>
internal static unsafe class Accessors
{
    public static CopyPlan.Setting Setting(PropertyInfo property, MethodInfo getter, MethodInfo? setter)
    {
        if (property.ReflectedType is not { IsValueType: false } owner || !CanBeTypeArgument(property.PropertyType))
            return new(property.GetValue, setter is null ? null : property.SetValue);

        return KindCalled(property.PropertyType) is { } called
            ? Made<Binder>(typeof(CalledBinder<>), called).Setting(owner, getter, setter)
            : Made<Binder>(typeof(BoundBinder<,>), getter.DeclaringType!, property.PropertyType).Setting(owner, getter, setter);
    }

    /// <summary>Calls a record's clone method, which copies its fields.</summary>
    public static Func<object, object> Cloner(MethodInfo clone) =>
        clone.ReflectedType is { IsValueType: false } owner && !clone.ReturnType.IsValueType
            ? new RecordCloner(owner, clone).Clone
            : original => clone.Invoke(original, null)!;

    private static bool CanBeTypeArgument(Type type) => !type.IsByRef && !type.IsPointer && !type.IsByRefLike && !type.IsFunctionPointer;

    // The kind that a property's code is called as: an object as an object and an enum as its underlying number, so that all of them
    // share one binder's code, the copy reading the value from the original and writing it to the copy alike; none for a struct.
    private static Type? KindCalled(Type type) =>
        type.IsEnum ? Enum.GetUnderlyingType(type) : !type.IsValueType ? typeof(object) : type.IsPrimitive ? type : null;

    private static T Made<T>(Type definition, params Type[] arguments) =>
        (T)Activator.CreateInstance(definition.MakeGenericType(arguments))!;

    // The code is called with an object of the kind that the plan was made for alone, whose methods are those that its properties gave.
    private static void Check(Type owner, object target)
    {
        if (target.GetType() != owner)
            throw new InvalidOperationException($"A setting of {owner} was given {target.GetType()}.");
    }

    private abstract class Binder
    {
        public abstract CopyPlan.Setting Setting(Type owner, MethodInfo getter, MethodInfo? setter);
    }

    private sealed class CalledBinder<TValue> : Binder
    {
        private Type? _owner;
        private delegate*<object, TValue> _get;
        private delegate*<object, TValue, void> _set;

        public override CopyPlan.Setting Setting(Type owner, MethodInfo getter, MethodInfo? setter)
        {
            _owner = owner;
            _get = (delegate*<object, TValue>)getter.MethodHandle.GetFunctionPointer();
            _set = setter is null ? null : (delegate*<object, TValue, void>)setter.MethodHandle.GetFunctionPointer();
            return new(Read, setter is null ? null : Write);
        }

        private object? Read(object owner)
        {
            Check(_owner!, owner);
            return _get(owner);
        }

        // As reflection does, nothing stands for a value type's default.
        private void Write(object owner, object? value)
        {
            Check(_owner!, owner);
            _set(owner, value is null ? default! : (TValue)value);
        }
    }

    private sealed class BoundBinder<TOwner, TValue> : Binder
        where TOwner : class
    {
        private Func<TOwner, TValue>? _get;
        private Action<TOwner, TValue>? _set;

        public override CopyPlan.Setting Setting(Type owner, MethodInfo getter, MethodInfo? setter)
        {
            _get = getter.CreateDelegate<Func<TOwner, TValue>>();
            _set = setter?.CreateDelegate<Action<TOwner, TValue>>();
            return new(Read, _set is null ? null : Write);
        }

        private object? Read(object owner) => _get!((TOwner)owner);

        private void Write(object owner, object? value) => _set!((TOwner)owner, value is null ? default! : (TValue)value);
    }

    private sealed class RecordCloner(Type owner, MethodInfo clone)
    {
        private readonly delegate*<object, object> _cloned = (delegate*<object, object>)clone.MethodHandle.GetFunctionPointer();

        public object Clone(object original)
        {
            Check(owner, original);
            return _cloned(original);
        }
    }
}
