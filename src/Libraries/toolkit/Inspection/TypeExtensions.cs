/*
 * Decides which fields and types count as stored, and turns types into readable names.
 * GetEngineSerializedFields walks a type and its bases and filters each level's fields through
 * IsSerializableByEngine, which links a compiler-made backing field to its property by way of
 * SettingName. IsEngineSerializable judges a type by itself, without looking at its fields. The
 * naming methods share BuiltInNames, which also limits the primitives that count as storable.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;

namespace Korvani.Toolkit.Inspection;

/// <summary>Describes types for tools: what of them is stored, and how to print their names.</summary>
public static class TypeExtensions
{
    private const BindingFlags OwnInstanceMembers = ReflectionUtility.Bindings & ~BindingFlags.Static;

    private static readonly Dictionary<Type, string> BuiltInNames = new()
    {
        [typeof(bool)] = "bool", [typeof(byte)] = "byte", [typeof(sbyte)] = "sbyte", [typeof(char)] = "char",
        [typeof(decimal)] = "decimal", [typeof(double)] = "double", [typeof(float)] = "float", [typeof(int)] = "int",
        [typeof(uint)] = "uint", [typeof(long)] = "long", [typeof(ulong)] = "ulong", [typeof(short)] = "short",
        [typeof(ushort)] = "ushort", [typeof(object)] = "object", [typeof(string)] = "string",
    };

    private static readonly HashSet<Type> StorableValues =
    [
        typeof(string), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Rect), typeof(Quaternion), typeof(Matrix4x4),
        typeof(Color), typeof(LayerMask), typeof(Curve), typeof(Gradient),
    ];

    /// <summary>The type itself, then its bases.</summary>
    public static IEnumerable<Type> WithBaseTypes(this Type type) =>
        type.BaseType is { } parent ? [type, .. parent.WithBaseTypes()] : [type];

    /// <summary>
    /// Each level is asked separately because GetFields on a derived type leaves out the private
    /// fields of its bases.
    /// </summary>
    public static IEnumerable<FieldInfo> GetEngineSerializedFields(this Type type) =>
        type.WithBaseTypes().SelectMany(level => level.GetFields(OwnInstanceMembers)).Where(IsSerializableByEngine);

    /// <summary>Public fields, fields marked for JSON, and the fields behind public settable properties.</summary>
    public static bool IsSerializableByEngine(this FieldInfo field)
    {
        // A field named "<Speed>k__BackingField" has the setting name "Speed", which finds its
        // property; an ordinary field usually finds none.
        var property = field.DeclaringType?.GetProperty(field.SettingName(), OwnInstanceMembers);
        // Attributes written on an auto-property sit on the property, not on its backing field, so
        // NotCopied is looked for there first.
        var setting = property ?? (MemberInfo)field;
        if (field.IsStatic || field.IsDefined(typeof(NonSerializedAttribute)) || setting.IsDefined(typeof(NotCopiedAttribute)))
            return false;

        return field.IsPublic || field.IsDefined(typeof(JsonPropertyAttribute)) || property?.SetMethod is { IsPublic: true };
    }

    /// <summary>The name of the field, or of the property that the compiler made it for.</summary>
    public static string SettingName(this FieldInfo field) => field.Name.GetSubstringAfter('<').GetSubstringBefore('>');

    public static bool IsEngineSerializable(this Type type)
    {
        // Abstract and sealed together mark a static class.
        if (type.IsInterface || type is { IsAbstract: true, IsSealed: true })
            return false;
        if (type.IsEngineObjectType())
            return !type.ContainsGenericParameters;

        // The name table keeps out primitives such as IntPtr, and the namespace test keeps out
        // serializable library types such as List<int>.
        return type.IsEnum || StorableValues.Contains(type) || (type.IsPrimitive && BuiltInNames.ContainsKey(type))
            || (type.IsDefined(typeof(SerializableAttribute)) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true);
    }

    public static bool IsEngineObjectType(this Type type) => type.IsAssignableTo(typeof(EngineObject));

    /// <summary>
    /// IsAssignableTo doesn't match an open generic, so definitions are compared as well:
    /// List&lt;int&gt; inherits from IEnumerable&lt;&gt;.
    /// </summary>
    public static bool InheritsFrom(this Type type, Type baseType) => type.IsAssignableTo(baseType)
        || type.WithBaseTypes().Concat(type.GetInterfaces()).Any(t => t.IsGenericType && t.GetGenericTypeDefinition() == baseType);

    public static object? GetDefault(this Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// Destroyed engine objects and empty strings count as default, although neither is null.
    /// </summary>
    public static bool EqualsDefault(this Type type, object? value) => value switch
    {
        EngineObject engineObject => engineObject.IsDestroyed,
        string text => text.Length == 0,
        _ => ObjectUtility.SafeEquals(value, type.GetDefault()),
    };

    public static bool TryGetElementType(this Type type, [NotNullWhen(true)] out Type? element)
    {
        // Arrays give their element type, generics their first argument, so Dictionary<string,
        // int> gives string.
        element = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault();
        return element is not null;
    }

    public static string StripGenericSuffix(string name) => name.GetSubstringBefore('`');

    public static string ReplaceWithBuiltInName(this Type type) => BuiltInNames.GetValueOrDefault(type) ?? type.FullName ?? type.Name;

    public static string GetNiceNameOfGenericType(this Type type, bool fullName = false)
    {
        // Cutting at the backtick also removes the argument list that FullName puts after it.
        var name = StripGenericSuffix(fullName ? type.FullName ?? type.Name : type.Name);
        // Arguments are always short, even with fullName: a dictionary from string to List<int>
        // becomes "Dictionary<string,List<int>>".
        var arguments = type.GetGenericArguments().Select(argument =>
            argument.IsGenericType ? argument.GetNiceNameOfGenericType() : argument.ReplaceWithBuiltInName().GetSubstringAfterLast('.'));
        return type.IsGenericType ? $"{name}<{string.Join(',', arguments)}>" : name;
    }
}
