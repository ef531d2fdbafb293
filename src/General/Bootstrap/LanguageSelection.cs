using Korvani.Common.Localization;
using Korvani.Common.SharedData;
using Korvani.Engine.Platform;
using Korvani.Localization;

namespace Korvani.General.Bootstrap;

/// <param name="SystemLanguages">The device languages for which it is suggested.</param>
/// <param name="Culture">Decides between several that fit, by being part of the device's locale.</param>
public sealed record LanguageChoice(Language Language, Toggle Toggle, IReadOnlyList<string> SystemLanguages, string Culture = "");

/// <summary>Asks for the language on a first run. Its own texts follow the highlighted choice.</summary>
public sealed class LanguageSelection : BaseBehaviour
{
    /// <summary>What the log says as the choice is asked for, so that whoever watches the program from outside knows it is there.</summary>
    public const string Asked = "Asks for the language";

    [Inject] private ParentalGateDataModel _parentalGate = null!;

    private LanguageChoice? _highlighted;

    public required SceneObject Panel { get; set; }

    /// <summary>
    /// What the panel hides wholly while it is open: it is switched off meanwhile, rather than move and be painted again unseen.
    /// </summary>
    public IReadOnlyList<SceneObject> Covered { get; set; } = [];

    public required IReadOnlyList<LanguageChoice> Choices { get; set; }

    public int DefaultIndex { get; set; }

    public required SceneRuntimeStringLocaDatabase Texts { get; set; }

    /// <summary>The labels to fill, by the keys of their texts.</summary>
    public required IReadOnlyDictionary<string, Label> Previews { get; set; }

    public void Confirm()
    {
        LocalizationContext.SetLanguage(_highlighted!.Language);
        Panel.SetActive(false);
        foreach (var covered in Covered)
            covered.SetActive(true);
    }

    protected override void OnStart()
    {
        if (LocalizationContext.HasValueSaved)
            return;

        // A device that was set up before there was a choice has been German all along.
        if (_parentalGate.TutorialCompleted.Value)
        {
            LocalizationContext.SetLanguage(Language.de);
            return;
        }

        foreach (var choice in Choices)
            choice.Toggle.OnValueChanged.AddListener(_ => Highlight(choice));

        Panel.SetActive(true);
        foreach (var covered in Covered)
            covered.SetActive(false);
        KorLogger.Print(Asked);

        Highlight(Suggestion());
    }

    private LanguageChoice Suggestion() => Choices
        .Where(choice => choice.SystemLanguages.Contains(Device.Info.Language))
        .OrderByDescending(choice => Device.Info.Locale.Contains(choice.Culture, StringComparison.OrdinalIgnoreCase))
        .FirstOrDefault(Choices[DefaultIndex]);

    private void Highlight(LanguageChoice chosen)
    {
        _highlighted = chosen;
        foreach (var choice in Choices)
            choice.Toggle.SetIsOnWithoutNotify(choice == chosen);

        foreach (var (key, label) in Previews)
            label.Text = Texts.GetLocalizedString(key, chosen.Language);
    }
}
