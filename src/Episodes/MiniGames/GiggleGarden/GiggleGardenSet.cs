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

/// <summary>What a garden's controller is made with: the board's root, the box template, the crate and the flying spark.</summary>
public sealed record GiggleGardenParts(Transform Board, SceneObject Box, Transform Crate, SceneObject Spark);

/// <summary>What a garden's box is made with: where its occupant stands, what it shows in each state, and its outline.</summary>
public sealed record GiggleGardenBoxParts(Transform SnappingPoint, GiggleGardenBox.StateObjectLink[] StateObjects, SceneObject OutLine);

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

/// <summary>Builds what every game of the garden has: the 5 × 5 board, the crate of waiting characters, the flying sparks, the
/// tutorial and the help.</summary>
public static class GiggleGardenSet
{
    /// <summary>The tag of the crate, where a character let go goes back to its shelf.</summary>
    public const string CrateTag = "GiggleGardenCart";

    public const float Spacing = 1.85f;

    /// <summary>The most characters that wait in the crate.</summary>
    public const int Slots = 4;

    private static readonly Vector2 BoardTopLeft = new(-2, 3.45f);
    /// <summary>The crate stands at the left, clear of the way back in the corner above it, under whose button its top reached.</summary>
    private static readonly Vector2 CrateAt = new(-6.8f, -0.4f);

    /// <summary>
    /// Lays out the board and its crate. The scene gives the controller its helpers and characters, lays out the first board (or has
    /// the tutorial do it first), and then calls <see cref="Teach"/>.
    /// </summary>
    public static GiggleGardenGameBoardController Build(GameStage stage, GiggleGardenLook look, GiggleGardenSpeech speech)
    {
        var controller = Build(stage, look, static parts => new GiggleGardenGameBoardController
        {
            SpawnParent = parts.Board, UiBoxTemplate = parts.Box, SpawnVerticalBoxParent = parts.Crate, HappyEmoji = parts.Spark,
        }, Box);
        controller.LevelCopmpletedVO = stage.VoicePlayer(speech.BoardDone);
        controller.AllLevelesCompletedVO = stage.VoicePlayer(speech.AllDone);
        controller.InvalidPlacementAudioPlayer = stage.VoicePlayer(speech.Occupied);
        controller.RemoveHappinessFirstTimeAudioPlayer = stage.VoicePlayer(speech.Leaving);
        controller.Tutorial = stage.Tutorial;
        controller.InactivityActionTimer = stage.Help.WhenIdle();
        return controller;
    }

    /// <summary>
    /// Lays out the board, its crate and sparks for a game whose controller and boxes derive from the garden's: it makes them from the
    /// parts. The controller still lacks its helpers, characters and lines.
    /// </summary>
    public static T Build<T>(GameStage stage, GiggleGardenLook look, Func<GiggleGardenParts, T> controller, Func<GiggleGardenBoxParts,
        GiggleGardenBox> box)
        where T : GiggleGardenGameBoardController
    {
        var board = stage.World.Child("Garden", BoardTopLeft);
        var crate = AddCrate(stage, look);

        var spark = stage.Template("Spark");
        spark.Picture(look.Spark, width: 0.8f, order: 40);
        spark.Add(new GiggleGardenEmoji { Duration = 0.6f });

        var made = controller(new GiggleGardenParts(board.Transform, AddBoxTemplate(stage, look, box), crate.Transform, spark));
        made.BoxSpacing = Spacing;
        made.HelpTargetTransform = stage.World.Child("HelpTarget", default).Transform;
        return stage.Add(made);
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
    public static GiggleGardenCharacter Character(GameStage stage, SceneObject root, SortingGroup sorting, AudioPlayer landing) =>
        Character(stage, root, sorting, landing, new GiggleGardenCharacter { RespawnTag = CrateTag });

    /// <summary>Makes the template draggable as a character of a game that derives its own from the garden's.</summary>
    public static T Character<T>(GameStage stage, SceneObject root, SortingGroup sorting, AudioPlayer landing,
        T character) where T : GiggleGardenCharacter
    {
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        root.Add(new DraggableComponent { DragVelocity = 60, SortingGroup = sorting, SortPriorityWhenDragged = 45 });
        character.LaughAudioPlayer = landing;
        character.DragFXPlayer = stage.SoundPlayer(Sounds.PickUp);
        character.DropFXPlayer = stage.SoundPlayer(Sounds.PutDown);
        return root.Add(character);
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

    private static GiggleGardenBox Box(GiggleGardenBoxParts parts) =>
        new() { SnappingPoint = parts.SnappingPoint, StateObjects = parts.StateObjects, OutLine = parts.OutLine };

    private static SceneObject AddBoxTemplate(GameStage stage, GiggleGardenLook look, Func<GiggleGardenBoxParts, GiggleGardenBox> make)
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
        box.Add(make(new GiggleGardenBoxParts(snap.Transform, links, outline.Inactive())));
        return box;
    }
}
