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

        var namespaces = new HashSet<(System.Reflection.Assembly, string?)> { (scene.Assembly, scene.Namespace) };
        for (var type = scene.BaseType; type?.Assembly.GetName()
            .Name?.StartsWith("Korvani.Episodes", StringComparison.Ordinal) == true; type = type.BaseType)
            namespaces.Add((type.Assembly, type.Namespace));

        foreach (var (assembly, space) in namespaces)
        {
            foreach (var lines in assembly.GetTypes().Where(type => type.Namespace == space
                && type.Name.EndsWith("Lines", StringComparison.Ordinal)))
                Preload(lines);
        }
    }
}
