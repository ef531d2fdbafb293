using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BouncyLetters;

/// <summary>
/// A letter box on a rope. The child drags it to a wolverine's mouth; let go anywhere else, or refused, it bounces back to the end of
/// its rope. An eaten box is hidden and takes no touch until the next round hangs a letter on its rope again.
/// </summary>
public sealed class BouncyLettersLetterDraggable : DraggableComponent
{
    private const float BounceSeconds = 0.6f;

    /// <summary>Long enough for a mouth's physics steps to take the box first.</summary>
    private const float JudgingSeconds = 0.1f;

    private Vector3 _rest;

    public E8Letter? Letter { get; set; }

    public bool IsUpper { get; set; }

    public bool HasBeenDropped { get; private set; }

    public bool HasCollidedWithWolverine { get; set; }

    /// <summary>Eaten in this round, until a letter is hung on the rope again.</summary>
    public bool IsEaten { get; private set; }

    public required BouncyLettersGameController GameController { get; set; }

    public required BouncyLetterAudioController AudioController { get; set; }

    public required TextRenderer Text { get; set; }

    public required SpriteRenderer Box { get; set; }

    public required Collider Collider { get; set; }

    public string Shown => Text.Text;

    public void Hang(E8Letter letter, bool isUpper)
    {
        (Letter, IsUpper, IsEaten) = (letter, isUpper, false);
        Text.Text = isUpper ? letter.UpperCaseLetter : letter.LowerCaseLetter;
        SetShown(true);
        BounceBack();
    }

    public void Eat()
    {
        IsEaten = true;
        Text.Text = "";
        SetShown(false);
        TransformToMove.Position = _rest;
    }

    /// <summary>Switches the box's touch on or off; an eaten box stays off.</summary>
    public void SetTouchable(bool isTouchable) => Collider.Enabled = isTouchable && !IsEaten;

    public void SetLetterToDropped(bool hasBeenDropped) => HasBeenDropped = hasBeenDropped;

    public void SetZPosition(float zPos) => Transform.Position = Transform.Position with { Z = zPos };

    /// <summary>Let go: a box that no mouth takes at once swings back to its rope.</summary>
    public void Release()
    {
        HasBeenDropped = true;
        ReturnUnlessTaken(Lifetime).Forget();
    }

    public void BounceBack()
    {
        HasBeenDropped = false;
        TransformToMove.TweenPosition(_rest, BounceSeconds).WithEase(Easing.OutBack).KillWith(this);
    }

    public void CallLetterVoiceline()
    {
        if (AudioController.IsAudioPlaying() || Letter is null)
            return;
        GameController.ResetCancellationToken();
        AudioController.PlayLetterVoiceLine(GameController.AudioCancellationToken, Letter, SceneObject.Tag, IsUpper).Forget();
    }

    protected override void SetUpDraggable()
    {
        base.SetUpDraggable();
        _rest = TransformToMove.Position;
    }

    private void SetShown(bool shown)
    {
        Box.Enabled = shown;
        Text.Enabled = shown;
        Collider.Enabled = shown;
    }

    private async Task ReturnUnlessTaken(CancellationToken token)
    {
        await Wait.Seconds(JudgingSeconds, token);
        if (!IsEaten && !IsDragging)
            BounceBack();
    }
}
