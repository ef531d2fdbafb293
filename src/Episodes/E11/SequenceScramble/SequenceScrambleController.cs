using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>
/// Sequence scramble: the helper thinks of a short picture story and it plays in a row of cards. Then thought bubbles wait in story
/// order, and the child drags the pictures' icons into them one after the other, choosing among the story's icons and some that belong
/// to none of its pictures. A wrong icon shows in the bubble for a moment; the first mistake of a round winds the story back and shows
/// it again, later ones get a spoken hint. Each round filled is a point, and the rounds grow longer.
/// </summary>
public sealed class SequenceScrambleController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<AudioPlayer> _frameAudios = [];
    private readonly List<SceneObject> _createdObjectsPerRound = [];
    private bool _roundFirstMistakeHandled;

    public required SequenceScrambleTutorialAndHelp TutorialAndHelp { get; set; }

    public required SequenceScrambleAudioHandler AudioHandler { get; set; }

    public required SequenceScrambleAnimationHandler AnimationHandler { get; set; }

    /// <summary>One for each round, in the order they are played.</summary>
    public required IReadOnlyList<SequenceScrambleRoundData> RoundData { get; set; }

    public required IReadOnlyList<SequenceScrambleFrameData> FrameIconPairs { get; set; }

    /// <summary>Icons that belong to no picture.</summary>
    public required IReadOnlyList<SequenceScrambleIcon> ChaosIcons { get; set; }

    /// <summary>The bubbles, in story order.</summary>
    public required IReadOnlyList<SequenceScrambleBubble> GoalBoxes { get; set; }

    public float LowPriorityFrameWeight { get; set; } = 1;

    public float HighPriorityFrameWeight { get; set; } = 3;

    /// <summary>One card for each place in the story.</summary>
    public required Transform FramesParent { get; set; }

    /// <summary>The tray that holds the icons.</summary>
    public required IconTray IconParent { get; set; }

    /// <summary>Where icons are made, before they go into the tray.</summary>
    public required Transform Canvas { get; set; }

    public IRandomNumberGenerator Random { get; set; } = new EngineRandomNumberGenerator();

    public EngineEvent OnFail { get; } = new();

    public EngineEvent OnRoundFinished { get; } = new();

    public int CurrentRound => _scoreModel.Score.Value;

    public SequenceScrambleRoundData CurrentRoundData => RoundData[CurrentRound];

    public int CurrentGoalBoxIndex => GoalBoxes.Count(box => box.IsCollected);

    public SequenceScrambleBubble CurrentGoalBox => GoalBoxes[CurrentGoalBoxIndex];

    /// <summary>True while the icons wait for a drop.</summary>
    public bool IsWaitingForDrop { get; private set; }

    /// <summary>The icons of this round, in the tray's order.</summary>
    public IReadOnlyList<SequenceScrambleIcon> RoundIcons =>
        [.. _createdObjectsPerRound.Select(thing => thing.Get<SequenceScrambleIcon>()).OfType<SequenceScrambleIcon>()];

    public void StartGame()
    {
        if (_scoreModel.MaxScore != RoundData.Count)
            throw new InvalidOperationException(
                $"Sequence scramble has {RoundData.Count} rounds, but its maximum score is {_scoreModel.MaxScore}");
        StartGameAsync(Lifetime).Forget();
    }

    public void OnGoalScore() => OnGoalScoreAsync(Lifetime).Forget();

    public void OnGoalFail(SequenceScrambleIcon icon)
    {
        if (!IsWaitingForDrop)
            return;
        AnimationHandler.PlayHelperResultAnimation(false);
        CurrentGoalBox.ShowWrongIcon(icon);
        if (!_roundFirstMistakeHandled)
        {
            _roundFirstMistakeHandled = true;
            AnimationHandler.PlayRewind();
        }
        else
            AudioHandler.PlayWrongMatchAsync(Lifetime).Forget();
        OnFail.Invoke();
    }

    public void PlayFrameIntroductionAudio(int frameIndex) => PlayFrameIntroductionAsync(frameIndex, Lifetime).Forget();

    /// <summary>
    /// Draws the round's pictures without repeating one, each by its weight, and puts them in story order. A picture may be listed as
    /// likely or as less likely, not as both.
    /// </summary>
    public IReadOnlyList<SceneObject> GetRandomFrames(SequenceScrambleRoundData round)
    {
        var doubled = round.LowPriorityFrames.Intersect(round.HighPriorityFrames).FirstOrDefault();
        if (doubled is not null)
            throw new InvalidOperationException($"{doubled.Name} is listed as both a likely and a less likely picture");
        var table = round.LowPriorityFrames.Select(frame => KeyValuePair.Create(frame, LowPriorityFrameWeight))
            .Concat(round.HighPriorityFrames.Select(frame => KeyValuePair.Create(frame, HighPriorityFrameWeight))).ToList();
        if (table.Count < round.FrameCount)
            throw new InvalidOperationException($"A round of {round.FrameCount} pictures has only {table.Count} to choose from");
        var drawn = new List<SceneObject>();
        while (drawn.Count < round.FrameCount)
            drawn.Add(table.GetWeightedRandom(drawn));
        return [.. drawn.OrderBy(frame => DataOf(frame).Order)];
    }

    private SequenceScrambleFrameData DataOf(SceneObject frame) => FrameIconPairs.Single(pair => pair.Frame == frame);

    private async Task StartGameAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);
        await PrepareRoundAsync(token);
        TutorialAndHelp.ShowTask();
    }

    private async Task PrepareRoundAsync(CancellationToken token)
    {
        IsWaitingForDrop = false;
        _inputService.DisableInput(shouldForceMouseUp: true);
        foreach (var box in GoalBoxes)
            box.Disable();
        foreach (var thing in _createdObjectsPerRound)
            thing.Destroy();
        _createdObjectsPerRound.Clear();
        _frameAudios.Clear();
        CreateRoundObjects();

        var round = CurrentRoundData;

        // The story is told once the round has been named: its first picture's line cut "This is my morning." off as it began.
        await round.RoundStartAudioPlayer.PlayRandomAudioAsync(token);
        AnimationHandler.MemorySequence.Sounds = [.. _frameAudios];
        AnimationHandler.ToggleHelperThinkingAnimation(true);
        await AnimationHandler.PlayStoryAsync(token);
        AnimationHandler.ToggleHelperThinkingAnimation(false);

        IconParent.SceneObject.SetActive(true);
        for (var index = 0; index <= CurrentGoalBoxIndex && index < round.FrameCount; index++)
            GoalBoxes[index].Enable();
        await round.FrameIntroduction[0].PlayRandomAudioAsync(token);
        _roundFirstMistakeHandled = false;
        IsWaitingForDrop = true;
        _inputService.EnableInput();
    }

    private void CreateRoundObjects()
    {
        var round = CurrentRoundData;
        var icons = new List<SequenceScrambleIcon>();
        foreach (var (frame, position) in GetRandomFrames(round).Select((frame, position) => (frame, position)))
        {
            var data = DataOf(frame);
            var picture = InstantiateWithInstaller(data.Frame, FramesParent.Children[position]);
            picture.SetActive(true);
            var icon = CreateIcon(data.Icon);
            GoalBoxes[position].CorrectIcon = icon;
            _frameAudios.Add(data.Audio);
            _createdObjectsPerRound.Add(picture);
            icons.Add(icon);
        }

        var chaos = ChaosIcons.ToList();
        for (var count = 0; count < round.ChaosIconCount; count++)
        {
            if (chaos.Count == 0)
                throw new InvalidOperationException(
                    $"A round asks for {round.ChaosIconCount} icons that belong to no picture, but there are only {ChaosIcons.Count}");
            icons.Add(CreateIcon(chaos.RemoveRandom(Random)));
        }

        icons.FisherYatesShuffle(Random);
        IconParent.Lay(icons);
    }

    private SequenceScrambleIcon CreateIcon(SequenceScrambleIcon template)
    {
        var icon = InstantiateWithInstaller(template, Canvas);
        icon.SceneObject.SetActive(true);
        icon.OnDropFailed.AddListener(OnGoalFail);
        icon.ScoreDraggableComponent.OnScoreSuccess.AddListener(OnGoalScore, icon.Lifetime);
        _createdObjectsPerRound.Add(icon.SceneObject);
        return icon;
    }

    private async Task OnGoalScoreAsync(CancellationToken token)
    {
        if (!IsWaitingForDrop)
            return;
        var bubble = CurrentGoalBox;
        AnimationHandler.PlayHelperResultAnimation(true);
        bubble.Complete();
        bubble.CorrectIcon!.SceneObject.SetActive(false);
        var round = CurrentRoundData;
        var done = CurrentGoalBoxIndex;
        if (done == round.FrameCount)
        {
            IsWaitingForDrop = false;
            _inputService.DisableInput(shouldForceMouseUp: true);
        }

        await _frameAudios[done - 1].PlayRandomAudioAsync(token);
        if (done < round.FrameCount)
        {
            // The next place takes a picture once it has been asked for: one put there at once was told over the question.
            await round.FrameIntroduction[done].PlayRandomAudioAsync(token);
            GoalBoxes[done].Enable();
            return;
        }

        OnRoundFinished.Invoke();
        IconParent.SceneObject.SetActive(false);
        await round.RoundSuccess.PlayRandomAudioAsync(token);
        if (_scoreModel.IsLastRound)
            await AudioHandler.PlayWinAsync(token);
        _scoreModel.IncreaseScore();
        if (_scoreModel.HasWon)
            _inputService.DisableInput(shouldForceMouseUp: true);
        else
            PrepareRoundAsync(token).Forget();
    }

    private async Task PlayFrameIntroductionAsync(int frameIndex, CancellationToken token)
    {
        await CurrentRoundData.FrameIntroduction[frameIndex].PlayRandomAudioAsync(token);
        await _frameAudios[frameIndex].PlayRandomAudioAsync(token);
    }
}
