using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using Korvani.Localization;

namespace Korvani.Stagecraft.Sound;

/// <summary>How the running app speaks its lines.</summary>
public static class Speech
{
    /// <summary>The language of every line that is not fixed to one. It is the content language.</summary>
    public static SpokenLanguage Language
    {
        get => LocalizationContext.CurrentLanguage == Localization.Language.en ? SpokenLanguage.English : SpokenLanguage.German;
        set => LocalizationContext.SetLanguage(value == SpokenLanguage.English ? Localization.Language.en : Localization.Language.de);
    }

    /// <summary>Handed in by the host. Without one, lines are silent and their lengths are estimated.</summary>
    internal static SpeechLibrary? Library => Runtime.Current.Host.Find<SpeechLibrary>();

    /// <summary>Gets all the lines of a class ready in the background, so that none holds up a frame when it is first played.</summary>
    public static void Preload(Type lines)
    {
        if (Library is null)
            return;

        foreach (var line in LineScript.Of(lines))
            line.Preload();
    }

    /// <summary>
    /// Gets ready the lines of every class named "…Lines" in the namespace of a scene, and in those of the scenes it is made from,
    /// for a game built on a shared one speaks that one's lines too.
    /// </summary>
    public static void PreloadLinesBeside(Type scene)
    {
        if (Library is null)
            return;

        var namespaces = new HashSet<(Assembly, string?)> { (scene.Assembly, scene.Namespace) };
        for (var type = scene.BaseType; type?.Assembly.GetName()
            .Name?.StartsWith("Korvani.Episodes", StringComparison.Ordinal) == true; type = type.BaseType)
            namespaces.Add((type.Assembly, type.Namespace));

        foreach (var (assembly, space) in namespaces)
        {
            foreach (var lines in LinesClassesOf(assembly)[space ?? ""])
                Preload(assembly.GetType(lines, throwOnError: true)!);
        }
    }

    // The full names of the classes named "…Lines" in an assembly, by namespace, kept no longer than the assembly. They are read from
    // its metadata: asked for its types, an assembly loads every one of them, and the runtime keeps what it loaded of a shared
    // assembly for as long as the program runs, so that the first game of the shared mini-games loaded the classes of all the others.
    private static readonly ConditionalWeakTable<Assembly, ILookup<string, string>> LinesClasses = [];

    private static ILookup<string, string> LinesClassesOf(Assembly assembly) => LinesClasses.GetValue(assembly, static assembly =>
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        return metadata.TypeDefinitions.Select(metadata.GetTypeDefinition)
            .Where(type => metadata.GetString(type.Name).EndsWith("Lines", StringComparison.Ordinal))
            .ToLookup(type => metadata.GetString(Outermost(metadata, type).Namespace), type => FullName(metadata, type));
    });

    private static TypeDefinition Outermost(MetadataReader metadata, TypeDefinition type) =>
        type.GetDeclaringType() is { IsNil: false } outer ? Outermost(metadata, metadata.GetTypeDefinition(outer)) : type;

    // As reflection writes it: the namespace, and each class that it lies in, then the class, apart by '+'.
    private static string FullName(MetadataReader metadata, TypeDefinition type) => type.GetDeclaringType() is { IsNil: false } outer
        ? $"{FullName(metadata, metadata.GetTypeDefinition(outer))}+{metadata.GetString(type.Name)}"
        : metadata.GetString(type.Namespace) is [_, ..] space ? $"{space}.{metadata.GetString(type.Name)}" : metadata.GetString(type.Name);
}
