using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>
/// A springy arm hanging from the ceiling with a device in its hand. The child pulls the hand to the goal; its hand turns so that it
/// always hangs on from the arm's end, and right or wrong deliveries bring a word now and then.
/// </summary>
public sealed class BouncyArmsArm : Behaviour
{
    private const float Degrees = 57.29578f;

    /// <summary>The arm's draggable hand, whose score collider is switched on while its device may still score.</summary>
    public required ScoreDraggableComponent ScoreDraggableComponent { get; set; }

    public required Transform DeviceParent { get; set; }

    /// <summary>Item 0 for right deliveries, items 1 and 2 for wrong ones: a line plays when the count reaches a
    /// multiple of its number.</summary>
    public required (uint Count, AudioPlayer Player)[] FeedbackFrequencyPair { get; set; }

    public EngineEvent? CorrectAction { get; set; }
    public EngineEvent? WrongAction { get; set; }
    public required Transform ArmBeginning { get; set; }
    public required Transform ArmEnd { get; set; }
    public required Transform Hand { get; set; }
    public float HandLength { get; set; } = 1;
    public float HandOffsetMultiplier { get; set; }

    public BouncyArmsDevice? CurrentDevice { get; private set; }
    public bool IsCurrentDeviceFound { get; private set; }
    public bool IsCorrectDevice { get; private set; }

    public void SetCurrentDevice(BouncyArmsDevice device, bool isCorrectDevice)
    {
        CurrentDevice = device;
        IsCurrentDeviceFound = false;
        IsCorrectDevice = isCorrectDevice;
        ScoreDraggableComponent.ScoreCollider.Enabled = true;
    }

    public void OnDragStart() => CurrentDevice?.PlayDeviceInfo.Invoke();

    public void OnCorrectDeviceMatch()
    {
        CorrectAction?.Invoke();
        var feedback = BouncyArmsFeedback.Current;
        feedback.PositiveActionCount++;
        if (BouncyArmsFeedback.IsDue(feedback.PositiveActionCount, FeedbackFrequencyPair[0].Count))
            FeedbackFrequencyPair[0].Player.PlayRandomAudio();
        CurrentDevice?.OnFound.Invoke();
        IsCurrentDeviceFound = true;
        ScoreDraggableComponent.ScoreCollider.Enabled = false;
    }

    /// <summary>Items 1 and 2 each play their own line when the count of wrong deliveries reaches a multiple of their number.</summary>
    public void OnWrongDeviceMatch()
    {
        WrongAction?.Invoke();
        var feedback = BouncyArmsFeedback.Current;
        feedback.NegativeActionCount++;
        if (WrongFeedbackIndex(feedback.NegativeActionCount, FeedbackFrequencyPair[1].Count, FeedbackFrequencyPair[2].Count) is { } item)
            FeedbackFrequencyPair[item].Player.PlayRandomAudio();
    }

    /// <summary>Which item's line a wrong delivery plays: item 1 at a multiple of its count, else item 2 at a
    /// multiple of its own.</summary>
    public static int? WrongFeedbackIndex(uint count, uint first, uint second) =>
        BouncyArmsFeedback.IsDue(count, first) ? 1 : BouncyArmsFeedback.IsDue(count, second) ? 2 : null;

    /// <summary>The hand's turn and place on the arm's end, as (degrees, local position), for the arm's two ends.</summary>
    public static (float Degrees, Vector3 Position) HandPlacement(Vector3 beginning, Vector3 end, float handLength, float offsetMultiplier)
    {
        var (dx, dy) = (beginning.X - end.X, beginning.Y - end.Y);
        var angle = MathF.Atan(MathF.Abs(dy / dx)) * Degrees;
        var side = dx < 0 ? 1 : -1;
        var turn = side * (90 - angle);
        var x = turn * handLength / 180 + side * (1 - MathF.Abs(angle - 45) / 45) * offsetMultiplier;
        var y = (MathF.Abs(turn) - 90) * handLength / 180;
        return (turn, new Vector3(x, y, 0));
    }

    protected override void OnUpdate()
    {
        var (turn, at) = HandPlacement(ArmBeginning.Position, ArmEnd.Position, HandLength, HandOffsetMultiplier);
        Hand.LocalRotation = Rotations.AroundZ(turn);
        Hand.LocalPosition = at;
    }
}
