using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>
/// How a garden looks: a box, and what it shows with a happy helper on it; the wood of the crate where characters wait; and the
/// picture that flies from box to box as the happiness spreads.
/// </summary>
public sealed record GiggleGardenLook(Sprite Box, Sprite Win, Color Wood, Sprite Spark);

/// <summary>What a garden says in its tutorial, its help, and when a board or the whole game is done.</summary>
public sealed record GiggleGardenSpeech
{
    public required Line Intro { get; init; }
    public required Line DragTask { get; init; }
    public required Line PlaceNear { get; init; }
    public required Line Spreads { get; init; }
    public required Line EveryoneHappy { get; init; }
    public required Line HelpFirst { get; init; }
    public required Line HelpSpots { get; init; }
    public required Line Occupied { get; init; }
    public required Line Leaving { get; init; }
    public required Line[] BoardDone { get; init; }
    public required Line AllDone { get; init; }
}

/// <summary>Builds what every game of the garden has: the 5 × 5 board, the crate of waiting characters, the flying sparks, the tutorial and the help.</summary>
public static class GiggleGardenSet
{
    /// <summary>The tag of the crate, where a character let go goes back to its shelf.</summary>
    public const string CrateTag = "GiggleGardenCart";

    public const float Spacing = 1.72f;

    /// <summary>The most characters that wait in the crate.</summary>
    public const int Slots = 4;

    private static readonly Vector2 BoardTopLeft = new(-1.7f, 3.15f);
    private static readonly Vector2 CrateAt = new(-7.4f, -0.4f);

    /// <summary>
    /// Lays out the board and its crate. The scene gives the controller its helpers and characters, lays out the first board (or has
    /// the tutorial do it first), and then calls <see cref="Teach"/>.
    /// </summary>
    public static GiggleGardenGameBoardController Build(GameStage stage, GiggleGardenLook look, GiggleGardenSpeech speech)
    {
        var board = stage.World.Child("Garden", BoardTopLeft);
        var crate = AddCrate(stage, look);

        var spark = stage.Template("Spark");
        spark.Picture(look.Spark, width: 0.8f, order: 40);
        spark.Add(new GiggleGardenEmoji { Duration = 0.6f });

        return stage.Add(new GiggleGardenGameBoardController
        {
            SpawnParent = board.Transform,
            UiBoxTemplate = AddBoxTemplate(stage, look),
            BoxSpacing = Spacing,
            SpawnVerticalBoxParent = crate.Transform,
            HappyEmoji = spark,
            LevelCopmpletedVO = stage.VoicePlayer(speech.BoardDone),
            AllLevelesCompletedVO = stage.VoicePlayer(speech.AllDone),
            InvalidPlacementAudioPlayer = stage.VoicePlayer(speech.Occupied),
            RemoveHappinessFirstTimeAudioPlayer = stage.VoicePlayer(speech.Leaving),
            Tutorial = stage.Tutorial,
            HelpTargetTransform = stage.World.Child("HelpTarget", default).Transform,
            InactivityActionTimer = stage.Help.WhenIdle(),
        });
    }

    /// <summary>
    /// The tutorial drags a character beside a helper, lets the happiness spread and waits for the first board; the help shows a drag
    /// while no character has left the crate, and afterwards lights the boxes from which someone would be reached.
    /// </summary>
    public static void Teach(GameStage stage, GiggleGardenGameBoardController controller, GiggleGardenSpeech speech)
    {
        var guide = stage.Add(new GiggleGardenTutorialAndHelp
        {
            Board = controller, Pen = stage.Add<StylusDragHelp>(), HelpTarget = controller.HelpTargetTransform!,
        });
        var tutorial = stage.Tutorial;
        tutorial.Say(speech.Intro);
        controller.DragStep = tutorial.Ask(speech.DragTask).Does(guide, static g => g.ShowADrag());
        controller.PlaceNearHelperStep = tutorial.Ask(speech.PlaceNear).Does(guide, static g => g.ShowADrag());
        controller.InfectionStep = tutorial.Say(speech.Spreads);
        tutorial.Say(speech.EveryoneHappy);
        controller.EndStep = guide.EndStep = tutorial.Await().Does(guide, static g => g.EndOnceTheFirstBoardIsSolved());

        stage.Help.Hint(speech.HelpFirst).Does(guide, static g => g.ShowADrag())
            .TriggerConditions.Wire(controller, static (c, dto) => c.IsFirstStep(dto));
        stage.Help.Hint(speech.HelpSpots).Does(controller, static c => c.TriggerPossibilityHelp());
    }

    /// <summary>Makes an inactive template into a character that the child drags from the crate into the garden, and back.</summary>
    public static GiggleGardenCharacter Character(GameStage stage, SceneObject root, SortingGroup sorting, AudioPlayer landing)
    {
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        root.Add(new DraggableComponent { DragVelocity = 60, SortingGroup = sorting, SortPriorityWhenDragged = 45 });
        return root.Add(new GiggleGardenCharacter
        {
            RespawnTag = CrateTag,
            LaughAudioPlayer = landing,
            DragFXPlayer = stage.SoundPlayer(Sounds.PickUp),
            DropFXPlayer = stage.SoundPlayer(Sounds.PutDown),
        });
    }

    private static SceneObject AddCrate(GameStage stage, GiggleGardenLook look)
    {
        var crate = stage.World.Child("Cart", CrateAt);
        crate.Tag = CrateTag;
        crate.Picture(GardenBoardArt.Crate(Slots, look.Wood), width: 2.7f, order: 1);
        crate.HitBox(2.6f, 8.6f);
        foreach (var (index, at) in Places.Column(Slots, new Vector2(0, -0.9f), 2.05f).Index())
        {
            crate.Picture(PropArt.Shadow, at + new Vector2(0, -0.05f), width: 1.6f, order: 2);
            crate.Child($"Slot{index}", at).Add(new TransformIndicator());
        }

        return crate;
    }

    private static SceneObject AddBoxTemplate(GameStage stage, GiggleGardenLook look)
    {
        var box = stage.Template("Bed");
        box.Picture(look.Box, width: Spacing - 0.08f, order: 1);
        box.HitBox(Spacing - 0.1f, Spacing - 0.1f);
        var snap = box.Child("Spot", new Vector2(0, -0.62f));
        var states = new (GiggleGardenBox.BoxState State, Sprite Art)[]
        {
            (GiggleGardenBox.BoxState.Busy, GardenBoardArt.Ring(Palette.Red.WithAlpha(0.8f))),
            (GiggleGardenBox.BoxState.Placed, GardenBoardArt.Ring(Palette.Yellow)),
            (GiggleGardenBox.BoxState.Win, look.Win),
        };
        var links = states.Select(state =>
        {
            var shown = box.Child(state.State.ToString(), default);
            shown.Picture(state.Art, width: Spacing + 0.05f, order: 2);
            return new GiggleGardenBox.StateObjectLink(state.State, shown.Inactive());
        }).ToArray();
        var outline = box.Child("Taken", default);
        outline.Picture(PropArt.Glow, width: Spacing * 0.9f, order: 1).Color = Palette.Yellow.WithAlpha(0.6f);
        box.Add(new GiggleGardenBox { SnappingPoint = snap.Transform, StateObjects = links, OutLine = outline.Inactive() });
        return box;
    }
}
