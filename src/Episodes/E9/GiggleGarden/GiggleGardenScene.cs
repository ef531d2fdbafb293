using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.GiggleGarden;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E9.GiggleGarden;

/// <summary>
/// Sad friends stand in a garden of 5 × 5 beds; laughing friends wait in a cart beside it. Each one the child drags into the garden
/// laughs, and the laughter hops to every sad friend next to it and on from friend to friend, until the whole garden laughs.
/// </summary>
public sealed class GiggleGardenScene : MiniGameScene
{
    private const string CartTag = "GiggleGardenCart";
    private const float Spacing = 1.72f;
    private const int Slots = 4;
    private static readonly Vector2 BoardTopLeft = new(-1.7f, 3.15f);
    private static readonly Vector2 CartAt = new(-7.4f, -0.4f);

    public override Line Title => GiggleGardenLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("face-with-tears-of-joy");
    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1, 1, 1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 19 });
        var board = stage.World.Child("Garden", BoardTopLeft);
        var cart = AddCart(stage);

        var emoji = stage.Template("Laughter");
        emoji.Picture("face-with-tears-of-joy", width: 0.8f, order: 40);
        emoji.Add(new GiggleGardenEmoji { Duration = 0.6f });

        var helpTarget = stage.World.Child("HelpTarget", default);
        var controller = stage.Add(new GiggleGardenGameBoardController
        {
            SpawnParent = board.Transform,
            UiBoxTemplate = AddBedTemplate(stage),
            BoxSpacing = Spacing,
            SpawnVerticalBoxParent = cart.Transform,
            HappyEmoji = emoji,
            LevelCopmpletedVO = stage.VoicePlayer(GiggleGardenLines.BoardDone),
            AllLevelesCompletedVO = stage.VoicePlayer(GiggleGardenLines.AllDone),
            InvalidPlacementAudioPlayer = stage.VoicePlayer(GiggleGardenLines.Occupied),
            RemoveHappinessFirstTimeAudioPlayer = stage.VoicePlayer(GiggleGardenLines.Leaving),
            Tutorial = stage.Tutorial,
            HelpTargetTransform = helpTarget.Transform,
            InactivityActionTimer = stage.Help.WhenIdle(),
        });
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
        var guide = stage.Add(new GiggleGardenTutorialAndHelp { Board = controller, Pen = stage.Add<StylusDragHelp>(), HelpTarget = helpTarget.Transform });

        var tutorial = stage.Tutorial;
        tutorial.Do(manager, static m => m.SetupCurrentDifficulty());
        tutorial.Say(GiggleGardenLines.Intro);
        controller.DragStep = tutorial.Ask(GiggleGardenLines.DragTask).Does(guide, static g => g.ShowADrag());
        controller.PlaceNearHelperStep = tutorial.Ask(GiggleGardenLines.PlaceNear).Does(guide, static g => g.ShowADrag());
        controller.InfectionStep = tutorial.Say(GiggleGardenLines.Spreads);
        tutorial.Say(GiggleGardenLines.EveryoneLaughs);
        controller.EndStep = guide.EndStep = tutorial.Await().Does(guide, static g => g.EndOnceTheFirstBoardIsSolved());

        stage.Help.Hint(GiggleGardenLines.HelpFirst).Does(guide, static g => g.ShowADrag())
            .TriggerConditions.Wire(controller, static (c, dto) => c.IsFirstStep(dto));
        stage.Help.Hint(GiggleGardenLines.HelpSpots).Does(controller, static c => c.TriggerPossibilityHelp());
    }

    private static SceneObject AddCart(GameStage stage)
    {
        var cart = stage.World.Child("Cart", CartAt);
        cart.Tag = CartTag;
        cart.Picture(GiggleGardenArt.Crate(Slots), width: 2.7f, order: 1);
        cart.HitBox(2.6f, 8.6f);
        foreach (var (index, at) in Places.Column(Slots, new Vector2(0, -0.9f), 2.05f).Index())
        {
            cart.Picture(PropArt.Shadow, at + new Vector2(0, -0.05f), width: 1.6f, order: 2);
            cart.Child($"Slot{index}", at).Add(new TransformIndicator());
        }

        return cart;
    }

    private static SceneObject AddBedTemplate(GameStage stage)
    {
        var bed = stage.Template("Bed");
        bed.Picture(GiggleGardenArt.Bed, width: Spacing - 0.08f, order: 1);
        bed.HitBox(Spacing - 0.1f, Spacing - 0.1f);
        var snap = bed.Child("Spot", new Vector2(0, -0.62f));
        var states = new (GiggleGardenBox.BoxState State, Sprite Art)[]
        {
            (GiggleGardenBox.BoxState.Busy, GiggleGardenArt.Ring(Palette.Red.WithAlpha(0.8f))),
            (GiggleGardenBox.BoxState.Placed, GiggleGardenArt.Ring(Palette.Yellow)),
            (GiggleGardenBox.BoxState.Win, GiggleGardenArt.Blooms),
        };
        var links = states.Select(state =>
        {
            var shown = bed.Child(state.State.ToString(), default);
            shown.Picture(state.Art, width: Spacing + 0.05f, order: 2);
            return new GiggleGardenBox.StateObjectLink(state.State, shown.Inactive());
        }).ToArray();
        var outline = bed.Child("Taken", default);
        outline.Picture(PropArt.Glow, width: Spacing * 0.9f, order: 1).Color = Palette.Yellow.WithAlpha(0.6f);
        bed.Add(new GiggleGardenBox { SnappingPoint = snap.Transform, StateObjects = links, OutLine = outline.Inactive() });
        return bed;
    }

    private static SceneObject AddSadFriend(GameStage stage, int index)
    {
        var template = stage.Template("SadFriend");
        var friend = template.Puppet(Skins.Villager(index), height: 1.45f, order: 10, name: "Friend");
        friend.SceneObject.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true, AudioClips = GiggleGardenLines.Laughs });
        friend.SceneObject.Add(new GiggleGardenNeutralHelper());
        return friend.SceneObject;
    }

    private static SceneObject AddLaughingFriend(GameStage stage, int index)
    {
        var template = stage.Template("LaughingFriend");
        var friend = template.Puppet(Skins.Villager(index + 6) with { Hat = Hat.Party }, height: 1.5f, order: 20, name: "Friend");
        friend.Feeling = Feeling.Laughing;
        var root = friend.SceneObject;
        root.HitCircle(0.75f, new Vector2(0, 0.65f));
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        root.Add(new DraggableComponent { DragVelocity = 60, SortingGroup = root.Get<SortingGroup>(), SortPriorityWhenDragged = 45 });
        root.Add(new GiggleGardenCharacter
        {
            RespawnTag = CartTag,
            LaughAudioPlayer = stage.VoicePlayer(GiggleGardenLines.Giggles),
            DragFXPlayer = stage.SoundPlayer(Sounds.PickUp),
            DropFXPlayer = stage.SoundPlayer(Sounds.PutDown),
        });
        return root;
    }
}
