using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>Knows the next move of the hunt and shows it with the pen: an app still hiding footprints, a footprint, the
/// home button, the slide.</summary>
public sealed class FootprintHuntHelp : Behaviour
{
    public required FootprintHuntPhone Phone { get; set; }

    public required FootprintHuntMatching Matching { get; set; }

    /// <summary>The candidate who owns the phone, once they stand around it.</summary>
    public required TransformVariable Correct { get; set; }

    /// <summary>Where the phone waits to be slid.</summary>
    public required Transform Middle { get; set; }

    public required Transform HomeButton { get; set; }

    public required StylusClickHelp Pen { get; set; }

    public required StylusDragHelp SlidePen { get; set; }

    public bool IsOnHome => Phone.IsHunting && Phone.OpenApp is null;

    public bool IsInApp => Phone.IsHunting && Phone.OpenApp is { FootprintCount: > 0 };

    public bool ShouldGoHome => Phone.IsHunting && Phone.OpenApp is { FootprintCount: 0 };

    /// <summary>The next thing to tap while hunting, or none.</summary>
    public Transform? NextTap =>
        IsOnHome ? Phone.Apps.FirstOrDefault(app => Phone.ShownApp(app.App).FootprintCount > 0).Icon
        : IsInApp ? Phone.OpenApp!.SceneObject.GetAllInChildren<FootprintHuntPrint>()
            .FirstOrDefault(static print => !print.IsFound)?.Transform
        : ShouldGoHome ? HomeButton
        : null;

    /// <summary>Where the phone slides to, while the candidates wait.</summary>
    public Transform? SlideTo => Matching.IsMatching ? Correct.RuntimeValue : null;

    public void ShowNextMove()
    {
        if (NextTap is { } tap)
            Pen.PerformCustomClickAnimation(tap);
        else if (SlideTo is { } owner)
            SlidePen.PerformCustomDragAnimation(Middle.Position, owner.Position, 1.8f);
    }
}
