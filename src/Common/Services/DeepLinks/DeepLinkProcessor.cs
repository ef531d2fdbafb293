using System.Net;
using Korvani.Common.Generic.UrlParameterListeners;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Platform;

namespace Korvani.Common.Services.DeepLinks;

/// <summary>Acts on links such as "korvani://scene=hub&amp;event=spring": the one that started the app, and later ones.</summary>
public sealed class DeepLinkProcessor : BaseBehaviour
{
    private const string SchemeEnd = "://";

    [Inject] private SceneLoader _sceneLoader = null!;

    public required UrlParameterListenerGroup UrlParameterListenerGroup { get; set; }

    public static string GetQueryFromUrl(string url) => WebUtility.HtmlDecode(url).Split(SchemeEnd, 2) is [_, var query] ? query : "";

    /// <returns>Nothing when a name occurs twice.</returns>
    public static Dictionary<string, string>? ParseParameters(string url)
    {
        Dictionary<string, string> parameters = [];
        foreach (var piece in GetQueryFromUrl(url).Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            if (piece.Split('=', StringSplitOptions.RemoveEmptyEntries) is [var name, var value]
                && !parameters.TryAdd(StringSanitization.SanitizeText(name), StringSanitization.SanitizeText(value)))
                return null;
        }

        return parameters;
    }

    public void OnDeepLinkActivated(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
            return;

        KorLogger.Print($"Deep link activated: '{url}'");
        if (ParseParameters(url) is { } parameters)
            UrlParameterListenerGroup.TryPerformActions(parameters);
        else
            KorLogger.PrintError("The deep link was ignored, since it names a parameter twice.");
    }

    protected override void OnEnable() => AppShell.LinkOpened.AddListener(OnDeepLinkActivated);

    protected override void OnStart() => HandleLaunchLink().Forget();

    // The processor starts while the first scene is still being loaded, and a scene loader refuses a request during a load: the
    // link that started the app is handled once that load is done, before the start-up chooses the first screen.
    private async Task HandleLaunchLink()
    {
        await Wait.Until(() => !_sceneLoader.IsInSceneTransition, Lifetime);
        OnDeepLinkActivated(AppShell.LaunchLink);
    }

    protected override void OnDisable() => AppShell.LinkOpened.RemoveListener(OnDeepLinkActivated);
}
