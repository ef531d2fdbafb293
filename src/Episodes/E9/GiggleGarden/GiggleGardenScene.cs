using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Episodes.E9.GiggleGarden;

/// <summary>
/// Sad friends stand in a garden of 5 × 5 beds; laughing friends wait in a cart beside it. Each one the child drags into the garden
/// laughs, and the laughter hops to every sad friend next to it and on from friend to friend, until the whole garden laughs.
/// </summary>
public sealed class GiggleGardenScene : MiniGameScene
{
    private const float LaughingHeight = 1.5f;

    private static readonly GiggleGardenLook Look = new(GiggleGardenArt.Bed, GiggleGardenArt.Blooms, Palette.Brown,
        Sprite.Stock("face-with-tears-of-joy"));

    private static readonly GiggleGardenSpeech Speech = new()
    {
        Intro = GiggleGardenLines.Intro,
        DragTask = GiggleGardenLines.DragTask,
        PlaceNear = GiggleGardenLines.PlaceNear,
        Spreads = GiggleGardenLines.Spreads,
        EveryoneHappy = GiggleGardenLines.EveryoneLaughs,
        HelpFirst = GiggleGardenLines.HelpFirst,
        HelpSpots = GiggleGardenLines.HelpSpots,
        Occupied = GiggleGardenLines.Occupied,
        Leaving = GiggleGardenLines.Leaving,
        BoardDone = GiggleGardenLines.BoardDone,
        AllDone = GiggleGardenLines.AllDone,
    };

    public override Line Title => GiggleGardenLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("face-with-tears-of-joy");
    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1, 1, 1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the column of the helpers to place stands where the tree at the left grows, whose crown would peek out beside it.
        stage.Backdrop(Backdrops.Meadow with { Seed = 19, IsBare = true });
        var controller = GiggleGardenSet.Build(stage, Look, Speech);
        controller.PlacedHelpers = [.. Enumerable.Range(0, 6).Select(index => AddSadFriend(stage, index))];
        controller.HappyCharacters = [.. Enumerable.Range(0, 5).Select(index => AddLaughingFriend(stage, index))];
        var manager = stage.Add(new GiggleGardenDifficultyManager
        {
            BoardController = controller,
            DifficultySetupLinks =
            [
                new(DifficultyLevel.Easy, GiggleGardenLevels.Easy),
                new(DifficultyLevel.Medium, GiggleGardenLevels.Medium),
                new(DifficultyLevel.Pro, GiggleGardenLevels.Pro),
            ],
            Difficulty = stage.Difficulty,
        });
        stage.Tutorial.Do(manager, static m => m.SetupCurrentDifficulty());
        GiggleGardenSet.Teach(stage, controller, Speech);
    }

    private static SceneObject AddSadFriend(GameStage stage, int index)
    {
        var template = stage.Template("SadFriend");
        var friend = template.Puppet(Skins.Villager(index), height: 1.45f, order: 10, name: "Friend");
        friend.SceneObject.Add(new AudioPlayer
        {
            MixerGroup = MixerGroups.SingleWords, PlayInPlace = true,
            AudioClips = GiggleGardenLines.Laughs
        });
        friend.SceneObject.Add(new GiggleGardenNeutralHelper());
        return friend.SceneObject;
    }

    private static SceneObject AddLaughingFriend(GameStage stage, int index)
    {
        var template = stage.Template("LaughingFriend");
        var friend = template.Puppet(Skins.Villager(index + 6) with { Hat = Hat.Party }, height: LaughingHeight, order: 20, name: "Friend");
        friend.Feeling = Feeling.Laughing;
        var root = friend.SceneObject;
        // The circle lies on the puppet, in its own units, which its height scales: it takes a touch 1.5 units across over the body.
        var perUnit = Puppet.NaturalHeight / LaughingHeight;
        root.HitCircle(0.75f * perUnit, new Vector2(0, 0.65f) * perUnit);
        GiggleGardenSet.Character(stage, root, root.Get<SortingGroup>()!, stage.VoicePlayer(GiggleGardenLines.Giggles));
        return root;
    }
}
