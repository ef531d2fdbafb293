using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>The pen draws the way from one fungus to the other, round every stone.</summary>
public sealed class ConnectingFungiHelpLine : Behaviour
{
    private Vector3[] _positions = [];

    public float Duration { get; set; } = 4;
    public required ConnectingFungiAudio ConnectingFungiAudio { get; set; }
    public required StylusDrawHelp StylusDrawHelp { get; set; }

    public void StartHelp() => HelpAsync(Lifetime).Forget();

    public void TutorialHelp()
    {
        ConnectingFungiAudio.PlayConnectFungi();
        StartHelp();
    }

    public void SetNewHelpPosition(IReadOnlyList<Vector3> positions) => _positions = [.. positions];

    private Task HelpAsync(CancellationToken token) =>
        StylusDrawHelp.PerformCustomDrawAnimationAsync(_positions, Duration, token, canBeClosed: false);
}
