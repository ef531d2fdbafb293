using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.PackAGift;

/// <summary>Knows the phase of a round, and shows its move with the pen: the liked present into the box, or the
/// bow along its line.</summary>
public sealed class PackAGiftHelp : Behaviour
{
    public required GiftSetupHandler Gifts { get; set; }

    public required PackAGiftSplineHandler Splines { get; set; }

    public required Transform Box { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public EngineEvent OnChoosing { get; } = new();

    public EngineEvent OnPacking { get; } = new();

    public bool IsChoosing { get; set; }

    public bool IsPacking { get; set; }

    public void BeginChoosing()
    {
        IsChoosing = true;
        OnChoosing.Invoke();
    }

    public void BeginPacking()
    {
        IsPacking = true;
        OnPacking.Invoke();
    }

    public void ShowGift()
    {
        Pen.PerformDragAnimation(Gifts.Gifts[0].Transform, Box);
    }

    public void ShowRibbon()
    {
        if (Splines.ActiveSpline is not { } slider)
            return;

        Pen.PerformDragAnimation(slider.SliderKnobTransform, slider.SceneObject.Transform.Find("Ribbon end") ?? slider.SliderKnobTransform);
    }
}
