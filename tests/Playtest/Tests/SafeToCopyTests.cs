using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvani.Playtest.Tests;

/// <summary>What the characters play with is safe for a child to copy, in every game's tables of pictures.</summary>
public sealed class SafeToCopyTests
{
    /// <summary>Stock pictures of things a child must never pick up or play with: a bus once drove into a lit firecracker on the road.</summary>
    private static readonly HashSet<string> Unsafe = ["firecracker", "bomb", "cigarette", "pistol", "dagger"];

    [Fact]
    public void NoGameKeepsAPictureOfADangerousThingToPlayWith()
    {
        var found = Directory.GetFiles(AppContext.BaseDirectory, "Korvani.*.dll")
            .Where(file => !Path.GetFileName(file).Contains("Tests", StringComparison.Ordinal))
            .Select(Assembly.LoadFrom)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => !field.IsLiteral && MayHoldSprites(field.FieldType))
                .SelectMany(field => Sprites(field.GetValue(null)).Select(sprite => $"{sprite.Name} in {type.Name}.{field.Name}")))
            .Where(found => Unsafe.Contains(found.Split(' ')[0]))
            .Distinct()
            .ToList();

        Assert.Empty(found);
    }

    private static bool MayHoldSprites(Type type) => type == typeof(Sprite)
        || (type.IsArray && MayHoldSprites(type.GetElementType()!))
        || type.GenericTypeArguments.Any(MayHoldSprites);

    private static IEnumerable<Sprite> Sprites(object? value) => value switch
    {
        Sprite sprite => [sprite],
        ITuple tuple => Enumerable.Range(0, tuple.Length).SelectMany(item => Sprites(tuple[item])),
        IEnumerable items and not string => items.Cast<object?>().SelectMany(Sprites),
        _ => [],
    };
}
