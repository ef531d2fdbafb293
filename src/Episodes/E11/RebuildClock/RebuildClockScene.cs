using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.RebuildClock;

/// <summary>
/// In the workshop Tinky's alarm clock lies open: its face, hands, cap, bell and feet are scattered on the right among a few things that
/// are no part of a clock. Pale shapes on the clock show where each part goes; the child carries them there.
/// </summary>
public sealed class RebuildClockScene : MiniGameScene
{
    private const float ClockScale = 0.625f;
    private static readonly Vector2 ClockAt = new(-2.6f, 0.1f);

    /// <summary>Where the workbench stands at the right, on the floor before the wall.</summary>
    private static readonly Vector2 BenchAt = new(5.6f, -1.85f);

    /// <summary>
    /// Where the spare parts lie: three on the bench's top, three on its shelf and three on the floor before it. A part rests with its
    /// foot on its spot.
    /// </summary>
    private static readonly Vector2[] SpawnPoints =
        [.. from y in new[] { BenchAt.Y + RebuildClockArt.BenchTop, BenchAt.Y + RebuildClockArt.BenchShelf, -4.6f } from x in new[] { 3.0f,
            5.6f, 8.2f } select new Vector2(x, y)];

    /// <summary>
    /// The parts: picture, where it sits on the clock (in the clock's own units), its turn, its order, the size of its place, and the
    /// width and turn of the spare piece. The hands lie on their side, and the face is small enough to stand under the bench's top.
    /// </summary>
    private static readonly PartRow[] Parts =
    [
        new("Face", ClockArt.Dial(Palette.Red), default, 0, 4, new(4.8f, 4.8f), default, 2.2f, 0),
        new("Hour hand", ClockArt.HourHand, default, -90, 6, new(2.4f, 1.6f), new(0.9f, 0), 0.6f, -90),
        new("Minute hand", ClockArt.MinuteHand, default, 0, 7, new(1.6f, 3f), new(0, 1.3f), 0.37f, -90),
        new("Cap", ClockArt.Cap, default, 0, 8, new(1.4f, 1.4f), default, 0.9f, 0),
        new("Bell", RebuildClockArt.Bell, new(0, 3.75f), 0, 2, new(4.2f, 2.6f), new(0, 3.75f), 2.0f, 0),
        new("Feet", RebuildClockArt.Feet, new(0, -3.55f), 0, 2, new(6.2f, 1.8f), new(0, -3.55f), 2.4f, 0),
    ];

    private readonly record struct PartRow(string Name, Sprite Sprite, Vector2 At, float Turn, int Order, Vector2 Place, Vector2 PlaceAt,
        float Width, float Lying);

    public override Line Title => RebuildClockLines.Title;

