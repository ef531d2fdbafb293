using Korvani.ContentSystem.BuiltIn;

namespace Korvani.App;

/// <summary>Sorts the app's scenes into bundles: one for each episode, which a server may offer, and one for all the rest.</summary>
public static class BuiltInContent
{
    private const string GeneralBundle = "general";

    public static ContentRegistry AddTo(ContentRegistry content)
    {
        foreach (var scene in SceneList.All)
        {
            var bundle = content.Bundle(scene.EpisodeId?.ToLowerInvariant() ?? GeneralBundle);
            bundle.IsDownloadable = scene.EpisodeId is not null;
            bundle.AddScene(scene.Name, scene.Build);
        }

        return content;
    }
}
