using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>One round: the picture, the index of the voice that matches it, and the clips the voices say, clip i for voice i.</summary>
public sealed record Step(string Name, EmotionEchoPanel Panel, int CorrectIndex, AudioClip[] AudioClips);

/// <summary>The rounds of one difficulty, and the timelines that move the camera from picture to picture.</summary>
public sealed record DifficultyData(EmotionEchoZoomStepper ZoomStepper, Step[] Steps);

/// <summary>Which rounds the game plays: those of the chosen difficulty, one after another.</summary>
public sealed class EmotionEchoDifficultyManager : Behaviour
{
    private int _currentDifficulty;
    private int _currentStep = -1;

    /// <summary>Indexed by difficulty: Easy, Medium, Pro.</summary>
    public DifficultyData[] Data { get; set; } = [];

    public Step CurrentStep => Data[_currentDifficulty].Steps[_currentStep];
    public int CurrentStepIndex => _currentStep;
    public SceneObject GetCurrentSpeechBubble => CurrentStep.Panel.BubbleBox;

    public DifficultyData SetDifficulty(int difficulty)
    {
        _currentDifficulty = difficulty;
        return Data[difficulty];
    }

    public void NextStep()
    {
        if (_currentStep < Data[_currentDifficulty].Steps.Length - 1)
            _currentStep++;
    }

    public void ActivateCurrentSpeechBubble(bool active)
    {
        CurrentStep.Panel.BubbleBox.SetActive(active);
        CurrentStep.Panel.SetColliderActive(active);
    }
}

/// <summary>A picture of someone with a feeling, with the speech bubble that opens while its round runs.</summary>
public sealed class EmotionEchoPanel : Behaviour
{
    public required SceneObject BubbleBox { get; set; }
    public required AudioPlayer HelpVO { get; set; }
    public required AudioPlayer CorrectVO { get; set; }
    public required Collider PanelCollider { get; set; }

    /// <summary>The picture's middle, where the help points.</summary>
    public required Transform Picture { get; set; }

    public void PlayHelpVO() => HelpVO.PlayRandomAudio();

    public void SetColliderActive(bool active) => PanelCollider.Enabled = active;

    protected override void OnCreate()
    {
        BubbleBox.SetActive(false);
        PanelCollider.Enabled = false;
    }
}

/// <summary>The camera's journey: timeline i moves it to picture i, and the last one looks back over them all.</summary>
public sealed class EmotionEchoZoomStepper : Behaviour
{
    private TimelineDirector[] _childPlayables = [];
    private int _currentIndex;

    public Action? ReachedEnd { get; set; }
    public int CurrentIndex => _currentIndex;
    public int Count => _childPlayables.Length;
    public bool NextStepIsNotOutro => _currentIndex < _childPlayables.Length - 1;

    public Task PlayStep(CancellationToken token) => _childPlayables[_currentIndex].PlayAsync(token);

    public async Task NextZoomStep(CancellationToken token)
    {
        _currentIndex++;
        if (_currentIndex < _childPlayables.Length)
        {
            _childPlayables[_currentIndex].Time = 0;
            await _childPlayables[_currentIndex].PlayAsync(token);
        }
        else
        {
            ReachedEnd?.Invoke();
        }
    }

    protected override void OnCreate() => _childPlayables = [.. GetAllInChildren<TimelineDirector>()];
}
