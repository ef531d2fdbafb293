/*
 * Adapts the shared creature-catching scene to party food by overriding its creatures, landscape,
 * words, rules and intro. The intro locks input, plays the greeting, shuffles the food and unlocks
 * input; the tutorial waits for the shuffling to complete before it explains the rule. Rules joins
 * the pictures with the spoken words by index, so Creatures and the word lists must keep the same
 * order.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.MiniGames.CaptureCreatures;

namespace Korvani.Episodes.E3.CaptureFood;

/// <summary>The party food has run off across the meadow; the child draws a loop around so many of the food on the
/// card, named in English.</summary>
public sealed class CaptureFoodScene : CaptureCreaturesScene
{
    public override Line Title => CaptureFoodLines.Title;

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// Built on first use and then kept, so that later reads get the same nouns rather than drawing
    /// them anew.
    /// </summary>
    protected override IReadOnlyList<Noun> Creatures => field ??=
    [
        CaptureCreaturesArt.Alive(Nouns.Egg, faceLevel: 0),
        CaptureCreaturesArt.Alive(Nouns.Pretzel, faceLevel: 6),
        CaptureCreaturesArt.Alive(Nouns.Carrot, faceLevel: -10),
        CaptureCreaturesArt.Alive(Nouns.Biscuit, faceLevel: 0),
        CaptureCreaturesArt.Alive(Nouns.Tomato, faceLevel: 4),
    ];

    protected override Backdrop Landscape =>
        CaptureCreaturesArt.Field(Palette.Green.Pale(0.3f), "sunflower") with { Seed = 9, Light = Light.Evening };

    protected override bool ShowsWords => true;

    protected override TutorialConfig Tutorial => Steps.Tutorial(
        Steps.Await(CaptureCreaturesModel.ShufflingCompleted),
        Steps.Say(CaptureFoodLines.Rule),
        Steps.Say(CaptureFoodLines.DrawALoop),
        Steps.Pass());

    /// <summary>
    /// Takes the base scene's HelpConfig out before adding this game's own, so that the two do not
    /// stand side by side.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
        [.. base.Configs().Where(config => config is not HelpConfig), Steps.Help(CaptureFoodLines.Hint)];

    protected override void Configure(MiniGameConfig game)
    {
        base.Configure(game);
        // Set after the base call, so that a name given there cannot replace it.
        game.Name = CaptureCreaturesTutorialModel.CaptureFood;
    }

    protected override CaptureCreaturesConfig Rules()
    {
        var rules = base.Rules();
        // The index picks the words for each picture: kind 2 joins the carrot's picture with
        // "carrot" and "carrots". A word list shorter than Creatures would throw here.
        rules.Creatures = [.. Creatures.Select((noun, kind) => new CaptureCreaturesConfig.CreatureData(
            CaptureFoodLines.Singular[kind], CaptureFoodLines.Plural[kind], CaptureFoodLines.Numbers[0], noun.Picture,
            noun.Singular.En, CaptureFoodLines.Plural[kind].En))];
        // The null at index 0 shifts the clips so that a quantity is its own index: 3 gives
        // "three".
        rules.NumberAudios = [null, .. CaptureFoodLines.Numbers];
        rules.RequestAudioClip = CaptureFoodLines.Catch;
        rules.SelectionIncompleteAudio = CaptureFoodLines.NotClosed;
        rules.WrongShapesSelectedAudio = CaptureFoodLines.WrongKind;
        rules.WrongAmountSelectedAudio = CaptureFoodLines.WrongAmount;
        rules.ChaosMonsterSelectedAudio = CaptureFoodLines.NotTheMonster;
        rules.NothingSelectedAudio = CaptureFoodLines.Empty;
        rules.WinAudio = CaptureFoodLines.Win;
        return rules;
    }

    protected override void AddIntro(GameStage stage)
    {
        var zodi = stage.Character(Cast.Zodi, HostPlace, height: 2.4f, order: 5);
        var intro = stage.World.Child("Intro").Add<TimelineDirector>();
        var view = stage.Add(new CaptureFoodTutorialView { IntroDirector = intro });
        // The order matters: input stays off through the greeting and the shuffle, and the last
        // call turns it on again. Without that call the child could not draw.
        intro.Compose("Intro")
            .Call(view, static v => v.SetInputEnabled(false))
            .Trigger(zodi.Animator, PuppetMoves.Startle).Say(CaptureFoodLines.Greeting)
            .Call(view, static v => v.ShuffleCreatures())
            .Call(view, static v => v.SetInputEnabled(true));
        stage.Add(new CaptureFoodReactions { Zodi = zodi.Animator });
    }
}
