/*
 * Guides the child through the free play area. On start it waits for the saved visit data and the
 * page collection, plays a welcome if one is due, records the visit, and only then hooks itself to
 * the buttons and pages. After that, a tap on a minigame either plays the locked hint, starts the
 * parent check that leads to the download panel, or passes without help. The outcome of the last
 * tap is kept in a flag, which decides which of two help tips may play.
 */
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea.Collection;
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.SharedData;
using Korvani.General.FreePlay.Bar;
using Korvani.General.FreePlay.Pages;

namespace Korvani.General.FreePlay;

/// <summary>Welcomes the child, answers taps on what is locked, and offers a parent the download of what is missing.</summary>
public sealed class FreePlayAreaHelp : BaseBehaviour
{
    [Inject] private FreePlayAreaDataModel _freePlayAreaDataModel = null!;

    private bool _hasClickedLockedMinigame;
    /// <summary>
    /// Carries the episode from the tap to ShowDownloadPanel, which runs only after the parent
    /// check; an aborted check clears it.
    /// </summary>
    private EpisodeConfig? _currentEpisodeConfig;

    public required FreePlayAreaEpisodePageCollection FreePlayAreaController { get; set; }
    public required EpisodeBar EpisodeBar { get; set; }
    public required SceneObject VerticalScrollParent { get; set; }
    public required AudioPlayer UnreleasedHint { get; set; }
    public required AudioPlayer LockedMinigameHint { get; set; }
    public required AudioPlayer GeneralTip { get; set; }
    public TimelineDirector? WelcomeCutscene { get; set; }
    public TimelineDirector? WelcomeBackCutsceneNoProgress { get; set; }
    public TimelineDirector? WelcomeBackCutsceneHasProgress { get; set; }
    public int HoursWelcomeBackThreshold { get; set; } = 24;
    public required DownloadPanel DownloadPanel { get; set; }
    public ParentVerificationScreen? ParentVerification { get; set; }

    public async Task ManageWelcome(CancellationToken token)
    {
        var visits = _freePlayAreaDataModel;
        // EpisodePages turns from null to an empty list when the collection starts, so this waits
        // for the start and not for a first page.
        await Wait.Until(() => visits.IsReady.Value && FreePlayAreaController.EpisodePages is not null, token);
        if (ChooseWelcome() is { } welcome)
        {
            await welcome.PlayDirectorSafely(token);
            await Wait.While(() => welcome.IsPlaying, token, FramePhase.EndOfFrame);
        }

        // Written after ChooseWelcome has read the old values; earlier, the time since the last
        // visit would come out near zero and no welcome back would play.
        visits.LastAccess = Time.UtcNow;
        visits.HasNewProgress = false;
        visits.HasWatchedFreePlayAreaTutorial = true;
        Init(FreePlayAreaController.EpisodePages!);
    }

    public void Init(IReadOnlyList<FreePlayAreaEpisodePage> pages)
    {
        // Added beside the button's own listener, so the tap still does its usual work as well.
        foreach (var button in EpisodeBar.EpisodeButtons.Where(button => !button.IsReleased))
            button.AddListener(UnreleasedHint.PlayRandomAudio);

        DownloadPanel.OnDownloadSuccess.Subscribe(_ => FreePlayAreaController.UpdateUnlockStatus(), Lifetime);
        foreach (var page in pages)
            Listen(page);

        // Pages are made when first shown, so later ones arrive here. With no await between the
        // loop and this line, no page is missed or hooked twice.
        FreePlayAreaController.OnPageMade.AddListener(Listen, Lifetime);
    }

    private void Listen(FreePlayAreaEpisodePage page)
    {
        var episodeButton = EpisodeBar.GetButtonFromData(page.EpisodeData!);
        foreach (var entry in page.MinigamesRows.SelectMany(row => row.Buttons))
            entry.OnBeforeClickAction.AddSubscriber(token => OnMinigameButtonClicked(entry, episodeButton, token));

        foreach (var entry in page.FreeGameCollection.Buttons.Concat(page.CutsceneCollection.Buttons))
            entry.OnBeforeClickAction.AddSynchronousSubscriber(OnOtherButtonClicked);
    }

    public async Task OnMinigameButtonClicked(FreePlayAreaEntryButton entry, FreePlayEpisodeButton? episodeButton, CancellationToken token)
    {
        // Set before the hint is awaited, so the tips already go by this tap while the hint is
        // still playing.
        _hasClickedLockedMinigame = !entry.IsUnlockedByProgress;
        if (_hasClickedLockedMinigame)
        {
            await LockedMinigameHint.PlayRandomAudioAsync(token);
        }
        else if (!entry.IsUpToDate)
        {
            _currentEpisodeConfig = episodeButton?.EpisodeConfig;
            PlayRequireDownloadHelp();
        }
    }

    /// <summary>
    /// A free game or a story counts as not locked, which brings the general tip back after a
    /// locked minigame.
    /// </summary>
    public void OnOtherButtonClicked() => _hasClickedLockedMinigame = false;

    public void PlayRequireDownloadHelp() => ParentVerification?.Ask(ShowDownloadPanel, aborted: () => _currentEpisodeConfig = null);

    public void ShowDownloadPanel()
    {
        if (_currentEpisodeConfig is not null)
            DownloadPanel.Show(_currentEpisodeConfig);
    }

    /// <summary>
    /// The &amp;= can only turn a trigger off, so a refusal by another condition stands. This test
    /// and the next are opposites, so at most one of the two tips passes.
    /// </summary>
    public void ShouldTriggerLockedMinigameTip(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= _hasClickedLockedMinigame;

    public void ShouldTriggerGeneralTip(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !_hasClickedLockedMinigame;

    public void PlayGeneralTip() => GeneralTip.PlayRandomAudio();

    public void GetGeneralTipDuration(HelpStepDurationDto dto) => dto.Duration = GeneralTip.RandomClip.Length;

    public void ScrollToTop(float seconds) => ScrollTo(1, seconds, Lifetime).Forget();

    public void ScrollToBottom(float seconds) => ScrollTo(0, seconds, Lifetime).Forget();

    protected override void OnStart() => ManageWelcome(Lifetime).Forget();

    /// <summary>
    /// The arms are tried in order. With a threshold of 24, a return after 10 hours, or after
    /// exactly 24, gets no welcome even with new progress; after 30 hours the progress flag picks
    /// between the two cutscenes.
    /// </summary>
    private TimelineDirector? ChooseWelcome() => _freePlayAreaDataModel switch
    {
        { HasWatchedFreePlayAreaTutorial: false } => WelcomeCutscene,
        var visits when Time.UtcNow - visits.LastAccess <= TimeSpan.FromHours(HoursWelcomeBackThreshold) => null,
        { HasNewProgress: true } => WelcomeBackCutsceneHasProgress,
        _ => WelcomeBackCutsceneNoProgress,
    };

    /// <summary>
    /// Moves one step per frame, where 1 is the top and 0 the bottom. From 1 to 0 over 2 seconds,
    /// the position is 0.75 after half a second. A drag by the child ends it early, and with zero
    /// seconds the loop never runs and the view stays put.
    /// </summary>
    private async Task ScrollTo(float target, float seconds, CancellationToken token)
    {
        if (VerticalScrollParent.GetInChildren<ScrollView>() is not { } view)
            return;

        var start = view.VerticalNormalizedPosition;
        for (var elapsed = 0f; elapsed < seconds && !view.IsDragging; await Wait.NextFrame(token))
        {
            elapsed += Time.DeltaTime;
            view.VerticalNormalizedPosition = Maths.Lerp(start, target, elapsed / seconds);
        }
    }
}
