/*
 * Sets up the counting ride on the river: the spoken steps, the number rounds and the captain's
 * tutorial. Configs supplies the data, and AddTutorial installs the models and adds the view that
 * shows them. BoatRideTutorialModel refers to the tutorial and help steps by position, so their
 * order here and its constants have to change together.
 */
using Korvani.Episodes.MiniGames.NumberSlide;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E2.BoatRide;

/// <summary>Down a river with the captain. The things stay beside the numbers at every level.</summary>
public sealed class BoatRideScene : CountingRideScene
{
    public override Line Title => BoatRideLines.Title;

    protected override RideLook Look => BoatRideArt.Look;

    protected override Line Farewell => BoatRideLines.Farewell;

    /// <summary>
    /// The tutorial steps count from 0: greeting, steering, task, awaited answer. In Steps.Help the
    /// choosing hint is 0 and the steering hint 1.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs()
    {
        // Pictures and plural words are both drawn from this one array, so the same index gives
        // the sprite and the word for the same thing.
        Noun[] things = [Nouns.Fish, Nouns.Frog, Nouns.Turtle, Nouns.Duck, Nouns.Pineapple, Nouns.Key];
        return
        [
            NumbersAndShapes.Config(),
            Steps.Tutorial(
                Steps.Say(BoatRideLines.Greeting),
                Steer(BoatRideLines.Steering, until: RideTutorialModel.FirstInputReceived),
                Steps.Say(NumberSlideLines.Task, delay: 1.5f) with { InputEnabled = true },
                Steps.Await(RideTutorialModel.LaneChosen) with { InputEnabled = true }),
            Steps.Help(NumberSlideLines.ChoosingHint, BoatRideLines.Steering),
            new BoatRideTutorialConfig { TutorialCorrectAudios = [BoatRideLines.WellSteered] },
            new NumberSlideConfig
            {
                UseFigurineInput = true,
                AlwaysShowBothPanels = true,
                MaxValues = [3, 5, 7],
                ChooseDurations = [13, 13, 14],
                CountDurations = [0, 0, 0],
                CountingObjectSprites = [.. things.Select(thing => thing.Picture)],
                CountingObjectAudios = [.. things.Select(thing => thing.Plural)],
                BeforeRoundAudios = [.. BoatRideLines.Lookouts],
                WrongAudios = [.. NumberSlideLines.Misses],
                StartCountingAudio = NumberSlideLines.Count,
                RememberCountAudio = NumberSlideLines.Remember,
                ChooseSideAudio = NumberSlideLines.Choose,
            },
        ];
    }

    protected override void AddTutorial(GameStage stage, ForkRide ride, UiRect things, UiRect[] numbers)
    {
        // The view added next has a BoatRideTutorialModel injected, so the installer goes in ahead
        // of it.
        stage.Install<BoatRideInstaller>();
        stage.Add(new BoatRideTutorialView
        {
            Guardian = stage.Guardian(new Vector2(-7.4f, -4.2f)),
            Ride = ride,
            CompleteTutorialAudioPlayer = stage.VoicePlayer(),
        });
    }
}
