using Korvani.Common.Gameplay.Reel;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Cutscenes;
using Korvani.Common.Utility.Cheats;

namespace Korvani.Episodes.E5.BuildingRocket;

/// <summary>
/// The child builds a rocket on reels, one for each part, the third choosing how it flies. The finish button assembles it, keeps the
/// choice as the child's own data, and launches it into a space scene chosen at random; the launch's end wins the game.
/// </summary>
public sealed class BuildingRocketController : BaseBehaviour
{
    private const int PropulsionReel = 2;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private TimelineDirectorStoppedService _stoppedService = null!;
    [Inject] private UserContentService _userContentService = null!;
    [Inject] private InputService _inputService = null!;

    private BuildingRocketTutorialAndHelp _tutorialAndHelp = null!;
    private SpriteResolverSwipeableReel[] _swipeables = [];
    private int _propulsionIndex;
    private bool _swipeRegistered;
    private bool _backgroundSetByCheat;
    private bool _isFinalized;

    public required SpriteResolverSwipeableReel[] SpriteResolverReels { get; set; }

    public required SpriteResolver[] RocketSpriteResolver { get; set; }

    public required TimelineDirector Outro { get; set; }

    public required SceneObject[] SpaceObjects { get; set; }

    public required SceneObject PlaneSpaceObjects { get; set; }

    public required SceneObject FireworksSpaceObjects { get; set; }

    /// <summary>One for each label of the third reel.</summary>
    public required SceneObject[] PropulsionObjects { get; set; }

    public required SceneObject ProjectorParent { get; set; }

    /// <summary>One clip for each label of the third reel.</summary>
    public required AudioPlayer PropulsionAudioPlayer { get; set; }

    public required AudioPlayer PlaneAudioPlayer { get; set; }

    public required AudioPlayer FireworksAudioPlayer { get; set; }

    public SceneObject? ChosenSpaceObjects { get; private set; }

    public bool IsFinalized => _isFinalized;

    /// <summary>Bound to the finish button. It acts once: a second tap neither launches again nor keeps another file.</summary>
    public void FinalizeRocket()
    {
        if (_isFinalized)
            return;

        _isFinalized = true;
        _inputService.InputEnabled = false;
        AssembleRocket();
        if (!_backgroundSetByCheat)
        {
            ChosenSpaceObjects = SpaceObjects.GetRandom();
            ChosenSpaceObjects.SetActive(true);
        }

        Launch().Forget();
    }

    /// <summary>Puts the chosen parts on the rocket and keeps them, each part's category with its label.</summary>
    public void AssembleRocket()
    {
        Dictionary<string, string> chosen = [];
        foreach (var (index, reel) in SpriteResolverReels.Index())
        {
            var resolver = RocketSpriteResolver[index];
            var label = $"0{reel.CurrentChosenLabelIndex}";
            resolver.SetCategoryAndLabel(resolver.Category, label);
            chosen[resolver.Category] = label;
        }

        _userContentService.StoreDataFromCurrentMinigame(chosen);
        _propulsionIndex = SpriteResolverReels[PropulsionReel].CurrentChosenLabelIndex;
        PropulsionObjects[_propulsionIndex].SetActive(true);
    }

    public void ToggleProjector() => ProjectorParent.SetActive(!ProjectorParent.ActiveSelf);

    /// <summary>A signal of the outro: the sound of the chosen propulsion, and of the space scene where it has one.</summary>
    public void PlayLaunchSfx()
    {
        PropulsionAudioPlayer.PlayAudioByIndex(_propulsionIndex);
        if (ChosenSpaceObjects == PlaneSpaceObjects)
            PlaneAudioPlayer.PlayRandomAudio();
        else if (ChosenSpaceObjects == FireworksSpaceObjects)
            FireworksAudioPlayer.PlayRandomAudio();
    }

    /// <summary>For developers: shows the space scene with this number, counted from 1, and keeps it for the launch.</summary>
    public void SetSpaceBackground(int index)
    {
        if (index < 1 || index > SpaceObjects.Length)
        {
            Log.Warning($"There is no space scene {index}; they are numbered from 1 to {SpaceObjects.Length}.", this);
            return;
        }

        foreach (var space in SpaceObjects)
            space.SetActive(false);

        ChosenSpaceObjects = SpaceObjects[index - 1];
        ChosenSpaceObjects.SetActive(true);
        _backgroundSetByCheat = true;
    }

    protected override void OnStart()
    {
        _tutorialAndHelp = Require<BuildingRocketTutorialAndHelp>();
        _swipeables = SpriteResolverReels;
        foreach (var swipeable in _swipeables)
            swipeable.OnFirstSwipeAction.AddListener(RegisterFirstSwipe, Lifetime);

        _stoppedService.TimelineDirectorStoppedEvent.Where(stopped => stopped == Outro)
            .Subscribe(_ => Log.Info("Finished!", this), Lifetime);
        foreach (var (index, _) in SpaceObjects.Index())
            CheatUtility.AddCheatMethod($"Space scene {index + 1}", "Building rocket", () => SetSpaceBackground(index + 1)).AddTo(Lifetime);
    }

    private void RegisterFirstSwipe()
    {
        if (_swipeRegistered)
            return;

        _swipeRegistered = true;
        _tutorialAndHelp.FirstSwipeCompleted = true;
        _tutorialAndHelp.CompleteFirstSwipe();
        foreach (var swipeable in _swipeables)
            swipeable.OnFirstSwipeAction.RemoveListener(RegisterFirstSwipe);
    }

    private async Task Launch()
    {
        Outro.Play();
        await Wait.Seconds(Outro.Duration, Lifetime);
        _scoreModel.IncreaseScore();
    }
}
