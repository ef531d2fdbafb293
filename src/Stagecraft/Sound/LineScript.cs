using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvani.Stagecraft.Sound;

/// <summary>Finds the lines that classes keep in static fields, also inside lists, dictionaries, tuples and records.</summary>
public static class LineScript
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly KindCache<OrderedDictionary<Line, string>> KeysByClass = new();
    private static readonly KindCache<bool> HoldsLines = new();

    /// <summary>
    /// Every written line, ordered by key: the script for a recording studio. A template is never spoken as it stands, so it is left
    /// out; the sentences filled in from it are listed where they are kept, and scenes name those that they make (see
    /// <see cref="SceneDefinition.FilledLines"/>).
    /// </summary>
    public static IReadOnlyList<Line> Of(params IEnumerable<Assembly> assemblies) =>
    [
        .. assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(Of)
            .DistinctBy(line => line.Key)
            .OrderBy(line => line.Key, StringComparer.Ordinal),
    ];

    public static IEnumerable<Line> Of(Type owner) => Keys(owner).Keys.Where(line => !line.IsTemplate);

    /// <summary>The templates that a class keeps, to be filled in before they are said.</summary>
    public static IEnumerable<Line> TemplatesOf(Type owner) => Keys(owner).Keys.Where(line => line.IsTemplate);

    internal static string? KeyOf(Line line, Type owner) => Keys(owner).GetValueOrDefault(line);

    /// <summary>The class whose static fields are being filled right now. Initialisers are never inlined.</summary>
    internal static Type? ClassBeingInitialised() => new StackTrace().GetFrames()
        .Select(frame => frame.GetMethod())
        .FirstOrDefault(method => method is ConstructorInfo { IsStatic: true })?.DeclaringType;

    private static OrderedDictionary<Line, string> Keys(Type owner) => KeysByClass.GetOrAdd(owner, static owner =>
    {
        var keys = new OrderedDictionary<Line, string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var prefix = EpisodeOf(owner) + (owner.DeclaringType is { } outer ? $"{outer.Name}.{owner.Name}" : owner.Name);

        // A line that has a field of its own is named after that, not after a list that also holds it.
        foreach (var field in Fields(owner, BindingFlags.Static).OrderBy(field => field.FieldType != typeof(Line)))
            Collect(field.GetValue(null), $"{prefix}.{NameOf(field)}", keys, seen);
        return keys;
    });

    private static void Collect(object? value, string path, OrderedDictionary<Line, string> keys, HashSet<object> seen)
    {
        if (value is null or string || !seen.Add(value))
            return;

        if (value is Line line)
        {
            keys.Add(line, path);
            return;
        }

        foreach (var (name, member) in Members(value))
            Collect(member, $"{path}.{name}", keys, seen);
    }

    private static IEnumerable<(object Name, object? Value)> Members(object value) => value switch
    {
        IDictionary table => table.Keys.Cast<object>().Select(key => (key, table[key])),
        IEnumerable list and not EngineObject => list.Cast<object?>().Select((item, index) => ((object)(index + 1), item)),
        _ when IsPlainData(value.GetType()) =>
            Fields(value.GetType(), BindingFlags.Instance).Select(field => ((object)NameOf(field), field.GetValue(value))),
        _ => [],
    };

    private static IEnumerable<FieldInfo> Fields(Type type, BindingFlags kind) => type.GetFields(AnyAccess | kind)
        .Where(field => type != typeof(LineScript) && HoldsLines.GetOrAdd(field.FieldType, static type => MayHoldLines(type, [])));

    private static bool MayHoldLines(Type type, HashSet<Type> seen)
    {
        if (type == typeof(Line) || type == typeof(AudioClip))
            return true;
        if (!seen.Add(type))
            return false;
        if (type.IsArray)
            return MayHoldLines(type.GetElementType()!, seen);
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return type.GenericTypeArguments.Any(argument => MayHoldLines(argument, seen));
        return IsPlainData(type) && type.GetFields(AnyAccess | BindingFlags.Instance).Any(field => MayHoldLines(field.FieldType, seen));
    }

    private static bool IsPlainData(Type type) => type.IsAssignableTo(typeof(ITuple))
        || (type.Namespace?.StartsWith(nameof(Korvani), StringComparison.Ordinal) == true && !type.IsAssignableTo(typeof(EngineObject)));

    /// <summary>
    /// "E10." for a class of episode 10: each episode is written apart, and its classes may take names that another's have
    /// (every story's lines are a StoryLines), but the recording of one episode's line must not be heard in another.
    /// </summary>
    private static string EpisodeOf(Type owner) =>
        owner.Namespace?.Split('.') is [nameof(Korvani), "Episodes", ['E', >= '0' and <= '9', ..] episode, ..] ? $"{episode}." : "";

    /// <summary>The field behind a property is called "&lt;Property&gt;k__BackingField".</summary>
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<', '_').Split('>')[0];
}
