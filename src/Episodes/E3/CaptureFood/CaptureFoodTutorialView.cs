using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.MiniGames.CaptureCreatures;

namespace Korvani.Episodes.E3.CaptureFood;

/// <summary>Plays the intro when the tutorial begins, and jumps it to its end when the tutorial is skipped there, so that its end
/// still starts the game.</summary>
public sealed class CaptureFoodTutorialView : BaseBehaviour
{
    [Inject] private CaptureCreaturesTutorialModel _tutorialModel = null!;
    [Inject] private CaptureCreaturesModel _gameModel = null!;
    [Inject] private TutorialEventProvider _tutorialEventProvider = null!;
    [Inject] private InputService _inputService = null!;

    public required TimelineDirector IntroDirector { get; set; }

    public void TriggerTutorialEvent(string eventName) => _tutorialEventProvider.OnTutorialEvent(eventName);

    public void ShuffleCreatures() => _gameModel.ShuffleCreatures();

    public void SetInputEnabled(bool isEnabled) => _inputService.InputEnabled = isEnabled;

    protected override void OnInstatiationComplete()
    {
        _tutorialModel.OnIntroPlay.SubscribeBlind(() => IntroDirector.PlayDirectorSafely(Lifetime).Forget(), Lifetime);
        _tutorialModel.OnIntroSkip.SubscribeBlind(() => IntroDirector.StopDirectorAndTriggerSignals(checkPlayState: false), Lifetime);
    }
}
