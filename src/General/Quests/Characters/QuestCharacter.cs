/*
 * Runs the dialogue of a quest giver, with the state of its thought bubble deciding what comes
 * next. Respond reads that state and asks, repeats the accept line or delivers; AcceptQuest,
 * DeclineQuest and CompleteQuest move it on and raise the events that MapItemQuestManager and
 * other listeners hang on. The SetUp that takes a quest must run before these steps, because
 * asking and reporting read the quest config. Spoken lines go through Talk, which shares one token
 * source, so a new line cancels the one before.
 */
using Korvani.Common.Services.Analytics.Events.CrystalShard;
using Korvani.Common.Services.Analytics.Events.Quest;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Savegames.Records;

namespace Korvani.General.Quests.Characters;

/// <summary>A quest giver on the map: asks, is glad, waits, and thanks.</summary>
public class QuestCharacter : BaseBehaviour
{
    [Inject] private CrystalRewardModel _crystalRewardModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    private QuestConfig _questConfig = null!;
    private CancellationTokenSource? _talking;
    /// <summary>
    /// Set by CompleteQuest and never cleared, so a late AcceptQuest cannot put a finished quest
    /// back to Active.
    /// </summary>
    private bool _isCompleted;

    public required Animator Animator { get; set; }
    public string CharacterTalkingParameter { get; set; } = PuppetMoves.Speaking;
    public string CharacterGesturingParameter { get; set; } = PuppetMoves.Gesturing;
    public string CharacterTalkingHappyParameter { get; set; } = PuppetMoves.PositiveReaction;
    public required AudioPlayer AcceptQuestVO { get; set; }
    public required AudioPlayer DeclineQuestVO { get; set; }
    public required AudioPlayer IntroQuestVO { get; set; }
    public required AudioPlayer OutroQuestVO { get; set; }
    public required TextRenderer QuestTargetCount { get; set; }
    public required QuestThoughtBubble SpeechBubble { get; set; }
    public required SceneObjectVariable TalkingQuestGiver { get; set; }
    public EngineEvent OnQuestAccepted { get; } = new();
    public EngineEvent OnQuestDeclined { get; } = new();
    public EngineEvent OnQuestQuestion { get; } = new();

    /// <summary>Raised when the question has been spoken to its end.</summary>
    public EngineEvent OnQuestQuestionSpoken { get; } = new();

    public EngineEvent OnQuestCompleted { get; } = new();
    public EngineEvent OnQuestDelivered { get; } = new();
    public EngineEvent OnSpawnAtHome { get; } = new();

    /// <summary>
    /// CurrentTargetCount must be set on the config beforehand, since the text is copied from it
    /// just once here. Null or inactive data gives a fresh offer in Idle; an active record starts
    /// in Active.
    /// </summary>
    public void SetUp(QuestConfig questConfig, QuestData? data)
    {
        _questConfig = questConfig;
        (IntroQuestVO.AudioClips, OutroQuestVO.AudioClips) = (questConfig.QuestIntroAudio, questConfig.QuestOutroAudio);
        QuestTargetCount.Text = $"{questConfig.CurrentTargetCount}";
        SpeechBubble.SetVisibilityState(true);
        SpeechBubble.SetSprite(questConfig.UISprite);
        SpeechBubble.SetState(data is { IsActive: true } ? ThoughtBubbleState.Active : ThoughtBubbleState.Idle);
    }

    /// <summary>At home, without a quest.</summary>
    public void SetUp()
    {
        // With the bubble Hidden, Respond falls through to its default branch, so a tap at home
        // only triggers the happy reaction and never reaches the quest config, which is not set
        // here.
        HideBubble();
        OnSpawnAtHome.Invoke();
    }

    /// <summary>Takes the dialogue's next step, for a tap on the character.</summary>
    public void Respond()
    {
        switch (SpeechBubble.State)
        {
            // Offer is included so that a second tap asks the question again; that also sends
            // another QuestOffered report.
            case ThoughtBubbleState.Idle or ThoughtBubbleState.Offer:
                AskForQuestAcceptance();
                break;
            case ThoughtBubbleState.Active:
                Say(AcceptQuestVO);
                break;
            case ThoughtBubbleState.Completed:
                QuestDelivered();
                break;
            default:
                Animator.SetTrigger(CharacterTalkingHappyParameter);
                break;
        }
    }

