/*
 * Sets up the catching game with fruit in an evening field. Instead of the guardian, the baker
 * gives the greeting, in a timeline that CaptureFruitsIntro plays before it shuffles the fruit.
 */
using Korvani.Episodes.MiniGames.CaptureCreatures;
using Korvani.Common.Configs;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.CaptureCreatures;

/// <summary>Catch so many of one fruit, for the baker.</summary>
public sealed class CaptureFruitsScene : CaptureCreaturesScene
{
    public override Line Title => CaptureCreaturesLines.FruitsTitle;

    public override Skill Skill => Skill.Counting;

    /// <summary>
    /// Built on first use and then kept, so later reads get the same nouns.
    /// </summary>
    protected override IReadOnlyList<Noun> Creatures => field ??=
        [.. new[] { Nouns.Apple, Nouns.Pear, Nouns.Strawberry, Nouns.Orange, Nouns.Lemon }.Select(
            fruit => CaptureCreaturesArt.Alive(fruit, faceLevel: 2))];

    protected override Backdrop Landscape =>
        CaptureCreaturesArt.Field(Palette.Lime.Pale(0.35f), "deciduous-tree") with { Seed = 6, Light = Light.Evening };

    /// <summary>
    /// The rule is spoken only after the shuffle, which follows the baker's greeting.
    /// </summary>
    protected override TutorialConfig Tutorial =>
        Steps.Tutorial(Steps.Await(CaptureCreaturesModel.ShufflingCompleted), Steps.Say(CaptureCreaturesLines.FruitsRule));

    protected override void Configure(MiniGameConfig game)
    {
        base.Configure(game);
        // Set after the base configuration, so that this name is the one that stays.
        game.Name = CaptureCreaturesTutorialModel.CaptureFruits;
    }

    protected override void AddIntro(GameStage stage)
    {
        // Stands in the host's place until the shuffle hides him.
        var baker = stage.Character(Cast.Baker, HostPlace, height: 2.4f, order: 5);
        var intro = stage.Timeline("Intro").Trigger(baker.Animator, PuppetMoves.Startle).Say(CaptureCreaturesLines.FruitsGreeting);
        stage.Add(new CaptureFruitsIntro { Timeline = intro, Baker = baker.SceneObject });
    }
}
