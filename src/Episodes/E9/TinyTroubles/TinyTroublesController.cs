using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Generic.Cursor;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Tutorial;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>
/// Fleas tickle the character, one part of its body after another. Each level the child first asks whether it may look, the character
/// says yes, and only then does the lens come; a flea that stays under it long enough hops away, and one without lives leaves.
/// </summary>
public sealed class TinyTroublesController : BaseBehaviour
{
    private readonly List<TinyTroublesFlea> _currentFleas = [];
    private bool _solution;
    private bool _foundFirstEasy;
    private VoiceTurns? _fleaLines;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private StylusAnimationService _stylusAnimationService = null!;

    /// <summary>Two steps a level: its intro and its outro.</summary>
    public required TimelineDirectorStepper TimelineDirectorStepper { get; set; }

    public required TinyTroublesLens Lens { get; set; }

    /// <summary>The scene's cursor, if it has one; it and the help's pen are drawn at
    /// <see cref="ZoomCursorScale"/> during the levels.</summary>
    public Cursor? Cursor { get; set; }

    public float ZoomCursorScale { get; set; } = 1;

    /// <summary>One a level, in order.</summary>
    public required TinyTroublesSetUp[] LevelSetups { get; set; }

    /// <summary>One a difficulty: Easy, Medium, Pro.</summary>
    public required TinyTroublesFlea[] FleasTemplates { get; set; }

    public required TinyTroublesSmallFlea SmallFlea { get; set; }

    /// <summary>One clip a level.</summary>
    public required AudioPlayer AskConstentAudioPlayer { get; set; }

    public required AudioPlayer GiveConsent { get; set; }
    public required AudioPlayer FirstFleaFoundEasy { get; set; }
    public required AudioPlayer FleaLeaves { get; set; }

    /// <summary>One clip for each life that a flea can lose before its last.</summary>
    public required AudioPlayer JumpInfo { get; set; }

    public required AudioPlayer SecondFleaInfo { get; set; }
    public required AudioPlayer HelperIsHappy { get; set; }
    public required AudioPlayer AllLevelFinished { get; set; }
    public required MinigameTutorial Tutorial { get; set; }
    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>Set by the scene once the tutorial's steps exist: the step that the first consent completes.</summary>
    public TutorialStepData? FinishIntro { get; set; }

    public InactivityActionTimer? InactivityActionTimer { get; set; }

    public EngineEvent OnFleaLostLife { get; } = new();
    public EngineEvent OnFleaLeft { get; } = new();

    public int Setting { get; private set; }
    public int CurrentLevel { get; private set; }
    public IReadOnlyList<TinyTroublesFlea> CurrentFleas => _currentFleas;

    /// <summary>Whether the lens is the child's: consent is given and fleas are left.</summary>
    public bool IsSearching { get; private set; }

    public CancellationToken GameToken => Lifetime;

    /// <summary>The difficulty: Easy 0, Medium 1, Pro 2.</summary>
    public void Init(int setting) => Setting = setting;

    public void StartGameFlow() => GameFlowAsync(Lifetime).Forget();

    /// <summary>Takes the difficulty of the play and starts the levels: the tutorial's first step, also when it is skipped.</summary>
    public void Begin()
    {
        Init((int)Difficulty.Difficulty);
        StartGameFlow();
    }

    /// <summary>Marks the level solved.</summary>
    public void FinishLevel() => _solution = true;

    public void CreateFleas()
    {
        var template = FleasTemplates.ClampedAt(Setting);
        for (var count = Setting >= 2 ? 2 : 1; count > 0; count--)
        {
            var flea = template.Copy(LevelSetups[CurrentLevel].Transform, active: false);
            (flea.Lens, flea.Controller) = (Lens, this);
            flea.OnLostLife.Wire(this, static self => self.OnFleaLostLife.Invoke());
            _currentFleas.Add(flea);
        }
    }

    public async Task LeaveHelper(TinyTroublesFlea flea, CancellationToken token)
    {
        var leaving = SmallFlea.Copy(flea.Transform.Parent, active: false);
        leaving.Transform.Position = flea.Transform.Position;
        leaving.SceneObject.SetActive(true);
        flea.Transform.SetParent(leaving.Transform);
        flea.Enabled = false;
        _currentFleas.Remove(flea);
        OnFleaLeft.Invoke();

        var farewell = FoundFleaAsync(token);
        var isLast = _currentFleas.Count == 0;
        if (!isLast)
            FleaLines.Say(_ => SecondFleaInfo.PlayRandomAudioAsync(Lifetime)).Forget();
        await farewell;
        leaving.SceneObject.Destroy();

        // The level ends once the last flea's farewell, said after everything asked for before it, has been said.
        if (isLast)
            _solution = true;
    }