    public override Sprite Thumbnail => ClockArt.Dial(Palette.Red);

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Parts.Length];

    protected override void Build(GameStage stage)
    {
        // Bare: the broken clock stands before the board of tools, whose screwdriver would reach over its rim.
        stage.Backdrop(Backdrops.Workshop with { Seed = 31, IsBare = true });
        var clock = stage.World.Child("Clock", ClockAt);
        clock.Transform.LocalScale = Vector3.One * ClockScale;
        clock.Picture(PropArt.Shadow, new Vector2(0, -4.3f), width: 7, order: 0);
        clock.Picture(RebuildClockArt.Housing, width: 7.4f, order: 3);
        stage.World.Picture(PropArt.Shadow, BenchAt + new Vector2(0, -2.45f), width: 9, order: -1);
        stage.World.Picture(RebuildClockArt.Workbench, BenchAt, width: 8.6f, order: 0);
        var spawns = SpawnPoints.Select(at => stage.World.Child("Spawn point", at).Transform).ToArray();
        stage.Character(Cast.Tinky, new Vector2(-8.2f, -5.05f), height: 2.5f, order: 30);

        var pairs = Parts.Select(part => Pair(stage, clock, part)).ToArray();
        var game = stage.Add(new RebuildClockController
        {
            InteractablePairs = pairs,
            GiggleParts = [.. new[] { Nouns.Banana, Nouns.Duck, Nouns.Carrot }
                .Select((noun, index) => Template(stage, $"Stranger {index}", noun.Picture, 1.7f))],
            AvailableSpawnTransforms = spawns,
            HelperGiggle = stage.SoundPlayer(Sounds.Giggle),
            ChronoSurprised = stage.VoicePlayer([.. RebuildClockLines.Fits]),
            WrongAction = stage.VoicePlayer([.. RebuildClockLines.Wrong]),
            Outro = stage.VoicePlayer(RebuildClockLines.Done),
            StylusDragHelp = stage.Add(new StylusDragHelp()),
        });
        foreach (var pair in pairs)
            pair.DraggableGoalBox.ReplaceEndEvent.Plays(stage.SoundPlayer(Sounds.Ding));
        var ring = stage.SoundPlayer(Sounds.Ring);
        stage.Add(new RebuildClockLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        stage.ScoreStars();

        stage.Tutorial.Say(RebuildClockLines.Intro);
        stage.Tutorial.Do(game, static g => g.Initialize());
        stage.Tutorial.Ask(RebuildClockLines.Task).Does(game, static g => g.PlayStylusDragHelp())
            .Until(pairs[0].DraggableGoalBox.OnGoalScored);
        foreach (var pair in pairs.Skip(1))
            pair.DraggableGoalBox.OnGoalScored.Wire(stage.Tutorial.TutorialSteps[^1], static step => step.CompleteStepInParentTutorial());
        stage.Help.Hint(RebuildClockLines.Hint).When(game, static g => g.IsWaitingForParts).Does(game, static g => g.PlayStylusDragHelp());
        stage.Help.WhenIdle();
        game.OnFinished.Plays(ring);
    }

    private static RebuildClockInteractablePair Pair(GameStage stage, SceneObject clock,
        PartRow part)
    {
        var repaired = clock.Picture(part.Sprite, part.At, order: part.Order, name: part.Name);
        repaired.Transform.LocalEulerAngles = new Vector3(0, 0, part.Turn);
        repaired.SceneObject.SetActive(false);
        var ghost = clock.Picture(part.Sprite, part.At, order: part.Order, name: $"{part.Name} outline");
        ghost.Transform.LocalEulerAngles = new Vector3(0, 0, part.Turn);
        ghost.Color = Palette.White.WithAlpha(0.45f);
        var place = clock.Child($"Place {part.Name}", part.PlaceAt);
        place.HitBox(part.Place.X, part.Place.Y);
        var box = place.Add(new RebuildClockGoalBox
        {
            Title = part.Name, Repaired = repaired.SceneObject, Ghost = ghost.SceneObject,
            FixSound = stage.SoundPlayer(Sounds.Hammer), HelperFixSound = stage.SoundPlayer(Sounds.Magic),
        });
        return new RebuildClockInteractablePair(box, Template(stage, part.Name, part.Sprite, part.Width, part.Lying));
    }

    /// <summary>A part lying about with its foot on its spot and its shadow under it, that a finger carries.</summary>
    private static RebuildClockScoreDraggable Template(GameStage stage, string name, Sprite sprite, float width, float turn = 0)
    {
        var root = stage.Template($"Part {name}");
        var group = root.Add(new SortingGroup { SortingOrder = 20 });
        var face = root.Picture(sprite, width: width, order: 1);
        face.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var outline = face.Sprite!.Outline.SelectMany(static polygon => polygon).ToArray();
        var area = outline.Length == 0 ? face.LocalBounds : Rect.FromMinMax(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var size = turn == 0 ? area.Size : new Vector2(area.Height, area.Width);
        var middle = Rotations.AroundZ(turn).Rotate(area.Center.ToVector3());
        face.Transform.LocalPosition = new Vector3(-middle.X, size.Y / 2 - middle.Y, 0);
        root.Picture(PropArt.Shadow, width: size.X * 0.9f, order: 0);
        root.HitBox(MathF.Max(size.X, 1.4f), MathF.Max(size.Y, 1.4f), new Vector2(0, size.Y / 2));
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        root.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.PickUp });
        return root.Add(new RebuildClockScoreDraggable { KeepDraggingOffset = true, SortingGroup = group, SortPriorityWhenDragged = 40 });
    }
}
