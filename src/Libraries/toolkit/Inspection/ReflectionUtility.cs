/*
 * Looks up types, members and attributes at run time for tools that know them only by name. Member
 * lookups walk from the object's own type up through its bases, level by level, and the first
 * match that passes the filters is read. The lookups of stored fields go through TypeExtensions
 * instead, which decides what counts as stored and under which name. The Try methods report a
 * missing member by returning false; an exception thrown inside a property or method that they
 * invoke still reaches the caller.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Korvani.Toolkit.Inspection;

/// <summary>Finds and reads members by name, for tools.</summary>
public static class ReflectionUtility
{
    /// <summary>
    /// DeclaredOnly matters because MembersNamed asks each level of the hierarchy in turn; without
    /// it an inherited member would turn up again at several levels.
    /// </summary>
    public const BindingFlags Bindings =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A short name matches in whatever namespace it occurs; only the full name singles out one.
    /// </summary>
    public static bool ClassExist(string className) => AllTypes().Any(type => type.FullName == className || type.Name == className);

    public static bool MethodExistInTarget(object target, string methodName) => MembersNamed(target, methodName).OfType<MethodInfo>().Any();

    public static bool MethodExistAsPublicInTarget(object target, string methodName) =>
        MembersNamed(target, methodName).Any(member => member is MethodInfo { IsPublic: true });

    /// <summary>
    /// Reads a field, property or parameterless method. The most derived type that has one wins; depth first, a field anywhere
    /// wins over a property and that over a method, and the base-most of each.
    /// </summary>
    public static bool TryGetMemberValue(
        object? source, string name, out object? value, [NotNullWhen(true)] out Type? type,
        bool includeMethods = true, bool includeProperties = true, bool depthFirst = false)
    {
        // Indexers, write-only properties, void methods and overloads with parameters drop out
        // here, as none can be read without arguments.
        var members = (source is null ? [] : MembersNamed(source, name)).Where(member => member switch
        {
            PropertyInfo property => includeProperties && property.CanRead && property.GetIndexParameters().Length == 0,
            MethodInfo method => includeMethods && method.ReturnType != typeof(void) && method.GetParameters().Length == 0,
            _ => member is FieldInfo,
        });
        // Members arrive most derived first, so reversing puts the base-most first, and the stable
        // OrderBy keeps that order within each kind. With methods and properties both excluded,
        // the base-most field wins even without depthFirst.
        if (depthFirst || !(includeMethods || includeProperties))
            members = members.Reverse().OrderBy(member => member is FieldInfo ? 0 : member is PropertyInfo ? 1 : 2);

        (value, type) = members.FirstOrDefault() switch
        {
            FieldInfo field => (field.GetValue(source), field.FieldType),
            PropertyInfo property => (property.GetValue(source), property.PropertyType),
            MethodInfo method => (method.Invoke(source, null), method.ReturnType),
            _ => default((object?, Type?)),
        };
        // The type is the declared one, so a member that holds null still counts as found.
        return type is not null;
    }

    public static bool TryGetEngineSerializedField(Type sourceType, string name, [NotNullWhen(true)] out FieldInfo? field)
    {
        // Compares setting names, so the field behind an auto-property is found by the property's
        // name.
        field = sourceType.GetEngineSerializedFields().FirstOrDefault(stored => stored.SettingName() == name);
        return field is not null;
    }

    public static bool TryGetEngineSerializedField(
        object source, Type sourceType, string name, out object? value, [NotNullWhen(true)] out Type? type)
    {
        // The result can be ignored: without a field, value and type both become null, and the
        // return below is false.
        TryGetEngineSerializedField(sourceType, name, out var field);
        (value, type) = (field?.GetValue(source), field?.FieldType);
        return type is not null;
    }

    public static bool TryGetEngineSerializedFieldWithIndex(
        object source, Type sourceType, string name, int index, out object? value, out Type? type)
    {
        (value, type) = (null, null);
        if (!TryGetEngineSerializedField(source, sourceType, name, out var stored, out var storedType) || stored is not IEnumerable items)
            return false;

        // Copied to a list because the stored value need only be enumerable, not indexable.
        var elements = items.Cast<object?>().ToList();
        if (index < 0 || index >= elements.Count)
            return false;

        storedType.TryGetElementType(out var elementType);
        value = elements[index];
        // The element's own type is preferred, as it may be more derived than the declared one,
        // which serves for null elements.
        type = value?.GetType() ?? elementType;
        return true;
    }

    /// <summary>Whether a type stores the field type, directly or nested; the cache collects the fields that lead there.</summary>
    public static bool RecursivelySearchFields(Type fieldType, Type classType, Dictionary<Type, List<FieldInfo>> cache)
    {
        // The cache is keyed by class type alone, so one cache must serve only one fieldType.
        if (cache.TryGetValue(classType, out var known))
            return known.Count > 0;

        // Entered before the fields are walked, so that a type which contains itself finds this
        // entry and the recursion ends.
        var found = cache[classType] = [];
        foreach (var field in classType.GetEngineSerializedFields().Where(field => LeadsThere(field.FieldType)))
            found.Add(field);
        return found.Count > 0;

        // Checks run from cheap to costly: a direct match, a cached answer, then the element type
        // of an array or generic, and last the fields of a serializable type.
        bool LeadsThere(Type type) => type.IsAssignableTo(fieldType)
            || (cache.TryGetValue(type, out var visited) ? visited.Count > 0
            : type.TryGetElementType(out var element) ? RecursivelySearchFields(fieldType, element, cache)
            : !type.IsPrimitive && type.IsDefined(typeof(SerializableAttribute)) && RecursivelySearchFields(fieldType, type, cache));
    }

    /// <summary>
    /// Interfaces count as abstract and drop out too. The search is lazy and runs again at each
    /// enumeration.
    /// </summary>
    public static IEnumerable<Type> FindAllClassesOfType<T>() =>
        AllTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));

    public static bool TryGetAttribute<T>(MemberInfo member, bool inherit, [NotNullWhen(true)] out T? attribute) where T : Attribute
    {
        // Takes the first of several attributes, where GetCustomAttribute would throw.
        attribute = member.GetCustomAttributes<T>(inherit).FirstOrDefault();
        return attribute is not null;
    }

    public static string FormatProperty(PropertyInfo property)
    {
        // A read-only int property named Count gives "Int32 Count { get; }"; Trim removes the
        // space left when there is no setter.
        var accessors = $"{(property.CanRead ? "get; " : "")}{(property.CanWrite ? "set;" : "")}";
        return $"{property.PropertyType.Name} {property.Name} {{ {accessors.Trim()} }}";
    }

    public static bool IsObsolete(MemberInfo member) => Attribute.IsDefined(member, typeof(ObsoleteAttribute), inherit: true);

    private static IEnumerable<MemberInfo> MembersNamed(object source, string name) =>
        source.GetType().WithBaseTypes().SelectMany(level => level.GetMember(name, Bindings));

    private static IEnumerable<Type> AllTypes() => AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes);

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types holds null for each type that failed to load; OfType drops those, so one
            // missing dependency doesn't end the search.
            return partly.Types.OfType<Type>();
        }
    }
}
