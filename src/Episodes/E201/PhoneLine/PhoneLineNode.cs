using Korvani.Episodes.MiniGames.FeelingsWeb;

namespace Korvani.Episodes.E201.PhoneLine;

/// <summary>A junction of the phone line: its two rings turn the solved colours while its threads are free and the blocked
/// ones while one crosses.</summary>
public sealed class PhoneLineNode : FeelingsWebNode
{
    public required SpriteRenderer InnerCircleRenderer { get; set; }
    public required SpriteRenderer OuterCircleRenderer { get; set; }
    public Color InnerCircleSolvedColor { get; set; } = Palette.Green;
    public Color OuterCircleSolvedColor { get; set; } = Palette.Lime;
    public Color InnerCircleBlockedColor { get; set; } = Palette.Red;
    public Color OuterCircleBlockedColor { get; set; } = Palette.Orange;

    public bool StateLocked { get; private set; }

    public bool ShowsSolved => InnerCircleRenderer.Color == InnerCircleSolvedColor && OuterCircleRenderer.Color == OuterCircleSolvedColor;

    /// <summary>Locks the colours, or frees them to follow the crossings again, and shows the solved ones.</summary>
    public bool StateLockedToSolvedState
    {
        set
        {
            StateLocked = value;
            ShowColours(solved: true);
        }
    }

    protected override void FollowMovement()
    {
        base.FollowMovement();
        if (!StateLocked)
            ShowColours(solved: !HasCollision);
    }

    private void ShowColours(bool solved)
    {
        InnerCircleRenderer.Color = solved ? InnerCircleSolvedColor : InnerCircleBlockedColor;
        OuterCircleRenderer.Color = solved ? OuterCircleSolvedColor : OuterCircleBlockedColor;
    }
}
