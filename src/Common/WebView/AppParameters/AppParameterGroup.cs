/*
 * Joins its parameters in list order, for example "loc=3/src=0"; an empty list gives the empty
 * text.
 */
namespace Korvani.Common.WebView.AppParameters;

public sealed class AppParameterGroup : Behaviour
{
    public List<AppParameter> Parameters { get; set; } = [];

    public string GetAppParameterString() =>
        string.Join(ParameterConstants.SeparationCharacterBetweenParams, Parameters.Select(parameter => parameter.GetParameterString()));
}
