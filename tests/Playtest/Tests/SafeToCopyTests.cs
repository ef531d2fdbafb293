using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Korvani.Playtest.Tests;

/// <summary>What the characters play with and do is safe for a child to copy, in every game's tables of
/// pictures and in its lines.</summary>
public sealed partial class SafeToCopyTests
{
    /// <summary>Stock pictures of things a child must never pick up or play with: a bus once drove into a lit
    /// firecracker on the road.</summary>
    private static readonly HashSet<string> Unsafe = ["firecracker", "bomb", "cigarette", "pistol", "dagger"];

    [Fact]
    public void NoGameKeepsAPictureOfADangerousThingToPlayWith()
    {
        var found = KeptPictures().Where(found => Unsafe.Contains(found.Split(' ')[0])).ToList();

        Assert.Empty(found);
    }

    /// <summary>
    /// A wet body is dried with a towel: a hair dryer is an electric thing that a child never takes into the shower or beside the
    /// bath. No line tells a character to blow a body dry, and no game draws a hair dryer. Two games did: the monster's bath after
    /// its shower ("Föhne es trocken") and the bubbles beside the full tub.
    /// </summary>
    [Fact]
    public void NoCharacterDriesABodyWithAHairDryer()
    {
        var lines = LineScript.Of(Assemblies())
            .Where(line => GermanDryer().IsMatch(line.De) || EnglishDryer().IsMatch(line.En))
            .Select(line => $"{line.Key}: {line.De} / {line.En}");
        var pictures = KeptPictures().Where(found => PictureOfADryer().IsMatch(found.Split(' ')[0]));

        Assert.Empty(lines.Concat(pictures));
    }

    [GeneratedRegex(@"f(ö|oe)h?n", RegexOptions.IgnoreCase)]
    private static partial Regex GermanDryer();

    [GeneratedRegex(@"hair ?-?dryer|blow(-| )?dr(y|ie)|blow (it|him|her|them|you|me|us|everything|\w+ \w+) dry", RegexOptions.IgnoreCase)]
    private static partial Regex EnglishDryer();

    [GeneratedRegex(@"dryer|f(ö|oe)h?n|hairdr", RegexOptions.IgnoreCase)]
    private static partial Regex PictureOfADryer();

    private static IEnumerable<Assembly> Assemblies() => Directory.GetFiles(AppContext.BaseDirectory, "Korvani.*.dll")
        .Where(file => !Path.GetFileName(file).Contains("Tests", StringComparison.Ordinal))
        .Select(Assembly.LoadFrom);

    /// <summary>Each picture kept in a static field, also in lists and tuples: its name, and where it is kept.</summary>
    private static List<string> KeptPictures() => Assemblies()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsLiteral && MayHoldSprites(field.FieldType))
            .SelectMany(field => Sprites(field.GetValue(null)).Select(sprite => $"{sprite.Name} in {type.Name}.{field.Name}")))
        .Distinct()
        .ToList();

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
