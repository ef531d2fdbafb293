using Korvani.Engine.Drawing;
using Korvani.Localization;

namespace Korvani.Common.Localization;

/// <summary>
/// A text that a scene carries in every language (<see cref="SceneRuntimeStringLocaDatabase"/>): it keeps what it shows until the
/// language is chosen, and then shows its key's text in that language.
/// </summary>
public sealed class RuntimeLocalizedTextUI : BaseBehaviour
{
    public required SceneRuntimeStringLocaDatabase SceneRuntimeStringLocaDatabase { get; set; }

    public required IText TextUI { get; set; }

    public required string Key { get; set; }

    public bool LocalizeOnStart { get; set; } = true;

    /// <summary>Waits for the language, then shows the text; it may be asked again at any time.</summary>
    public async Task Localize(CancellationToken token)
    {
        await LocalizationContext.WaitUntilInitialized(token);
        TextUI.Text = SceneRuntimeStringLocaDatabase.GetLocalizedString(Key);
    }

    protected override void OnStart()
    {
        if (LocalizeOnStart)
            Localize(Lifetime).Forget();
    }
}
