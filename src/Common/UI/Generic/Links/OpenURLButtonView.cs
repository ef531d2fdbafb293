using Korvani.Common.Enums;
using Korvani.Engine.Platform;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>Opens a web page at a click, without reporting it.</summary>
public sealed class OpenURLButtonView : Behaviour
{
    public required Button UrlButton { get; set; }

    public UrlDestination UrlDestination { get; set; }

    /// <summary>The address of <see cref="UrlDestination.Custom"/>.</summary>
    public string Url { get; set; } = "";

    protected override void OnCreate() => UrlButton.OnClick.AddListener(Open, Lifetime);

    private void Open() =>
        AppShell.OpenUrl(UrlDestination == UrlDestination.Custom ? Url : UrlDestination.UrlDestinationToString(addUtm: true));
}
