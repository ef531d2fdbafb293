using Korvani.Common.Misc.Components.DragAndDrop;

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

/// <summary>A little board that shows a word: it pops up, and hides 2.7 s after the last time it was asked to show.</summary>
public sealed class JoyrideOfWordsUIBox : Behaviour
{
    private const float TweenSeconds = 0.25f;
    private const float TimeToWaitForDespawn = 2.7f;

    private CancellationTokenSource? _uiCancellationTokenSource;

    public bool IsInSpawnAnimation { get; private set; }

    public void Spawn()
    {
        if (IsInSpawnAnimation)
            return;
        IsInSpawnAnimation = true;
        SceneObject.SetActive(true);
        Transform.LocalScale = new Vector3(0.01f);
        Transform.TweenScale(1, TweenSeconds).WithEase(Easing.OutBack).KillWith(this);
    }

    public void Despawn()
    {
        IsInSpawnAnimation = false;
        Transform.TweenScale(0.01f, TweenSeconds).KillWith(this).OnComplete(() => SceneObject.SetActive(false));
    }

    public void ResetUICancellationToken() => AsyncTaskHelper.RefreshTokenSource(ref _uiCancellationTokenSource, Lifetime);

    /// <summary>Hides the box after 2.7 s, unless it was asked to show again meanwhile.</summary>
    public async Task DespawnUIBoxAsync()
    {
        var token = _uiCancellationTokenSource?.Token ?? Lifetime;
        if (await Wait.Seconds(TimeToWaitForDespawn, token).SuppressCancellation())
            return;
        Despawn();
    }

    protected override void OnStart() => ResetUICancellationToken();
}
