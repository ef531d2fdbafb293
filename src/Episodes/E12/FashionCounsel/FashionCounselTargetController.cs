using Korvani.Common.Gameplay.SpriteEffects;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>
/// The changing room: it chooses the piece that the customer wants next and judges what the child brings. A right piece vanishes in
/// sparkles, the curtain closes and opens on the customer wearing it; a wrong one makes the customer frown, a chaos monster peep out
/// and the piece fly back to its cubby.
/// </summary>
public sealed class FashionCounselTargetController : Behaviour
{
    public const string Closed = "closed";
    private const float CurtainCloseTime = 1;

    private SceneObject[] _itemsToEnableOnCustomer = [];
    private bool _isNegativeReactionPlayablePlaying;

    public required FashionCounselGameController GameController { get; set; }

    public required Animator CurtainAnimator { get; set; }

    /// <summary>How long the customer's happy reaction lasts.</summary>
    public required float PositiveReactionSeconds { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required IReadOnlyList<SceneObject> ChaosMonsters { get; set; }

    /// <summary>A chaos monster peeps out and hides again.</summary>
    public required TimelineDirector NegativeReaction { get; set; }

    public required ParticleEmitter ChaosEffect { get; set; }

    public required ParticleEmitter MagicEffect { get; set; }

    public required FashionCounselAudioController AudioController { get; set; }

    public AudioPlayer? MagicSound { get; set; }

    public AudioPlayer? CurtainSound { get; set; }

    public SceneObject? WantedIcon { get; private set; }

    /// <summary>The group, or cubby, of the wanted icon.</summary>
    public SceneObject? WantedIconParent { get; private set; }

    public EngineEvent OnIncorrectItemPlaced { get; } = new();

    /// <summary>The next wanted piece: one of those not yet worn, drawn anew before each.</summary>
    public void DecideCorrectItem()
    {
        var pairs = GameController.CurrentVariationCorrectItems;
        pairs.FisherYatesShuffle(new EngineRandomNumberGenerator());
        if (pairs.FirstOrDefault(pair => pair.CorrectItem.ActiveInHierarchy) is not { } next)
            return;
        WantedIcon = next.CorrectItem;
        WantedIconParent = FashionCounselIconDraggable.GroupOf(next.CorrectItem);
        _itemsToEnableOnCustomer = next.ItemsToEnable;
    }

    /// <summary>Only the piece named now is right; another wanted one comes later and is wrong until then.</summary>
    public void CheckDroppedItem(SceneObject placedItem)
    {
        if (placedItem == WantedIconParent)
            CorrectItemPlaced(placedItem, Lifetime).Forget();
        else
            IncorrectItemPlaced(placedItem, Lifetime).Forget();
    }

    public void AnnounceWantedIconVoicelineWithParticleEffect(int audioIndex) =>
        AnnounceWantedIconVoiceline(shouldShowItemParticleEffect: true, audioIndex, Lifetime).Forget();

    public void AnnounceWantedIconVoicelineWithoutParticleEffect(int audioIndex) =>
        AnnounceWantedIconVoiceline(shouldShowItemParticleEffect: false, audioIndex, Lifetime).Forget();

    /// <summary>The customer names the wanted piece and its cubby; then the piece shines.</summary>
    public async Task AnnounceWantedIconVoiceline(bool shouldShowItemParticleEffect, int audioIndex, CancellationToken token)
    {
        if (WantedIconParent?.Get<FashionCounselIconDraggable>() is not { } draggable)
            return;

        // The tutorial's first wish is heard before the child plays, as every later one is: its step gave the input back, and a piece
        // brought at once cut off the wish, the help button's explanation and the customer's thanks.
        using (MinigameTutorial.IsTutorialActive ? GameController.HoldInput() : null)
            await draggable.AnnounceVoiceLine(audioIndex, token);
        if (shouldShowItemParticleEffect)
            ShowCorrectItemParticleEffect();
        if (MinigameTutorial.IsTutorialActive)
            GameController.EndItemAnnouncementTutorialStep.Invoke();
    }

    public void ShowCorrectItemParticleEffect()
    {
        if (WantedIconParent?.GetInChildren<SpriteHighlight>(includeInactive: true) is not { } highlight
            || WantedIcon?.Get<SpriteRenderer>() is not { } icon)
            return;
        highlight.SetSpriteRenderer(icon);
        highlight.SetupSpriteHighlight();
        highlight.GetInChildren<ParticleEmitter>()?.Play();
    }

    private async Task CorrectItemPlaced(SceneObject group, CancellationToken token)
    {
        SetItemPositionToGhostBox(group);
        StopInputAndTimers();
        await PlayAndWaitForMagicEffect(token);
        CloseCurtain(true);
        await WaitForCurtain(token);
        DressCustomer(group);
        CloseCurtain(false);
        await WaitForCurtain(token);
        await TriggerCustomerReaction(token);
        GameController.IncreaseNumberOfRounds(Lifetime).Forget();
    }

    private async Task IncorrectItemPlaced(SceneObject group, CancellationToken token)
    {
        OnIncorrectItemPlaced.Invoke();
        SetItemPositionToGhostBox(group);
        ChaosEffect.Play();
        GameController.CurrentCustomerAnimator?.SetTrigger(PuppetMoves.NegativeReaction);
        PlayChaosMonsterNegativeReaction();
        AudioController.PlayReactionAudio(isPositive: false, AudioController.AudioCt).Forget();
        await Wait.Seconds(ChaosEffect.Duration, token);
        group.Require<FashionCounselIconDraggable>().ResetPosition();
    }

    /// <summary>The piece is shown where it was brought: in the changing room.</summary>
    private void SetItemPositionToGhostBox(SceneObject group) => group.Transform.Position = Transform.Position;

    private void StopInputAndTimers()
    {
        GameController.TenSecondsInactivityTimer.StopInputServiceInactivityTimer();
        GameController.ToggleInput(false);
    }

    private async Task PlayAndWaitForMagicEffect(CancellationToken token)
    {
        MagicEffect.Play();
        MagicSound?.PlayRandomAudio();
        await Wait.Seconds(MagicEffect.Duration, token);
    }

    private void CloseCurtain(bool isClosed)
    {
        CurtainAnimator.SetBool(Closed, isClosed);
        CurtainSound?.PlayRandomAudio();
        if (isClosed)
            GameController.DisableHighlightCircle();
    }

    private static Task WaitForCurtain(CancellationToken token) => Wait.Seconds(CurtainCloseTime, token);

    private void DressCustomer(SceneObject group)
    {
        group.SetActive(false);
        group.Require<FashionCounselIconDraggable>().ResetPosition();
        foreach (var piece in _itemsToEnableOnCustomer)
            piece.SetActive(true);
    }

    /// <summary>
    /// The customer's joy comes after what is being said, and is heard whole before the next wish or the farewell, which cut it off.
    /// </summary>
    private async Task TriggerCustomerReaction(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        GameController.CurrentCustomerAnimator?.SetTrigger(PuppetMoves.PositiveReaction);
        var reaction = AudioController.PlayReactionAudio(isPositive: true, AudioController.AudioCt);
        await Wait.Seconds(PositiveReactionSeconds, token);
        await reaction.SuppressCancellation();
    }

    /// <summary>One chaos monster at a time: a wrong piece while one peeps out brings no second.</summary>
    private void PlayChaosMonsterNegativeReaction()
    {
        if (_isNegativeReactionPlayablePlaying || ChaosMonsters.Count == 0)
            return;
        foreach (var monster in ChaosMonsters)
            monster.SetActive(false);
        Rng.Pick(ChaosMonsters).SetActive(true);
        NegativeReaction.Play();
        SetNegativeReactionPlayableState(Lifetime).Forget();
    }

    private async Task SetNegativeReactionPlayableState(CancellationToken token)
    {
        _isNegativeReactionPlayablePlaying = true;
        await Wait.Seconds(NegativeReaction.Duration, token);
        _isNegativeReactionPlayablePlaying = false;
    }
}
