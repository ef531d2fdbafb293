using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E13.CamoChameleon;

/// <summary>Shows which colour to take, by taking it, and where to paint: on a two-coloured place, the half that lacks more.</summary>
public sealed class CamoChameleonHelpController : Behaviour
{
    public required CamoChameleonHidingSpotFinder HidingSpotFinder { get; set; }

    public required CamoChameleonDrawingProgressChecker ProgressChecker { get; set; }

    public required CamoChameleonToggleProxyAndColor[] Colors { get; set; }

    public required StylusDrawHelp DragHelp { get; set; }

    public AudioPlayer? HelpAudioPlayer { get; set; }

    public void TriggerColoringHelp()
    {
        if (HidingSpotFinder.ActiveHidingSpot is null)
            return;
        HelpAudioPlayer?.PlayRandomAudio();
        ShowWhereToPaint();
    }

    /// <summary>
    /// The tutorial's help: the pot and the pen at once, as the task for the place begins, and what to do once the task has been said,
    /// which it cut off as both began.
    /// </summary>
    public void TeachColouring()
    {
        if (HidingSpotFinder.ActiveHidingSpot is null)
            return;
        ShowWhereToPaint();
        SayHowToColour().Forget();
    }

    private async Task SayHowToColour()
    {
        await VoiceTurns.Quiet(Lifetime);
        if (ProgressChecker.ShouldCheckPercentage)
            HelpAudioPlayer?.PlayRandomAudio();
    }

    /// <summary>The pot of the colour needed next is chosen, and the pen paints where it goes; nothing is said.</summary>
    public void ShowWhereToPaint()
    {
        if (HidingSpotFinder.ActiveHidingSpot is not { } spot)
            return;
        var (color, half) = NeededColor(spot);
        foreach (var pot in Colors)
            pot.ToggleProxy.OnToggle(false);
        Colors.FirstOrDefault(pot => pot.Color == color)?.ToggleProxy.OnToggle(true);
        DragHelp.PerformCustomDrawAnimationAsync([.. Zigzag(spot.Chameleon.Position.XY(), half)], 2.4f, Lifetime, canBeClosed: false)
            .Forget();
    }

    /// <summary>The colour that is needed next, and the half where: -1 left, 1 right, 0 the whole body.</summary>
    public (ColorData Color, int Half) NeededColor(CamoChameleonHidingSpot spot)
    {
        if (!spot.HasTwoColors)
            return (spot.CorrectColors[0], 0);
        var (left, right) = ProgressChecker.MeasureHalves();
        return left > right ? (spot.CorrectColors[1], 1) : (spot.CorrectColors[0], -1);
    }

    /// <summary>Strokes that cover the body, or one half of it, from top to bottom.</summary>
    public static IEnumerable<Vector3> Zigzag(Vector2 centre, int half, int rows = 8)
    {
        var width = CamoChameleonArt.ChameleonWidth * 0.96f;
        var (from, to) = half switch
        {
            < 0 => (-width / 2, -0.1f),
            > 0 => (0.1f, width / 2),
            _ => (-width / 2, width / 2),
        };
        for (var row = 0; row < rows; row++)
        {
            var y = centre.Y + 0.8f - row * 1.9f / (rows - 1);
            var (a, b) = row % 2 == 0 ? (from, to) : (to, from);
            yield return new Vector3(centre.X + a, y, 0);
            yield return new Vector3(centre.X + b, y, 0);
        }
    }
}
