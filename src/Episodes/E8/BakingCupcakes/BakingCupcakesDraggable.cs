using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BakingCupcakes;

/// <summary>
/// Something the child carries to the bowl or the cupcake. Let go after a real move and not taken by its target, it floats back to
/// its place, where it was made; a mere tap leaves it where it is. Taken up again on its way, it still goes home afterwards.
/// </summary>
public abstract class BakingCupcakesDraggable : DraggableComponent
{
    protected BakingCupcakesDraggable() => AutoSetInitialPositionOnDrag = false;

    private const float DistanceMovedThreshold = 0.1f;
    private const float TimeToWaitBeforeCheckIfInCorrectPosition = 0.5f;
    private const float TimeToGoBackToOriginalPosition = 1;
    private const float PopSeconds = 0.3f;

    public bool HasBeenDropped { get; set; } = true;

    /// <summary>Set once the child has picked the item up since it last appeared; only a carried item is taken by its target.</summary>
    public bool WasCarried { get; set; }

    public required Collider DraggableCollider { get; set; }

    /// <summary>Set while the bowl or the cupcake handles the item; a pending return then leaves it alone.</summary>
    public bool HasCollidedWithTarget { get; set; }

    /// <summary>Set while a sentence holds the pictures back.</summary>
    public bool IsBlocked
    {
        get;
        set
        {
            field = value;
            UpdateCollider();
        }
    }

    /// <summary>Set while the item floats back; it cannot be picked up or judged meanwhile.</summary>
    public bool IsReturning
    {
        get;
        private set
        {
            field = value;
            UpdateCollider();
        }
    }

    public void HasItemBeenDropped(bool value) => HasBeenDropped = value;

    public bool HasMoved => Vector3.Distance(Transform.Position, InitialPosition) > DistanceMovedThreshold;

    public void CheckIfDroppedInInvalidPosition()
    {
        if (HasMoved)
            ReturnToOriginalPositionAsync(Lifetime).Forget();
    }

    /// <summary>Floats back to its place, unless the target has taken the item meanwhile or the child has taken it up again.</summary>
    public async Task ReturnToOriginalPositionAsync(CancellationToken token)
    {
        await Wait.Seconds(TimeToWaitBeforeCheckIfInCorrectPosition, token);
        if (HasCollidedWithTarget || IsReturning || IsDragging)
            return;
        IsReturning = true;
        try
        {
            await Transform.TweenPosition(InitialPosition, TimeToGoBackToOriginalPosition).KillWith(this).WaitAsync(token);
        }
        finally
        {
            IsReturning = false;
            HasCollidedWithTarget = false;
        }
    }

    /// <summary>Starts the item afresh, whatever happened to it before, and lets it pop up in its place.</summary>
    protected void Restart()
    {
        Tweens.Of(Transform).ToList().ForEach(static tween => tween.Kill());
        (HasBeenDropped, HasCollidedWithTarget, IsReturning, WasCarried) = (true, false, false, false);
        Transform.LocalScale = new Vector3(0.01f);
        Transform.TweenScale(1, PopSeconds).WithEase(Easing.OutBack).KillWith(this);
    }

    private void UpdateCollider() => DraggableCollider.Enabled = !IsBlocked && !IsReturning;
}

/// <summary>A word's picture by the bowl. Picked up, it says its word and shows it in the word box.</summary>
public sealed class BakingCupcakesWordDraggable : BakingCupcakesDraggable
{
    public E8Word? E8Word { get; private set; }

    public required SpriteRenderer SpriteRenderer { get; set; }

    public float IconWidth { get; set; } = 1.8f;

    public required BakingCupcakesUIBoxController UiBoxController { get; set; }

    public required TextRenderer UiBoxText { get; set; }

    public required BakingCupcakesAudioController AudioController { get; set; }

    public string WordName => E8Word?.Word ?? "";

    public void SetIcon(E8Word word)
    {
        Restart();
        E8Word = word;
        SpriteRenderer.Sprite = word.Figure.WithWidth(IconWidth);
        ResetPosition();
    }