    public Task FoundFleaAsync(CancellationToken token)
    {
        var player = Setting != 0 || _foundFirstEasy ? FleaLeaves : FirstFleaFoundEasy;
        _foundFirstEasy = true;
        return FleaLines.Say(_ => player.PlayRandomAudioAsync(token));
    }

    /// <summary>Says how the flea got away; the first lost life gets the first clip.</summary>
    public void JumpInformation(TinyTroublesFlea flea)
    {
        var clip = flea.StartLives - flea.Lives - 1;
        if (clip >= 0 && clip < JumpInfo.AudioClipsCount)
            FleaLines.Say(_ => JumpInfo.PlayAudioClipAsync(JumpInfo.AudioClips[clip], Lifetime)).Forget();
    }

    /// <summary>
    /// What the fleas' hops bring about is said in turn: a child quick with the lens finds the flea again while "Whoops, it hopped away."
    /// is said, or the second flea while it is pointed to, and the next line would cut it off. A flea that leaves while the other is
    /// still there points to it after its farewell, however soon the other leaves too. Rufus's thanks wait for these, and for the hint
    /// that the child may have asked for just before the last flea left.
    /// </summary>
    private VoiceTurns FleaLines => _fleaLines ??= new VoiceTurns(Lifetime);

    private void ScalePointers(float scale)
    {
        Cursor?.Transform.LocalScale = new Vector3(scale);
        _stylusAnimationService.StylusTransform.LocalScale = new Vector3(scale);
    }

    private void SetUp()
    {
        Lens.CenterLens(LevelSetups[CurrentLevel].Center);
        CreateFleas();
        foreach (var flea in _currentFleas)
        {
            flea.SetUp(LevelSetups[CurrentLevel].LevelCollider);
            flea.SceneObject.SetActive(true);
        }
    }

    private async Task GameFlowAsync(CancellationToken token)
    {
        ScalePointers(ZoomCursorScale);
        Lens.CenterLens(LevelSetups[0].Center);
        _inputService.UpdateLastActivity();
        await Wait.NextFrame(token);

        for (CurrentLevel = 0; ; CurrentLevel++)
        {
            if (!TimelineDirectorStepper.HasNextStep || CurrentLevel >= LevelSetups.Length)
            {
                ScalePointers(1);
                await FleaLines.Say(_ => AllLevelFinished.PlayRandomAudioAsync(token));
                _scoreModel.SetScoreToMax();
                return;
            }

            await TimelineDirectorStepper.NextStepAsync(token);
            SetUp();
            // Rufus's "Yes, please!" answers the question, and is not heard without it.
            await AudioService.Sentence(async () =>
            {
                await AskConstentAudioPlayer.PlayAudioClipAsync(
                    AskConstentAudioPlayer.AudioClips[CurrentLevel % AskConstentAudioPlayer.AudioClipsCount], token);
                LevelSetups[CurrentLevel].ThumpsUp.SetActive(true);
                await GiveConsent.PlayRandomAudioAsync(token);
            });
            if (FinishIntro is not null && Tutorial.CurrentStep == FinishIntro)
                FinishIntro.CompleteStepInParentTutorial();

            Lens.ChangeVisibility(true);
            IsSearching = true;
            InactivityActionTimer?.StartInputServiceInactivityTimer();
            _inputService.ActivityMeasurementEnabled = true;
            await Wait.Until(() => _solution, token);

            IsSearching = false;
            InactivityActionTimer?.StopInputServiceInactivityTimer();
            _inputService.ActivityMeasurementEnabled = false;
            Lens.ChangeVisibility(false);
            LevelSetups[CurrentLevel].ThumpsUp.SetActive(false);
            if (TimelineDirectorStepper.HasNextStep)
                await TimelineDirectorStepper.NextStepAsync(token);
            await FleaLines.Say(_ => HelperIsHappy.PlayRandomAudioAsync(token));
            _solution = false;
        }
    }
}
