/*
 * Fetches the key's text for the language, parses it as a bool and invokes the matching event; a
 * blank key, a failed fetch or an unreadable text invokes neither.
 */
using Korvani.Localization;
using Korvani.Localization.Service;

namespace Korvani.Common.Localization;

/// <summary>Invokes one of two events, by a flag that differs between the languages.</summary>
public sealed class LocalizedConditionalEvent : LocalizedComponentBase
{
    public string LocalizationKey { get; set; } = "";

    public EngineEvent IfTrueEvent { get; } = new();

    public EngineEvent IfFalseEvent { get; } = new();

    public override Result<bool> Localize(ILocalizationService service, Language lang)
    {
        if (string.IsNullOrWhiteSpace(LocalizationKey))
            return Fail(LocalizationLogMessages.KeyIsNullOrWhiteSpace(Name));

        var text = service.GetData<string>(LocalizationKey, lang);
        if (!text.IsSuccess)
            return Fail(LocalizationLogMessages.FailedGettingValueWithKey(typeof(bool), LocalizationKey, text.Error));

        // Case and surrounding spaces do not matter, so " TRUE " is true, but "1" and "yes" fail.
        if (!bool.TryParse(text.Data, out var flag))
            return Fail(LocalizationLogMessages.CouldNotParseFrom(typeof(bool), text.Data));

        (flag ? IfTrueEvent : IfFalseEvent).Invoke();
        // Reports a change each time, since the listeners' effects are not known here.
        return Result<bool>.Success(true);
    }
}
