/*
 * Turns tutorial and help events into actions of the game, and game events into the state of the
 * help button. Once the game is ready, Listen picks a list of actions by the config's name, and
 * each tutorial step then runs the action at its index. Views follow through GuardianPanelVisible
 * and the two intro streams.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.MiniGames.CaptureCreatures;

/// <summary>Ties the game to its help, and to the tutorial that starts it: by the guardian, or in two variants by an intro.</summary>
public sealed class CaptureCreaturesTutorialModel(CaptureCreaturesModel game, CancellationToken lifetime) : IInitializable
{
    public const string CaptureFruits = "Ep2Num_Area5_CaptureFruits";
    public const string CaptureFood = "Ep3Eng_Area4_CaptureFood";

    /// <summary>
    /// The index at which the default list calls Begin; a skip before it means that the creatures
    /// have not been shuffled yet.
    /// </summary>
    private const int ShufflingStep = 1;
    private const float PulseSeconds = 2;
    private const float LoopSeconds = 4;

    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();
    private readonly EventStream _onIntroPlay = new();
    private readonly EventStream _onIntroSkip = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private TutorialModel _tutorial = null!;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    public Observable<Unit> OnIntroPlay => _onIntroPlay;

    public Observable<Unit> OnIntroSkip => _onIntroSkip;

    /// <summary>
    /// Listen asks for the active game's name, so it waits until the game reports that it is ready.
    /// </summary>
    public void Initialize() => game.IsReady.IfTrue().SubscribeBlind(Listen, lifetime);

    private void Listen()
    {
        var steps = StepsOf(_activeConfigsHolder.RequireGame().Name);
        _help.OnHelpRequested.Where(_ => game.IsCatching).SubscribeBlind(Help, lifetime);
        // Help stays off from a correct selection until the next shuffle is complete.
        game.OnCorrectSelection.SubscribeBlind(() => _help.SetButtonEnable(false), lifetime);
        game.OnShuffleCompleted.SubscribeBlind(() => _help.SetButtonEnable(true), lifetime);
        game.OnTriggerHelp.SubscribeBlind(CircleTheGroup, lifetime);
        _tutorial.TutorialCompleted.Subscribe(isCompleted => game.TutorialCompleted = isCompleted, lifetime);
        // A step beyond the list does nothing: CaptureFruits has two actions, so step 2 finds
        // null.
        _tutorial.TutorialStep.Subscribe(step => steps.ElementAtOrDefault(step)?.Invoke(), lifetime);
        _tutorial.TutorialSkippedEvent.Subscribe(OnSkipped, lifetime);
    }

    /// <summary>
    /// The position in each list is the tutorial step. CaptureFruits joins pulse and circle into
    /// one delegate, so both run at step 1.
    /// </summary>
    private Action[] StepsOf(string configName) => configName switch
    {
        CaptureFruits => [_onIntroPlay.OnNext, (Action)PulsateCard + CircleTheGroup],
        CaptureFood => [_onIntroPlay.OnNext, PulsateCard, CircleTheGroup, game.PlayRequestAudio],
        _ => [() => _guardianPanelVisible.Value = true, Begin, PulsateCard, CircleTheGroup],
    };

    /// <summary>
    /// With text on the card, a skip at step 0 is passed to the intro, and a later one plays the
    /// request. Without text, a skip at step 0 starts the shuffle that would otherwise never come;
    /// from step 1 on Begin has already run, so hiding the guardian is enough.
    /// </summary>
    private void OnSkipped(int step)
    {
        _guardianPanelVisible.Value = false;
        var hasText = _activeConfigsHolder.GetExtraMinigameConfig<CaptureCreaturesConfig>().HasInformationBoxText;
        if (hasText && step >= ShufflingStep)
            game.PlayRequestAudio();
        else if (hasText)
            _onIntroSkip.OnNext();
        else if (step < ShufflingStep)
            Begin();
    }

    private void Begin()
    {
        _guardianPanelVisible.Value = false;
        game.ShuffleCreatures();
    }

    private void Help()
    {
        _help.PlayStep(0);
        CircleTheGroup();
    }

    private void PulsateCard() => _informationBox.Pulsate(PulsateDto.SmallPulsateDto(PulseSeconds));

    /// <summary>
    /// The boundary is read at each call, so the stylus follows the group as it stands then.
    /// </summary>
    private void CircleTheGroup() => _help.DrawWithStylus([.. game.HelpBoundary], LoopSeconds);
}
