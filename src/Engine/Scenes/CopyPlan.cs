using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvani.Engine;

/// <summary>How <see cref="ObjectCopier"/> treats the values of one type.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly KindCache<CopyPlan> Plans = new();

    private readonly Func<object, object>? _construct;

    private CopyPlan(Type type)
    {
        _construct = ConstructorOf(type);
        IsShared = _construct is null || type.IsAssignableTo(typeof(EngineObject));
        Settings = _construct is null ? [] : type.IsValueType ? [.. type.GetFields(AnyInstanceMember).Select(field => Setting.Of(field))]
            : [.. SettingsOf(type)];
    }

    public bool IsShared { get; }

    public Setting[] Settings { get; }

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>
    /// Plans a kind of component, and the kinds of its settings that no value can stand in for with a kind of its own (sealed classes
    /// and structs), on whichever thread calls it: a plan made twice at once is made alike, and one of them is kept.
    /// </summary>
    public static void PlanAhead(Type kind)
    {
        var plan = For(kind);
        if (plan.IsShared)
            return;

        foreach (var member in kind.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            PlanSealed(member.PropertyType);
        foreach (var member in kind.GetFields(BindingFlags.Instance | BindingFlags.Public))
            PlanSealed(member.FieldType);

        static void PlanSealed(Type type)
        {
            if ((type.IsSealed || type.IsValueType) && IsOurs(type) && !Plans.Contains(type))
                For(type);
        }
    }

    public object Construct(object original) =>
        _construct?.Invoke(original)
            ?? throw new InvalidOperationException($"{original} has no parameterless constructor and cannot be copied.");

    private static Func<object, object>? ConstructorOf(Type type)
    {
        if (type.IsArray)
            return static original => ((Array)original).Clone();

        if (type.IsValueType)
            return (IsOurs(type) || type.IsAssignableTo(typeof(ITuple))) && HoldsReferences(type) ? RuntimeHelpers.GetObjectValue : null;

        Func<object, object>? afresh = type.GetConstructor(AnyInstanceMember, Type.EmptyTypes) is not null
            ? _ => Activator.CreateInstance(type, nonPublic: true)!
            : null;

        if (type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary)))
            return afresh ?? ReadOnlyListConstructor(type);

        if (!IsOurs(type) || type.IsAssignableTo(typeof(EngineObject)) || type.IsAssignableTo(typeof(IDisposable))
            || type.IsDefined(typeof(SharedByCopiesAttribute), inherit: true))
        {
            return null;
        }

        return type.GetMethod("<Clone>$") is { } cloneRecord ? Accessors.Cloner(cloneRecord) : afresh;
    }

    // A collection expression given to a read-only interface makes a hidden list type; a plain list serves that interface too.
    private static Func<object, object>? ReadOnlyListConstructor(Type type) =>
        type.IsGenericType && type.IsDefined(typeof(CompilerGeneratedAttribute))
            ? _ => Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments))!
            : null;

    private static IEnumerable<Setting> SettingsOf(Type type)
    {
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(IsCopied))
            yield return Setting.Of(field, writes: !field.IsInitOnly);

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(IsCopied))
        {
            if (property.GetMethod is not { IsPublic: true } getter || getter.GetParameters().Length > 0)
                continue;

            if (property.SetMethod is { IsPublic: true } setter)
                yield return Accessors.Setting(property, getter, setter);
            else if (property.SetMethod is null && getter.IsDefined(typeof(CompilerGeneratedAttribute))
                && CanHoldSettings(property.PropertyType))
                yield return Accessors.Setting(property, getter, setter: null);
        }
    }

    // A get-only list behind a read-only interface is run-time state that the component lets others see.
    private static bool CanHoldSettings(Type type) =>
        !type.IsValueType && !(type.IsInterface && (type.Name.StartsWith("IReadOnly") || type.Name.StartsWith("IEnumerable")));

    private static bool IsCopied(MemberInfo member) => !Attribute.IsDefined(member, typeof(NotCopiedAttribute));

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Korvani", StringComparison.Ordinal) ?? false;

    private static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsEnum && type != typeof(string)
        && (!type.IsValueType || type.GetFields(AnyInstanceMember).Any(field => HoldsReferences(field.FieldType)));

    /// <summary>One setting; without <paramref name="Write"/> it is an object that the copy has of its own, and fills.</summary>
    internal sealed record Setting(Func<object, object?> Read, Action<object, object?>? Write)
    {
        /// <summary>
        /// A field's setting, which names the field by its handle and looks it up again as it is read or written, where holding the
        /// field would keep all that the runtime has cached of its type's members, for as long as the process runs where the type is
        /// shared (a tuple, a struct of the shared code).
        /// </summary>
        public static Setting Of(FieldInfo field, bool writes = true)
        {
            var (handle, owner) = (field.FieldHandle.Value, field.DeclaringType!.TypeHandle);
            return new(target => Field().GetValue(target), writes ? (target, value) => Field().SetValue(target, value) : null);

            FieldInfo Field() => FieldInfo.GetFieldFromHandle(RuntimeFieldHandle.FromIntPtr(handle), owner);
        }
    }
}