    public void AskForQuestAcceptance()
    {
        SpeechBubble.SetState(ThoughtBubbleState.Offer);
        var position = _questConfig.QuestPosition;
        Report((id, giver, name) => new QuestOffered(id, giver, name, position.X, position.Y));
        // Set before OnQuestQuestion is raised, so its listeners already find this giver in the
        // shared variable.
        TalkingQuestGiver.RuntimeValue = SceneObject;
        OnQuestQuestion.Invoke();
        AskAsync().Forget();
    }

    /// <summary>
    /// Called through the run's completion event. Nothing is delivered yet: the bubble waits in
    /// Completed until the next tap leads Respond to QuestDelivered.
    /// </summary>
    public virtual void CompleteQuest(MapInteractionQuest quest)
    {
        Animator.SetTrigger(CharacterTalkingHappyParameter);
        OnQuestCompleted.Invoke();
        _isCompleted = true;
        SpeechBubble.SetState(ThoughtBubbleState.Completed);
        Report(static (id, giver, name) => new QuestCompleted(id, giver, name));
    }

    public virtual void AcceptQuest()
    {
        // OnQuestAccepted starts the run, so accepting twice would reset its progress and scatter
        // a second set of things.
        if (_isCompleted || SpeechBubble.State == ThoughtBubbleState.Active)
            return;

        Animator.SetTrigger(CharacterTalkingHappyParameter);
        OnQuestAccepted.Invoke();
        Say(AcceptQuestVO);
        SpeechBubble.SetState(ThoughtBubbleState.Active);
        Report(static (id, giver, name) => new QuestStarted(id, giver, name));
    }

    public virtual void DeclineQuest()
    {
        // Back in Idle, the next tap on the character asks the question again.
        SpeechBubble.SetState(ThoughtBubbleState.Idle);
        OnQuestDeclined.Invoke();
        Say(DeclineQuestVO);
    }

    public virtual void QuestDelivered()
    {
        // The listeners close the run and remove its progress display before the outro is spoken.
        OnQuestDelivered.Invoke();
        HideBubble();
        Say(OutroQuestVO);
        // With no open crystal left the giver just thanks: no shard is gained and no shard event
        // is sent.
        if (!SpeechBubble.CanEarnCrystal)
            return;

        _crystalRewardModel.GainShard(SpeechBubble.QuestIconTransform.Position);
        _analyticsService.SendEvent(new CrystalShardGained
        {
            Location = "QuestCompleted",
            CurrentFound = _crystalRewardModel.TotalCollectedShards,
        });
    }

    /// <summary>Speaks one of the player's lines; it cuts a line that is still being spoken.</summary>
    public async Task Talk(AudioPlayer player, CancellationToken token)
    {
        var line = AsyncTaskHelper.RefreshTokenSource(ref _talking, token);
        SetTalking(true);
        await player.PlayRandomAudioAsync(line);
        // A line that was cut leaves here, before SetTalking(false), which would otherwise stop
        // the animation of the newer line that is now being spoken.
        line.ThrowIfCancellationRequested();
        SetTalking(false);
    }

    private async Task AskAsync()
    {
        // Talk throws when the question is cut off, which skips the event below.
        await Talk(IntroQuestVO, Lifetime);
        OnQuestQuestionSpoken.Invoke();
    }

    /// <summary>
    /// Starts the line without waiting for it, so the caller's next steps run while it is still
    /// being spoken.
    /// </summary>
    private void Say(AudioPlayer player) => Talk(player, Lifetime).Forget();

    private void SetTalking(bool isTalking)
    {
        Animator.SetBool(CharacterTalkingParameter, isTalking);
        Animator.SetBool(CharacterGesturingParameter, isTalking);
    }

    private void HideBubble()
    {
        SpeechBubble.SetState(ThoughtBubbleState.Hidden);
        SpeechBubble.SetVisibilityState(false);
    }

    /// <summary>
    /// The caller only picks the event type; the ID, the giver and the quest name are filled in
    /// here. It needs the quest config, so it cannot be used for a character at home.
    /// </summary>
    private void Report(Func<string, string, string, QuestBaseEvent> create) =>
        _analyticsService.SendEvent(create($"{_questConfig.QuestID}", _questConfig.CharacterConfig.Name, _questConfig.Name));
}
