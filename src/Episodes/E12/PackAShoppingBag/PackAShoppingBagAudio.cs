/*
 * Reads the shopping list aloud and holds back other reactions meanwhile. Four entry points,
 * differing in opening clip and token, lead into AnnounceShoppingListAsync, which copies the game
 * controller's list, speaks the opening and then each good, and raises an event at either end.
 * They share AnnouncementInProgress: repeats, taps and reactions are dropped while it is set,
 * whereas the two round openings start regardless of it.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>Ziziv's voice: she reads the list aloud, good by good, names a tapped good and answers what goes into the bag.</summary>
public sealed class PackAShoppingBagAudio : Behaviour
{
    /// <summary>
    /// Source behind the token of the repeat and help readings; the round openings run on Lifetime
    /// instead, so renewing this one does not end them.
    /// </summary>
    private CancellationTokenSource? _audioCts;
    private CancellationToken _audioToken;

    public required PackAShoppingBagGameController GameController { get; set; }

    public required PackAShoppingBagWordAnnouncementUi WordAnnouncementUi { get; set; }

    public float WordAnnouncementDurationSeconds { get; set; } = 2;

    public required Animator ZizivAnimator { get; set; }

    public string GesturingAnimatorParameter { get; set; } = PuppetMoves.Gesturing;

    public string PositiveReactionAnimatorParameter { get; set; } = PuppetMoves.PositiveReaction;

    public string NegativeReactionAnimatorParameter { get; set; } = PuppetMoves.NegativeReaction;

    /// <summary>Before the first list.</summary>
    public required AudioPlayer GameplayAudio { get; set; }

    /// <summary>Before the list of a new round.</summary>
    public required AudioPlayer Gameplay01Audio { get; set; }

    /// <summary>Before the list is read again.</summary>
    public required AudioPlayer Gameplay02Audio { get; set; }

    /// <summary>Before the list is read as help.</summary>
    public required AudioPlayer HelpAudio { get; set; }

    public required AudioPlayer NegativeReaction { get; set; }

    public EngineEvent OnListAnnouncementPlaying { get; } = new();

    /// <summary>
    /// Also raised for an empty list, and then without OnListAnnouncementPlaying before it.
    /// </summary>
    public EngineEvent OnListAnnouncementFinished { get; } = new();

    [NotCopied]
    public bool AnnouncementInProgress { get; private set; }

    /// <summary>
    /// Must run before a repeat or help reading, which would otherwise get the default token, one
    /// that can never be cancelled.
    /// </summary>
    protected override void OnStart() => _audioToken = AsyncTaskHelper.RefreshTokenSource(ref _audioCts, Lifetime);

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _audioCts);

    public void AnnounceShoppingListFirstTime() => AnnounceShoppingListAsync(GameplayAudio, Lifetime).Forget();

    public void AnnounceShoppingList() => AnnounceShoppingListAsync(Gameplay01Audio, Lifetime).Forget();

    public void AnnounceCurrentShoppingList()
    {
        if (!AnnouncementInProgress)
            AnnounceShoppingListAsync(Gameplay02Audio, _audioToken).Forget();
    }

    public void AnnounceHelpShoppingList()
    {
        if (!AnnouncementInProgress)
            AnnounceShoppingListAsync(HelpAudio, _audioToken).Forget();
    }

    /// <summary>
    /// A cancelled reading leaves by exception before its closing lines, so the flag is cleared
    /// here; otherwise later taps and repeats would stay blocked.
    /// </summary>
    public void StopAnnouncement()
    {
        _audioToken = AsyncTaskHelper.RefreshTokenSource(ref _audioCts, Lifetime);
        AnnouncementInProgress = false;
    }

    public void TappedOnItem(PackAShoppingBagItem item)
    {
        if (AnnouncementInProgress)
            return;
        item.ItemAudio.PlayRandomAudio();
        WordAnnouncementUi.ShowWordAnnouncementForSeconds(item.ItemName.Text, WordAnnouncementDurationSeconds);
    }

    public void PlayPositiveReaction()
    {
        if (!AnnouncementInProgress)
            ZizivAnimator.SetTrigger(PositiveReactionAnimatorParameter);
    }

    public void PlayNegativeReaction()
    {
        if (AnnouncementInProgress)
            return;
        ZizivAnimator.SetTrigger(NegativeReactionAnimatorParameter);
        NegativeReaction.PlayRandomAudio();
    }

    /// <summary>Reads the list as it stands when the reading begins; goods packed meanwhile are still named.</summary>
    private async Task AnnounceShoppingListAsync(AudioPlayer opening, CancellationToken token)
    {
        // ShoppingList is the controller's live list, and TryBagItem removes goods from it;
        // looping over it across the awaits would throw once a good is packed.
        PackAShoppingBagItem[] list = [.. GameController.ShoppingList];
        // Set before the first await, so a second request in the same frame already finds it true.
        AnnouncementInProgress = true;
        if (list.Length == 0)
        {
            AnnouncementInProgress = false;
            OnListAnnouncementFinished.Invoke();
            return;
        }

        OnListAnnouncementPlaying.Invoke();
        ZizivAnimator.SetBool(GesturingAnimatorParameter, true);
        await opening.PlayRandomAudioAsync(token);
        foreach (var item in list)
        {
            // Checked before the highlight, so that a reading cancelled between two goods does not
            // light up the next one.
            token.ThrowIfCancellationRequested();
            item.Highlight.Play();
            // The article and the name are said by players of their own, as one word.
            await AudioService.Sentence(async () =>
            {
                // A good without an article player goes straight to its name.
                if (item.ArticleAudio is { } article)
                    await article.PlayRandomAudioAsync(token);
                await item.ItemAudio.PlayRandomAudioAsync(token);
            });
        }

        ZizivAnimator.SetBool(GesturingAnimatorParameter, false);
        AnnouncementInProgress = false;
        OnListAnnouncementFinished.Invoke();
    }
}
