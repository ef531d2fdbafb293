using Korvani.Common.Misc.Components.Touching;

using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>Puts the tutorial's pen on a correct item of the round that is still to be found.</summary>
public sealed class CopingZoneTutorialHelper : Behaviour
{
    public required SceneObject PenSceneObject { get; set; }

    /// <summary>The correct items of each round, by its number. A found item has its tap switched off.</summary>
    public required IReadOnlyList<CorrectTappablePerRound> CorrectItemsPerRound { get; set; }

    public required IntVariable CurrentRound { get; set; }

    /// <summary>The pen that taps where the pen's object has been put, for the tutorial and the help.</summary>
    public StylusClickHelp? Pen { get; set; }

    /// <summary>The first correct item of the round that still takes a tap, if any.</summary>
    public Tappable? ActiveTappable => CorrectItemsPerRound.ElementAtOrDefault(CurrentRound.RuntimeValue)?.CorrectTappables
        .FirstOrDefault(static tappable => tappable.Enabled && tappable.SceneObject.ActiveInHierarchy);

    public void MovePenAnimationToActiveTappable()
    {
        if (ActiveTappable is { } item)
            PenSceneObject.Transform.Position = item.Transform.Position;
    }

    /// <summary>Moves the pen's object to a thing still to be found and taps it there with the pen.</summary>
    public void ShowActiveTappable()
    {
        if (ActiveTappable is null)
            return;
        MovePenAnimationToActiveTappable();
        Pen?.PerformCustomClickAnimation(PenSceneObject.Transform);
    }
}
