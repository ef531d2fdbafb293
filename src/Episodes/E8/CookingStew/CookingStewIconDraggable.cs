using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E8.CookingStew;

/// <summary>
/// A word's picture beside the pot, carried by the finger. Let go away from its place and not taken by the pot, it floats back; tapped,
/// it shows its word in its box and the word is spoken.
/// </summary>
public sealed class CookingStewIconDraggable : DraggableComponent
{
    private const float DistanceMovedTreshold = 0.1f;
    private const float TimeToWaitBeforeCheckIfIncorrectPosition = 0.1f;
    private const float TimeToGoBackToOriginalPosition = 1;

    /// <summary>The word the picture shows.</summary>
    public string WordName { get; set; } = "";

    /// <summary>Let go by the child and not yet judged by the pot: a picture that only lies there, or has floated back, is not.</summary>
    public bool HasBeenDropped { get; set; }

    public bool HasCollidedWithPot { get; set; }

    public bool IsCorrectIcon { get; set; }

    public required CookingStewUIBox IconUIBox { get; set; }

    public required Collider Collider { get; set; }

    /// <summary>Set while a sentence or the example word holds the pictures back.</summary>
    public bool IsBlocked
    {
        get;
        set
        {
            field = value;
            UpdateCollider();
        }
    }

    private bool IsFloatingBack
    {
        get;
        set
        {
            field = value;
            UpdateCollider();
        }
    }

    public void SetHasBeenDropped(bool hasIconBeenDropped) => HasBeenDropped = hasIconBeenDropped;

    public void CheckIfDroppedInInvalidPosition()
    {
        if (Vector3.Distance(Transform.Position, InitialPosition) > DistanceMovedTreshold)
            ReturnToOriginalPositionAsync(Lifetime).Forget();
    }

    /// <summary>Floats back to where it lay, unless the pot has taken it as right meanwhile.</summary>
    public async Task ReturnToOriginalPositionAsync(CancellationToken token)
    {
        await Wait.Seconds(TimeToWaitBeforeCheckIfIncorrectPosition, token);
        if (HasCollidedWithPot && IsCorrectIcon)
            return;
        (HasBeenDropped, IsFloatingBack) = (false, true);
        try
        {
            await Transform.TweenPosition(InitialPosition, TimeToGoBackToOriginalPosition).KillWith(this).WaitAsync(token);
        }
        finally
        {
            IsFloatingBack = false;
            (HasCollidedWithPot, IsCorrectIcon) = (false, false);
        }
    }

    /// <summary>A new word on this picture starts it afresh, whatever happened to the last one.</summary>
    public void ShowWord(string word)
    {
        Tweens.Of(Transform).ToList().ForEach(static tween => tween.Kill());
        WordName = word;
        (HasBeenDropped, HasCollidedWithPot, IsCorrectIcon, IsFloatingBack) = (false, false, false, false);
        Transform.LocalScale = Vector3.One;
        ReturnToOriginalPosition();
    }

    public void ReturnToOriginalPosition() => Transform.Position = InitialPosition;

    private void UpdateCollider() => Collider.Enabled = !IsBlocked && !IsFloatingBack;

    public void OnTap()
    {
        IconUIBox.Spawn();
        IconUIBox.SetUIBoxText(WordName);
        IconUIBox.ResetUICancellationToken();
        IconUIBox.DisableUIBox().Forget();
    }
}
