using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.RebuildTheHouse;

public sealed class RebuildTheHouseView : BaseBehaviour
{
    /// <summary>The house's triggers, for the shapes' values from 1 upward.</summary>
    public static readonly IReadOnlyList<string> Triggers = ["Door", "Roof", "Walls", "Porch", "Basement"];

    private const float ParticleScale = 0.5f;
    private const string Rebuild = Sfx.Ep2.Minigame.RebuildTheHouse.Rebuild;

    private readonly EventStream _onShowStylus = new();
    [Inject] private RebuildTheHouseModel _model = null!;
    [Inject] private MiniGameSfxService _sfx = null!;

    public required Animator HouseAnimator { get; set; }
    public required Animator BuilderAnimator { get; set; }
    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    public Observable<Unit> OnShowStylus => _onShowStylus;

    public void SetupCutsceneTransition(TimelineDirector cutscene) => cutscene.Stopped += OnCutsceneStopped;

    public void LoadGame(bool wasTutorialSkipped)
    {
        if (wasTutorialSkipped)
            VoicelineAudioPlayer.PlayAudioClip(_model.Config.RequestAudio);
        _model.LoadGame(AnimateHouse, shape => PlayFeedback(shape).Forget());
    }

    protected override void OnStart()
    {
        _model.SetupMissedGoalBox(() => Hint(_model.Config.MissingActionHint));
        _model.SetupClickedDraggable(() => Hint(_model.Config.ClickingRepeatedlyHint));
    }

    private void OnCutsceneStopped(TimelineDirector cutscene)
    {
        cutscene.Stopped -= OnCutsceneStopped;

        // A director also stops when its scene is left.
        if (cutscene.IsActiveAndEnabled)
            _model.CutsceneTransition();
    }

    private async Task PlayFeedback(DraggableModel shape)
    {
        shape.PlayFeedback(ParticleScale);
        BuilderAnimator.SetTrigger(shape.IsSuccess ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction);
        await Wait.Seconds(DraggableModel.FeedbackDuration + _sfx.GetClipLength(Rebuild), Lifetime);
        if (!shape.IsSuccess)
        {
            _model.NegativeReaction(() => Hint(_model.Config.WrongActionHint));
            return;
        }

        await Wait.Seconds(shape.PlayDescriptionAudio(), Lifetime);
        _model.PositiveReaction((isEvenGoalsLeft, isFinished) => OnCorrectPlacementAsync(isEvenGoalsLeft, isFinished).Forget());
    }

    private async Task OnCorrectPlacementAsync(bool isEvenGoalsLeft, bool isGameEndCondition)
    {
        if (!isEvenGoalsLeft)
            await VoicelineAudioPlayer.PlayAudioClipAsync(_model.Config.SuperAudio, Lifetime);
        if (!isGameEndCondition)
            return;
        await VoicelineAudioPlayer.PlayAudioClipAsync(_model.Config.EndOfRoundAudio, Lifetime);
        _model.GameCompleted();
    }

    private void AnimateHouse(int value)
    {
        _sfx.PlayOneShot(Rebuild);
        if (Triggers.ElementAtOrDefault(value - 1) is { } trigger)
            HouseAnimator.SetTrigger(trigger);
        else
            KorLogger.LogError($"Unhandled shape chase in RebuildTheHouse! Got value {value}");
    }

    private void Hint(AudioClip line)
    {
        _onShowStylus.OnNext();
        VoicelineAudioPlayer.PlayAudioClip(line);
    }
}
