/*
 * Sets up the vehicle spinner from one table of words. Build makes the slot machine first, then
 * the game set around it, and then the controller, which needs the machine of the one and the
 * stickers of the other. Play finally receives the controller with the lines, praise and articles.
 */
using Korvani.Common.Configs;
using Korvani.Episodes.E3.Words;
using Korvani.Episodes.MiniGames.GeneratorGame;
using Korvani.Episodes.MiniGames.SlotMachine;

namespace Korvani.Episodes.E3.VehicleGenerator;

/// <summary>Zodi's slot machine cuts vehicles into three parts; the child turns the reels until one vehicle is whole,
/// and hears its name.</summary>
public sealed class VehicleGeneratorScene : MiniGameScene
{
    /// <summary>
    /// Each row gives the game's name, the stock picture and the spoken word, which may differ:
    /// "truck" shows "delivery-truck" and is spoken as the lorry word.
    /// </summary>
    private static readonly SlotWord[] Vehicles =
    [
        Vehicle("car", "automobile", EnglishWords.Car),
        Vehicle("bus", "bus", EnglishWords.Bus),
        Vehicle("tractor", "tractor", EnglishWords.Tractor),
        Vehicle("truck", "delivery-truck", EnglishWords.Lorry),
        Vehicle("plane", "airplane", EnglishWords.Plane),
        Vehicle("taxi", "taxi", EnglishWords.Taxi),
        Vehicle("motorbike", "motorcycle", EnglishWords.Motorbike),
    ];

    public override Line Title => VehicleGeneratorLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("fire-engine");

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Road);
        // The same array goes to the machine and to the game set, so the reels and the set work
        // from one list of vehicles.
        var machine = new SlotMachineSet(stage, new Vector2(-0.4f, -0.35f), Vehicles, new Vector2(2.3f, 3.5f), color: Palette.Blue);
        var set = new GeneratorGameSet(stage, machine, Vehicles, Cast.Zodi);
        set.Play(stage.Add(new VehicleGeneratorController
        {
            SlotMachineController = machine.Machine,
            StickerProgressBarController = set.Stickers
        }), new(
            VehicleGeneratorLines.Greeting,
            VehicleGeneratorLines.PullTheLever,
            VehicleGeneratorLines.TurnTheReels,
            VehicleGeneratorLines.GoOn,
            VehicleGeneratorLines.Idle,
            VehicleGeneratorLines.Win)
        {
            Praise = [VehicleGeneratorLines.Praise1, VehicleGeneratorLines.Praise2, VehicleGeneratorLines.Praise3],
            Articles = [EnglishWords.A.By(Cast.Zodi.Voice), EnglishWords.An.By(Cast.Zodi.Voice)],
        });
    }

    /// <summary>
    /// Makes a word with a single look, which reuses the word's name, and puts the shared English
    /// line into Zodi's voice to match her praise and articles.
    /// </summary>
    private static SlotWord Vehicle(string name, string picture, Line word) =>
        new(name, word.By(Cast.Zodi.Voice), [new SlotLook(name, Sprite.Stock(picture))]);
}