    public void AnnounceWord()
    {
        if (E8Word is null)
            return;
        UiBoxController.Spawn();
        UiBoxText.Text = E8Word.Word;
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceIcon(AudioController.AudioCt, E8Word.AudioClip).Forget();
        UiBoxController.ResetUICancellationToken();
        UiBoxController.DespawnUIBoxAsync().Forget();
    }
}

/// <summary>The board that shows a picked-up picture's word, or the example word, for four seconds after it was last asked to.</summary>
public sealed class BakingCupcakesUIBoxController : WordBoard;

/// <summary>
/// The mixing bowl. A picture let go in it is judged once: a right one sinks into the dough and is counted; a wrong one gets a puff,
/// floats back and Ruro says it does not belong.
/// </summary>
public sealed class BakingCupcakesBowlController : BaseBehaviour, ITriggerStay
{
    private readonly List<E8Word> _wantedWords = [];
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    public required BakingCupcakesGameController GameController { get; set; }

    public required Transform IconAnchorForSinkingAnimation { get; set; }

    public float SinkingSeconds { get; set; } = 0.8f;

    public required ParticleEmitter IncorrectIconParticle { get; set; }

    public required BakingCupcakesAudioController AudioController { get; set; }

    public required Collider[] SpawnPositionsColliders { get; set; }

    /// <summary>Raised when a right picture has sunk.</summary>
    public EngineEvent OnCorrectIcon { get; } = new();

    public void SetWantedWords(E8Word word) => _wantedWords.Add(word);

    public void ClearWantedWords() => _wantedWords.Clear();

    public IReadOnlyList<E8Word> GetWantedWords() => _wantedWords;

    public bool IsWanted(E8Word word) => _wantedWords.Contains(word);

    public void OnTriggerStay(Collider other)
    {
        if (!other.Enabled || other.SceneObject.Get<BakingCupcakesWordDraggable>() is not
            {
                Enabled: true, HasCollidedWithTarget: false,
                HasBeenDropped: true
            } icon
            || icon.E8Word is null || icon.IsReturning)
            return;
        if (IsWanted(icon.E8Word))
            SinkAsync(icon, Lifetime).Forget();
        else
            Reject(icon);
    }

    private async Task SinkAsync(BakingCupcakesWordDraggable icon, CancellationToken token)
    {
        icon.HasCollidedWithTarget = true;
        SetSlotColliders(false);
        try
        {
            var start = icon.Transform.Position;
            var end = IconAnchorForSinkingAnimation.Position;
            await Tweens.Between(icon.Transform, 0, 1, SinkingSeconds, t =>
            {
                icon.Transform.Position = Vector3.Lerp(start, end, t);
                icon.Transform.LocalScale = new Vector3(1 - 0.8f * t);
            }).KillWith(this).WaitAsync(token);
        }
        finally
        {
            SetSlotColliders(true);
        }

        icon.SceneObject.SetActive(false);
        icon.Transform.LocalScale = Vector3.One;
        icon.HasCollidedWithTarget = false;
        icon.ResetPosition();
        OnCorrectIcon.Invoke();
        GameController.IncreaseNumberOfCorrectlyFedIcons();
    }

    private void Reject(BakingCupcakesWordDraggable icon)
    {
        IncorrectIconParticle.Transform.Position = icon.Transform.Position;
        IncorrectIconParticle.Play();
        icon.DraggableCollider.Enabled = false;
        icon.HasBeenDropped = false;
        icon.ReturnToOriginalPositionAsync(Lifetime).Forget();
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceRuroNegativeReactionOrFeedback(AudioController.AudioCt).Forget();
        GameController.IncreaseNumberOfIncorrectlyFedIcons();
        _wrongActions.IncrementAllWrongActions();
    }

    private void SetSlotColliders(bool enabled)
    {
        foreach (var collider in SpawnPositionsColliders)
            collider.Enabled = enabled && collider.SceneObject.Get<BakingCupcakesDraggable>() is not { IsBlocked: true }
                and not { IsReturning: true };
    }
}
