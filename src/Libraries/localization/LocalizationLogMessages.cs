using Korvani.Localization.Models;

namespace Korvani.Localization;

/// <summary>The texts that the localization tooling logs, or returns as failures.</summary>
public static class LocalizationLogMessages
{
    public static string IsNullOrWhiteSpace(string text) => $"{text} is null or whiteSpace.";
}
