using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Episodes.E11.WakeyWakey;

/// <summary>
/// A sleepover on the meadow at seven in the morning: friends sleep on 5 × 5 mats, and alarm clocks wait on a shelf beside them. Each
/// clock the child drags onto a mat rings and wakes the sleepers right next to it, and each one who wakes wakes their neighbours, until
/// everyone is up.
/// </summary>
public sealed class WakeyWakeyScene : MiniGameScene
{
    private const int Sleepers = 6;

    private static readonly GiggleGardenLook Look = new(WakeyWakeyArt.Mat, WakeyWakeyArt.Sunrays, Palette.Brown, Sprite.Stock("bell"));

    private static readonly GiggleGardenSpeech Speech = new()
    {
        Intro = WakeyWakeyLines.Intro,
        DragTask = WakeyWakeyLines.DragTask,
        PlaceNear = WakeyWakeyLines.PlaceNear,
        Spreads = WakeyWakeyLines.Spreads,
        EveryoneHappy = WakeyWakeyLines.EveryoneAwake,
        HelpFirst = WakeyWakeyLines.HelpFirst,
        HelpSpots = WakeyWakeyLines.HelpSpots,
        Occupied = WakeyWakeyLines.Occupied,
        Leaving = WakeyWakeyLines.Leaving,
        BoardDone = WakeyWakeyLines.BoardDone,
        AllDone = WakeyWakeyLines.AllDone,
    };

    public override Line Title => WakeyWakeyLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("sleeping-face");

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // Bare: the column of the clocks to place stands where the tree at the left grows, whose crown would peek out beside it.
        stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning, Seed = 23, IsBare = true });
        var controller = GiggleGardenSet.Build(stage, Look, Speech);
        controller.PlacedHelpers = [.. Enumerable.Range(0, Sleepers).Select(index => Sleeper(stage, index))];
        controller.HappyCharacters = [.. Enumerable.Range(0, GiggleGardenSet.Slots).Select(index => AlarmClock(stage, index))];
        stage.Add(new WakeyWakeySetUpLoader { BoardController = controller, Config = WakeyWakeyLevels.Boards });
        stage.Character(Cast.Tinky, new Vector2(7.85f, -5f), height: 2.5f, order: 30);
        GiggleGardenSet.Teach(stage, controller, Speech);
    }

    private static SceneObject Sleeper(GameStage stage, int index)
    {
        var template = stage.Template("Sleeper");
        var sleeper = template.Puppet(Skins.Villager(index), height: 1.55f, order: 10, name: "Sleeper");
        sleeper.Feeling = Feeling.Asleep;
        sleeper.SceneObject.Add(new AudioPlayer
        {
            MixerGroup = MixerGroups.SingleWords, PlayInPlace = true,
            AudioClips = WakeyWakeyLines.Woken
        });
        sleeper.SceneObject.Add(new GiggleGardenNeutralHelper { NeutralFeeling = Feeling.Asleep, HappyFeeling = Feeling.Happy });
        return sleeper.SceneObject;
    }

    private static SceneObject AlarmClock(GameStage stage, int index)
    {
        var root = stage.Template($"AlarmClock{index}");
        var sorting = root.Add(new SortingGroup { SortingOrder = 20 });
        var face = root.Picture(Sprite.Stock("alarm-clock"), new Vector2(0, 0.62f), width: 1.3f, order: 20);
        root.HitCircle(0.72f, new Vector2(0, 0.62f));
        root.Add(new TouchFeedback { Face = face.Transform });
        GiggleGardenSet.Character(stage, root, sorting, stage.SoundPlayer(Sounds.Ring));
        return root;
    }
}
