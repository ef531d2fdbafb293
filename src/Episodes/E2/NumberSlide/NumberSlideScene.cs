/*
 * Gives the base counting ride what is particular to this game: its title, look, farewell, config
 * assets and tutorial overlay. Configs derives the pictures and spoken plurals from one list of
 * nouns, and chains the tutorial steps, three of which wait for the player's input. AddTutorial is
 * handed the card of things and the number cards, and lays rings, tapping styluses and glows over
 * the stage for the tutorial view.
 */
using Korvani.Episodes.MiniGames.NumberSlide;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E2.NumberSlide;

/// <summary>Down an icy slide in a rubber ring. Beyond the easiest level, the things are gone when the numbers come.</summary>
public sealed class NumberSlideScene : CountingRideScene
{
    /// <summary>
    /// Both axes follow the same Waves.Hop(t), so the body moves along one slanted line, 0.5 in y
    /// for each 0.3 in x. One graph serves both styluses.
    /// </summary>
    private static readonly AnimatorGraph Tapping = new AnimatorGraph().State(
        new MotionClip("Tap", 0.7f, static (pose, t) => pose["Body"].Move(0.3f * Waves.Hop(t), 0.5f * Waves.Hop(t))).Looping());

    public override Line Title => NumberSlideLines.Title;

    protected override RideLook Look => NumberSlideArt.Look;

    protected override Line Farewell => NumberSlideLines.Farewell;

    protected override IEnumerable<DataAsset> Configs()
    {
        // Both arrays in the config are projected from this list, so index i means the same thing
        // in picture and in word. Change the nouns here and the two stay aligned.
        Noun[] things = [Nouns.Present, Nouns.Biscuit, Nouns.Penguin, Nouns.Fox, Nouns.Apple, Nouns.Teddy];
        return
        [
            NumbersAndShapes.Config(),
            Steps.Tutorial(
                Steps.Say(NumberSlideLines.Greeting),
                Steps.Say(NumberSlideLines.YouSteer),
                Steer(NumberSlideLines.TapASide, until: RideTutorialModel.FirstInputReceived),
                Steer(NumberSlideLines.TapTheOtherSide, until: NumberSlideTutorialModel.SecondInputReceived),
                Steer(NumberSlideLines.Task, until: RideTutorialModel.LaneChosen) with { DelayBeforeStep = 1.5f },
                Steps.Say(NumberSlideLines.ThatIsHow)),
            Steps.Help(NumberSlideLines.ChoosingHint, NumberSlideLines.RidingHint, NumberSlideLines.CountingHint),
            new NumberSlideConfig
            {
                UseFigurineInput = true,
                CountingObjectSprites = [.. things.Select(thing => thing.Picture)],
                CountingObjectAudios = [.. things.Select(thing => thing.Plural)],
                WrongAudios = [.. NumberSlideLines.Misses],
                StartCountingAudio = NumberSlideLines.Count,
                RememberCountAudio = NumberSlideLines.Remember,
                ChooseSideAudio = NumberSlideLines.Choose,
            },
        ];
    }

    protected override void AddTutorial(GameStage stage, ForkRide ride, UiRect things, UiRect[] numbers)
    {
        // Spread into an array because the rings are used twice below. A lazy query would create a
        // second pair of rings when the styluses are attached.
        SceneObject[] circles = [.. Places.Row(2, new Vector2(0, -1.8f), 11).Select(at => stage.World.HighlightRing(at, width: 3.2f))];
        stage.Install<NumberSlideInstaller>();
        stage.Add(new NumberSlideTutorialView
        {
            Circles = circles,
            InputAnimations = [.. circles.Select(circle => circle.LivePicture(PropArt.Stylus, order: 1, moves: Tapping))],
            CountHighlight = AddHighlight(things),
            NumberHighlights = [.. numbers.Select(AddHighlight)],
        });
    }

    /// <summary>
    /// The glow is made for the card's size but shown 40 larger each way, so a card of 200 by 100
    /// gets one of 240 by 140, which leaves a rim to be seen. It stays inactive until something
    /// switches it on.
    /// </summary>
    private static SceneObject AddHighlight(UiRect card) =>
        card.Picture(NumberSlideArt.Glow(card.Size), card.Size + new Vector2(40)).SceneObject.Inactive();
}
