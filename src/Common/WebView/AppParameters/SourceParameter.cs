/*
 * Sends the source to the page as its number.
 */
namespace Korvani.Common.WebView.AppParameters;

/// <summary>
/// These numbers reach the page, so keep them stable: QrCode gives "src=1".
/// </summary>
public enum Source
{
    None = -1,
    App = 0,
    QrCode = 1,
    Email = 2,
}

/// <summary>How the parent got to the page.</summary>
public sealed class SourceParameter : AppParameter
{
    public Source Source { get; set; }

    public override string ParameterKey => "src";

    public override string ParameterValue => FormattableString.Invariant($"{(int)Source}");
}
