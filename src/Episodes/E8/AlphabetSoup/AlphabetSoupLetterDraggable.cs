using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E8.AlphabetSoup;

/// <summary>
/// A letter noodle in the soup, carried by the finger. Dropped in the bowl or beside it, it swims back to its place; dropped on the
/// wolverine, the wolverine judges it. A noodle dropped beside the bowl three times brings the pen's demonstration.
/// </summary>
public sealed class AlphabetSoupLetterDraggable : DraggableComponent
{
    private const int DropsBeforeDemonstration = 3;

    private int _lettersOutOfPositionInArrow;

    public string LetterID { get; set; } = "";

    public bool HasDropped { get; set; }

    public bool HasCollidedWithWolverine { get; set; }

    /// <summary>Where a dropped noodle counts as put back in the soup.</summary>
    public required Rect Bowl { get; set; }

    public required Collider Wolverine { get; set; }

    public required AlphabetSoupWolverine WolverineController { get; set; }

    public required CircleCollider CircleCollider { get; set; }

    public required TextRenderer Text { get; set; }

    public required Animator Animator { get; set; }

    public void Show(string letter)
    {
        (LetterID, Text.Text) = (letter, letter);
    }

    public void HasBeenSelected()
    {
        HasDropped = false;
        CircleCollider.Enabled = false;
    }

    public void HasBeenDropped()
    {
        HasDropped = true;
        CircleCollider.Enabled = true;
    }

    public void CheckForCollision()
    {
        var at = Transform.Position;
        var inBowl = Bowl.Contains(at.XY());
        var onWolverine = Wolverine.Bounds.Contains(at.XY());
        if (onWolverine)
            return;
        ResetPosition();
        if (inBowl)
            return;
        if (WolverineController.Tutorial.IsTutorialActive)
            WolverineController.LetterInInvalidSpace.Invoke();
        if (++_lettersOutOfPositionInArrow < DropsBeforeDemonstration)
            return;
        if (!WolverineController.Tutorial.IsTutorialActive)
            WolverineController.StylusDragHelp.PerformCustomDragAnimation(Transform, WolverineController.Mouth);
        _lettersOutOfPositionInArrow = 0;
    }

    public void PlayLetterVoiceLine() => WolverineController.SayLetterOfPiece(LetterID);

    /// <summary>Hidden while the rejected letter flies back, then in its place again, ready to be judged anew.</summary>
    public async Task CallResetPosition(CancellationToken token, float duration)
    {
        SceneObject.SetActive(false);
        await Wait.Seconds(duration, token);
        (HasDropped, HasCollidedWithWolverine) = (false, false);
        ResetPosition();
        SceneObject.SetActive(true);
        Animator.SetTrigger(AlphabetSoupGameController.NormalIdle);
    }
}
