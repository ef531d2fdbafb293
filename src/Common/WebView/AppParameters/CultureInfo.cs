namespace Korvani.Common.WebView.AppParameters;

/// <summary>
/// Shares its name with the .NET class, which WebViewController therefore writes out in full.
/// </summary>
public sealed class CultureInfo : AppParameter
{
    public string CultureName { get; set; } = "de-DE";

    public override string ParameterKey => "cultureInfo";

    public override string ParameterValue => CultureName;
}
