using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>Shows a press on the lowest flag from which the ball reaches the round's skittles.</summary>
public sealed class DownhillDevilsHelp : Behaviour
{
    public required DownhillDevilsRolls Rolls { get; set; }
    public required SceneObject[] Flags { get; set; }
    public required StylusClickHelp Press { get; set; }

    public bool CanRoll => Rolls.IsPlaying && !Rolls.IsRolling;

    /// <summary>The flag to start from for the round: the lowest whose ball stops beyond the skittles.</summary>
    public SceneObject? Best => Rolls.IsPlaying ? Flags[DownhillDevilsLevels.LowestStartReaching(Rolls.SkittlesAt)] : null;

    public void Show()
    {
        if (CanRoll && Best is { } flag)
            Press.PerformCustomClickAnimation(flag.Transform);
    }
}
