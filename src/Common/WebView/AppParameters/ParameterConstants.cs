/*
 * Holds the separator that AppParameterGroup puts between parameters.
 */
namespace Korvani.Common.WebView.AppParameters;

public static class ParameterConstants
{
    public const string SeparationCharacterBetweenParams = "/";
}
