namespace Korvani.ContentSystem.SceneLoading;

/// <summary>Loads the app's scenes without catalog, bundles or transition scene.</summary>
public sealed class DefaultSceneLoader : ContentSceneLoader
{
    protected override bool LoadScene(Request request) => Build(request);

    protected override Task<bool> LoadSceneAsync(Request request, CancellationToken token) => BuildAsync(request, token);
}
