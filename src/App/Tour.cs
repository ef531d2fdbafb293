using Korvani.Common.Services.ScreenLimit;
using Korvani.Engine.Platform;

namespace Korvani.App;

/// <summary>
/// Scenes opened one after another, each shown for a while, as a child goes from game to game: the way to measure what the program
/// keeps from scene to scene over a long play. It goes round the scenes again and again, by the shortcut that tools and tests take, and
/// logs what the program holds as each scene has opened (<see cref="HeldMemory"/>), with the episodes let go of whose code is still in
/// memory, and as each visit ends, once the scene has settled and the heap has been compacted, of the scene
/// shown alone: the pictures of the scenes left are let go of there.
/// </summary>
/// <param name="Scenes">The names of the scenes, in turn.</param>
/// <param name="Visit">How long each is shown.</param>
public sealed record Tour(IReadOnlyList<string> Scenes, TimeSpan Visit)
{
    /// <summary>
    /// Shows the scene opened for a visit, and then each of the tour's in turn, from the one after it where it is the tour's first,
    /// until the app ends; a name that is no scene fails it at once.
    /// </summary>
    internal async Task Run(Installer root, SceneCatalog catalog, string opened, CancellationToken token)
    {
        // Each scene is found as it opens, so that the tour holds none of those it has left, nor their episodes.
        if (Scenes.FirstOrDefault(name => catalog.Find(name) is null) is { } missing)
            throw new ArgumentException($"There is no scene '{missing}'.", nameof(Scenes));

        var shortcut = new Shortcut(root);
        for (var change = opened.Equals(Scenes[0], StringComparison.OrdinalIgnoreCase) ? 1 : 0; ; change++)
        {
            await Wait.RealSeconds(Visit.TotalSeconds, token);

            // The pictures of the scenes left go after frames drawn, of which a scene at rest draws few in a visit: what is told as a
            // visit ends is of the scene shown alone, whether it rests or moves, with whether drawing still kept another, once what
            // they held has been given back.
            var wasKept = SceneRenderer.KeepsSceneLeft;
            await SceneRenderer.LetGoOfScenesLeft();
            Log.Info(HeldMemory.LineAsASceneEnds(("scene_left_kept_count", wasKept ? 1 : 0)));

            // Time is never up, so that every change leads where it is meant to.
            root.Resolve<ScreenLimitService>().ResetScreenLimit();
            await shortcut.OpenAsync(catalog.Find(Scenes[change % Scenes.Count])!, null, token);
            Log.Info(HeldMemory.Line(("episodes_let_go_count", EpisodeApart.Lingering)));
        }
    }
}
