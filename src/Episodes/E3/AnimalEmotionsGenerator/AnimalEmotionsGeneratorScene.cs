/*
 * Builds the game from the shared animals and feelings: they become the slot machine's words, the
 * machine goes into the game set, and both are wired to the controller that speaks the matches.
 * Play then gets the spoken lines together with the clips from which the controller forms its
 * sentences.
 */
using Korvani.Common.Configs;
using Korvani.Episodes.MiniGames.AnimalEmotions;
using Korvani.Episodes.MiniGames.GeneratorGame;
using Korvani.Episodes.MiniGames.SlotMachine;

namespace Korvani.Episodes.E3.AnimalEmotionsGenerator;

/// <summary>Vorivo's slot machine cuts animal faces into three; the child turns the reels until one face is whole, and
/// hears how it feels.</summary>
public sealed class AnimalEmotionsGeneratorScene : MiniGameScene
{
    /// <summary>
    /// One word for each of the first five animals, with a look for every feeling. The look's name
    /// joins the two, as in "happy dog", and it carries the sound of the feeling and of the animal
    /// separately, because they can be spoken apart.
    /// </summary>
    private static readonly SlotWord[] Animals =
    [
        .. AnimalFeelings.Animals.Take(5)
            .Select(animal => new SlotWord(animal.Word, animal.Spoken, [.. AnimalFeelings.Feelings.Select(feeling =>
            new SlotLook($"{feeling.Word} {animal.Word}", AnimalFeelings.Picture(animal, feeling), feeling.Word, feeling.Spoken,
                animal.Spoken))])),
    ];

    public override Line Title => AnimalEmotionsGeneratorLines.Title;

    public override Sprite Thumbnail => AnimalFeelings.Picture(AnimalFeelings.Animals[0], AnimalFeelings.Feelings[0]);

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest);
        var machine = new SlotMachineSet(stage, new Vector2(-0.4f, -0.35f), Animals, new Vector2(1.75f, 3.9f), color: Palette.Teal);
        machine.Machine.SelectDistinctVariations = true;
        machine.Machine.UseSymbolVariationAudioClipOnTap = true;
        machine.Machine.UseSymbolVariationAudioClipOnMatch = true;

        // The order matters: the set needs the finished machine, the controller needs the set's
        // stickers, and Play needs the controller.
        var set = new GeneratorGameSet(stage, machine, Animals, Cast.Vorivo);
        var game = stage.Add(new AnimalEmotionsGeneratorController
        {
            SlotMachineController = machine.Machine,
            StickerProgressBarController = set.Stickers,
            DirectArticleAudioClip = AnimalEmotionsLines.The,
        });
        // ThatIs has to stay first in Praise: the controller lets the clip at index 0 lead the
        // sentence and puts any other between animal and feeling.
        set.Play(game, new(
            AnimalEmotionsGeneratorLines.Greeting,
            AnimalEmotionsGeneratorLines.PullTheLever,
            AnimalEmotionsGeneratorLines.TurnTheReels,
            AnimalEmotionsGeneratorLines.GoOn,
            AnimalEmotionsGeneratorLines.Idle,
            AnimalEmotionsGeneratorLines.Win)
        {
            Praise = [AnimalEmotionsGeneratorLines.ThatIs, AnimalEmotionsGeneratorLines.Is, AnimalEmotionsGeneratorLines.Feels],
            Articles = [AnimalEmotionsLines.A, AnimalEmotionsLines.An],
        });
    }
}
