using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>The two layouts of one round, one of which is played.</summary>
public sealed record VisitorGuidanceRoundSetupVariations(IReadOnlyList<VisitorGuidanceRoundSetup> RoundSetups);

/// <summary>One layout of a round: where the visitor starts and its item lies, the bushes and holes, and the lines the pen shows.</summary>
public sealed class VisitorGuidanceRoundSetup : Behaviour
{
    private bool _helpIsPlaying;

    public required int StartingPositionIndex { get; set; }

    public required int ItemPositionIndex { get; set; }

    public required SceneObject UniqueObstacleParent { get; set; }

    public required SceneObject SharedObstacleParent { get; set; }

    public required IReadOnlyList<StylusDrawHelp> StaticHelpComponents { get; set; }

    /// <summary>The strokes that solve the layout, in the order the pen draws them.</summary>
    public required IReadOnlyList<Vector3[]> Solution { get; set; }

    public bool IsHelpPlaying => _helpIsPlaying;

    public void PlayStaticHelp()
    {
        if (_helpIsPlaying)
            return;
        _helpIsPlaying = true;
        PlayHelpAsync(Lifetime).Forget();
    }

    public async Task PlayHelpAsync(CancellationToken token)
    {
        try
        {
            foreach (var pen in StaticHelpComponents)
                await pen.PerformCustomDrawAnimationAsync(pen.Positions, pen.Duration, token, canBeClosed: false);
        }
        finally
        {
            _helpIsPlaying = false;
        }
    }
}
