using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.SharedData;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.RebuildTheHouse;

/// <summary>Plays the story of how the house was lost, starts the game after it, and gives help.</summary>
public sealed class RebuildTheHouseTutorial : BaseBehaviour
{
    private const int CutsceneStep = 0;
    private const int TaskStep = 1;
    private const float StylusDuration = 2;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private RebuildTheHouseModel _game = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private MiniGameDataModel _savedGames = null!;
    [Inject] private DraggableSpawnBoxModel _spawnBox = null!;
    [Inject] private GoalBoxModelContainer _outlines = null!;
    [Inject] private DraggableFactory _shapes = null!;

    public required RebuildTheHouseView GameView { get; set; }
    public required TimelineDirector FirstPlaythroughCutscene { get; set; }
    public required TimelineDirector ReplayCutscene { get; set; }
    public required SceneObject CutsceneSceneObjects { get; set; }

    protected override void OnStart()
    {
        _help.SetStylusButtonShown(false);
        _tutorial.TutorialCompleted.Subscribe(isCompleted => _game.TutorialCompleted = isCompleted, Lifetime);
        _tutorial.TutorialStep.Subscribe(HandleTutorialStep, Lifetime);
        _tutorial.TutorialSkippedEvent.Where(step => step < TaskStep).SubscribeBlind(SkipTutorial, Lifetime);
        _help.OnHelpRequested.SubscribeBlind(HandleHelpRequest, Lifetime);
        GameView.OnShowStylus.SubscribeBlind(() => MoveStylusFromSpawnToGoalBox(StylusDuration), Lifetime);

        // By the end of the line the tray has slid in, and the pen finds the shape in it.
        _tutorial.TutorialStepStateRx.Where(state => state == TutorialStepState.After && _tutorial.TutorialStep.Value == TaskStep)
            .SubscribeBlind(() => MoveStylusFromSpawnToGoalBox(StylusDuration), Lifetime);
    }

    private void HandleTutorialStep(int step)
    {
        if (step == CutsceneStep)
            PlayCutscene();
        else if (step == TaskStep)
            StartGame(wasTutorialSkipped: false);
    }

    private void PlayCutscene()
    {
        var isReplay = _savedGames.GetTutorialCompleted(_activeConfigsHolder.RequireGame());
        var cutscene = isReplay ? ReplayCutscene : FirstPlaythroughCutscene;
        _help.SetButtonShown(isReplay);
        GameView.SetupCutsceneTransition(cutscene);
        cutscene.Play();
    }

    private void SkipTutorial()
    {
        ReplayCutscene.Stop();
        StartGame(wasTutorialSkipped: true);
    }

    private void StartGame(bool wasTutorialSkipped)
    {
        CutsceneSceneObjects.SetActive(false);
        _help.SetButtonShown(true);
        _help.SetStylusButtonShown(true);
        _spawnBox.OnAppearEvent();
        GameView.LoadGame(wasTutorialSkipped);
    }

    private void HandleHelpRequest()
    {
        _help.PlayStep(0);
        MoveStylusFromSpawnToGoalBox(_help.GetLengthOfHelpStepAudio(0));
    }

    private void MoveStylusFromSpawnToGoalBox(float seconds) => _help.ShowMatchingTile(_shapes, _outlines, seconds);
}
