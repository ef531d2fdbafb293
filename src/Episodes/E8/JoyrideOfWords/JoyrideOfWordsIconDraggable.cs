using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E8.Extras;

namespace Korvani.Episodes.E8.JoyrideOfWords;

/// <summary>
/// A word's picture by the road, carried by the finger. Let go away from its place, it floats back after a moment, unless the car has
/// taken it; tapped, it shows its word in its box and the word is spoken.
/// </summary>
public sealed class JoyrideOfWordsIconDraggable : DraggableComponent
{
    private const float DistanceMovedTreshold = 0.1f;
    private const float TimeToWaitBeforeCheckIfInCorrectPosition = 0.1f;
    private const float TimeToGoBackToOriginalPosition = 1;

    /// <summary>The word the picture shows.</summary>
    public string WordName { get; set; } = "";

    /// <summary>Whether the picture lies released; the car judges only a released one.</summary>
    public bool IsDropped { get; private set; } = true;

    /// <summary>Set once the car has judged the picture where it lies, so that it is judged once; cleared when it is back.</summary>
    public bool HasCollidedWithCar { get; set; }

    public required JoyrideOfWordsUIBox IconUIBox { get; set; }

    public required TextRenderer IconUIBoxText { get; set; }

    public required Collider Collider2D { get; set; }

    public required JoyrideOfWordsGameController GameController { get; set; }

    public bool IsReturning { get; private set; }

    public void OnTap()
    {
        IconUIBox.Spawn();
        IconUIBoxText.Text = WordName;
        GameController.AnnounceIcon(this);
        IconUIBox.ResetUICancellationToken();
        IconUIBox.DespawnUIBoxAsync().Forget();
    }

    public void HasBeenDropped(bool hasIconBeenDropped) => IsDropped = hasIconBeenDropped;

    public void CheckIfDroppedInInvalidPosition()
    {
        if (Vector3.Distance(Transform.Position, InitialPosition) > DistanceMovedTreshold)
            ReturnToOriginalPositionAsync(Lifetime).Forget();
    }

    /// <summary>Floats back to its place with its collider off, so that it is not judged on the way.</summary>
    public async Task ReturnToOriginalPositionAsync(CancellationToken token)
    {
        await Wait.Seconds(TimeToWaitBeforeCheckIfInCorrectPosition, token);
        Collider2D.Enabled = false;
        IsReturning = true;
        try
        {
            await Transform.TweenPosition(InitialPosition, TimeToGoBackToOriginalPosition).KillWith(this).WaitAsync(token);
        }
        finally
        {
            (Collider2D.Enabled, IsReturning, HasCollidedWithCar) = (true, false, false);
        }
    }

    /// <summary>Starts the picture afresh in its place, whatever happened to it before.</summary>
    public void Restart()
    {
        Tweens.Of(Transform).ToList().ForEach(static tween => tween.Kill());
        (IsDropped, HasCollidedWithCar, IsReturning, Collider2D.Enabled) = (true, false, false, true);
        ResetPosition();
    }
}

/// <summary>The board that shows a tapped picture's word, or the example word; it hides 2.7 s after it was last asked to show.</summary>
public sealed class JoyrideOfWordsUIBox : WordBoard
{
    public JoyrideOfWordsUIBox() => ShowSeconds = 2.7f;
}
