using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>
/// The place of one number on a repair clock's face. Whole, it shows the face's own number; broken, a dashed gap that takes a piece.
/// </summary>
public sealed class ClockRepairClockSpot : Behaviour
{
    public required E11Digits Digit { get; set; }

    public required CircleCollider Collider { get; set; }

    /// <summary>Where a placed piece sits.</summary>
    public Transform SnapTransform { get => field ?? Transform; set; }

    public required SceneObject DigitSceneObject { get; set; }

    public required SceneObject GhostSceneObject { get; set; }

    [NotCopied]
    public bool BrokenSpot { get; private set; }

    [NotCopied]
    public bool IsEmpty { get; private set; } = true;

    [NotCopied]
    public ClockRepairInteractable? PlacedInteractable { get; private set; }

    public void Initialize(bool isBroken)
    {
        BrokenSpot = isBroken;
        IsEmpty = true;
        PlacedInteractable = null;
        ToggleBrokenSpot(isBroken);
    }

    public void ToggleBrokenSpot(bool isBroken)
    {
        DigitSceneObject.SetActive(!isBroken);
        GhostSceneObject.SetActive(isBroken);
    }

    /// <summary>Right when the piece in it carries this very number; an empty spot is never right.</summary>
    public bool CheckSpot() => !IsEmpty && PlacedInteractable is { } piece && piece.Digit == Digit;

    public void PlaySpotCheckResult(bool isCorrectlyAssigned)
    {
        if (PlacedInteractable is not { } piece)
            return;

        piece.EnableResultEffect(isCorrectlyAssigned);
        if (isCorrectlyAssigned)
        {
            ToggleBrokenSpot(false);
            return;
        }

        piece.SnapOutOfClockSpot();
        RemoveInteractable();
    }

    /// <summary>Takes the piece; one already here goes home.</summary>
    public void PlaceInteractable(ClockRepairInteractable piece)
    {
        if (PlacedInteractable is { } earlier && earlier != piece)
            earlier.SnapOutOfClockSpot();
        PlacedInteractable = piece;
        IsEmpty = false;
        piece.Transform.Position = SnapTransform.Position with { Z = piece.Transform.Position.Z };
    }

    public void RemoveInteractable()
    {
        PlacedInteractable = null;
        IsEmpty = true;
    }
}
