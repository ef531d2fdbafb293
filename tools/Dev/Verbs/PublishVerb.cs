/*
 * Writes the content for each pair of platform and language into one folder. The constructor
 * declares the arguments and passes their values to Run, which makes a publisher for each pair,
 * publishes the same registry through all of them and prints each catalog path with its number of
 * bundles. An IOException becomes a message and exit code 1.
 */
using System.CommandLine;
using Korvani.App;
using Korvani.ContentSystem;
using Korvani.ContentSystem.BuiltIn;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using Korvani.Localization;

namespace Korvani.Dev.Verbs;

internal sealed class PublishVerb : Command
{
    public PublishVerb()
        : base("publish", "Write the catalogs and bundles for a content server; the local backend serves artifacts/backend/content")
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "The folder that the server serves" };
        var version = new Option<uint>("--catalog-version") { Description = "The version to write", DefaultValueFactory = _ => 1 };
        var environment = new Option<string>("--environment") { DefaultValueFactory = _ => "live" };
        environment.AcceptOnlyFromAmong("live", "staging", "dev");
        Add(folder);
        Add(version);
        Add(environment);
        SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(version), given.GetRequiredValue(environment)));
    }

    private static int Run(DirectoryInfo folder, uint version, string environment)
    {
        PlatformKind[] platforms = [PlatformKind.Linux, PlatformKind.Windows, PlatformKind.MacOS];
        // The query is lazy, so each publisher is made inside the try block, just before it
        // publishes. All languages of one platform come before the next platform: with two
        // languages, the three platforms would give six publishers.
        var publishers =
            from platform in platforms
            from language in LanguageUtils.GetValidLanguagesString()
            select new ContentPublisher(environment, HelperFunctions.GetPlatformString(platform), language, $"{version}");
        try
        {
            // One registry and one store serve all publishers, so every catalog of a call comes
            // from the same content.
            var (content, target) = (new Catalog().AddTo(new ContentRegistry()), new DiskFileStore(folder.FullName));
            foreach (var publisher in publishers)
                Console.WriteLine($"{publisher.CatalogPath}: {publisher.Publish(content, target).ContentBundles.Count} bundles");
            return 0;
        }
        catch (IOException exception)
        {
            Console.Error.WriteLine($"The content could not be published: {exception.Message}");
            return 1;
        }
    }
}
