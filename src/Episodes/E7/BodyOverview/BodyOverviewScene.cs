using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Utility;
using Korvani.Episodes.E7.BrushingTeeth;
using static Korvani.Episodes.E7.BodyOverview.BodyOverviewArt;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>
/// A child stands in the room; each part of the body that is tapped tells something about itself, and some hide little germs, which go
/// into a jar. When the jar is full, the child's figure on the screen closes it.
/// </summary>
public sealed class BodyOverviewScene : MiniGameScene
{
    private static readonly Vector2 BodyAt = new(-2.6f, -0.25f);

    /// <summary>
    /// The figure is drawn 10.8 high, as high as the whole screen: at its full size its feet stood on the bottom edge and its hair touched
    /// the top. A little smaller it stands whole on the rug, on a shadow of its own, and its parts are still big enough to tap.
    /// </summary>
    private const float BodyScale = 0.9f;
    private static readonly Vector2 JarAt = new(5.4f, -4.9f);
    private static readonly Vector2 EyesAt = new(0, 3.35f);

    /// <summary>A part of the body: its name, its spots (middle and size, a round one when the height is 0), and its facts.</summary>
    private sealed record Part(string Name, Spot[] Spots, Line[] Facts);

    private readonly record struct Spot(Vector2 At, Vector2 Size);

    /// <summary>
    /// The parts tapped on the whole figure, each spot at least the smallest touch across once the figure is scaled. Places are in
    /// units of the figure's picture.
    /// </summary>
    private static readonly Part[] FigureParts =
    [
        new("Chest", [new(new(0, 0.8f), new(2.5f, 1.5f))], BodyOverviewLines.Chest),
        new("Belly", [new(new(0, -0.72f), new(2.5f, 1.5f))], BodyOverviewLines.Belly),
        new("Arms", [new(new(-2, 0.3f), new(1.5f, 2.4f)), new(new(2, 0.3f), new(1.5f, 2.4f))], BodyOverviewLines.Arms),
        new("Hands", [new(new(-1.97f, -1.55f), new(1.5f, 0)), new(new(1.97f, -1.55f), new(1.5f, 0))], BodyOverviewLines.Hands),
        new("Legs", [new(new(-0.73f, -3.1f), new(1.46f, 2.2f)), new(new(0.73f, -3.1f), new(1.46f, 2.2f))], BodyOverviewLines.Legs),
        new("Feet", [new(new(-0.95f, -4.95f), new(1.6f, 1.5f)), new(new(0.95f, -4.95f), new(1.6f, 1.5f))], BodyOverviewLines.Feet),
    ];

    /// <summary>The face on the whole figure, whose tap brings it up close: the head with its hair and its ears.</summary>
    private static readonly Spot FaceSpot = new(new(0, 3.25f), new(3.8f, 3.2f));

    /// <summary>Half the height that the camera sees of the face up close: a unit of the figure's picture is 2.25
    /// across on the screen.</summary>
    private const float CloseSize = 2.25f;

    /// <summary>The parts tapped on the face up close, where they lie nearer together than a finger on the whole figure.</summary>
    private static readonly Part[] FaceParts =
    [
        new("Head", [new(new(0, 4.25f), new(2.6f, 1.1f))], BodyOverviewLines.Brain),
        new("Ears", [new(new(-1.6f, 3.2f), new(0.8f, 0)), new(new(1.6f, 3.2f), new(0.8f, 0))], BodyOverviewLines.Ears),
        new("Nose", [new(new(0, 2.95f), new(0.64f, 0))], BodyOverviewLines.Nose),
    ];

    /// <summary>The eyes up close, one round spot on each, either side of the nose.</summary>
    private static readonly Spot[] EyeSpots =
        [new(new(-0.55f, 3.35f), new(0.64f, 0)), new(new(0.55f, 3.35f), new(0.64f, 0))];

    private static readonly Spot MouthSpot = new(new(0, 2.3f), new(1.4f, 0.62f));

    public override Line Title => BodyOverviewLines.Title;

    public override Sprite Thumbnail => BodyOverviewArt.Thumbnail;

    public override Skill Skill => Skill.Body;

    /// <summary>How many germs hide, by difficulty; each jar has as many places.</summary>
    public int[] Germs { get; init; } = [3, 4, 5];

    protected override void Configure(Common.Configs.MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Room with { Seed = 11 });
        var body = stage.World.Picture(BodyOverviewArt.Body, BodyAt, width: BodyWidth, order: 0).SceneObject;
        body.Transform.LocalScale = new Vector3(BodyScale);
        var feet = BodyAt.Y - BodyOverviewArt.Body.WithWidth(BodyWidth).Size.Y * BodyScale / 2;
        stage.World.Picture(PropArt.Shadow, new Vector2(BodyAt.X, feet + 0.15f), width: 4.4f, order: -1);
        List<BodyOverviewBodyPart> figure = [.. FigureParts.Select(part => AddPart(stage, body, part))];
        List<BodyOverviewBodyPart> face = [.. FaceParts.Select(part => AddPart(stage, body, part))];
        face.Insert(1, AddCycle(stage, body, "Eyes", EyesAt, EyeSpots,
            [(EyesOpen, BodyOverviewLines.SeeWithEyes), (EyesShut, BodyOverviewLines.Blinking)]));
        face.Add(AddCycle(stage, body, "Mouth", MouthSpot.At, [MouthSpot],
            [(Smile, BodyOverviewLines.SmileLine), (OpenMouth, BodyOverviewLines.Teeth), (Tongue, BodyOverviewLines.TongueLine)]));
        var closeUp = AddCloseUp(stage, body, face, figure);

        var templates = stage.Template("Germs");
        SceneObject[] germs = [.. ((Color[])[Palette.Lime, Palette.Purple, Palette.Teal]).Select((colour, index) =>
            templates.LivePicture(BrushingTeethArt.Germ(colour), width: 0.95f, order: 12, name: $"Germ {index + 1}").SceneObject)];

        var jars = Germs.Select((count, level) => AddJar(stage, count, (DifficultyLevel)level)).ToArray();
        var popup = AddPopup(stage, Episode?.Host ?? Cast.Explorer);
        var game = stage.Add(new BodyOverviewGame
        {
            DifficultyComponent = stage.Difficulty,
            DifficultySetups =
                [.. jars.Select((jar, level) => new BodyOverviewDifficultySetup((DifficultyLevel)level, jar.Container, Germs[level]))],
            BodyParts = [.. face, .. figure],
            CloseUp = closeUp,
            ItemsTemplates = germs,
            EpisodeUnlockPopup = popup,
            EpisodeConfig = Episode?.Config ?? new Common.Configs.EpisodeConfig("Ep7Bod"),
            SealingDirector = Sealing(stage, jars),
            StylusClickHelp = stage.Add(new StylusClickHelp()),
        });
        stage.Add(new BodyOverviewFeedback
        {
            Game = game,
            TransitionToSealingPhase = stage.Timeline("All found").Say(BodyOverviewLines.AllFound).Director,
            FigurineReminder = stage.VoicePlayer(BodyOverviewLines.PlaceTheFigure),
            OneItemLeftVoiceline = stage.VoicePlayer(BodyOverviewLines.OneLeft),
        });
        Teach(stage, game);
    }

    private static BodyOverviewBodyPart AddPart(GameStage stage, SceneObject body, Part part)
    {
        var root = stage.World.Child(part.Name, BodyAt);
        var areas = part.Spots.Select((spot, index) =>
            AddArea(stage, body, $"{part.Name} {index + 1}", spot.At, spot.Size, mirror: index == 1)).ToArray();
        return root.Add(new BodyOverviewBodyPart
        {
            PlayMethod = BodyOverviewBodyPart.FactPlayMethod.AudioPlayer,
            AudioPlayer = stage.VoicePlayer([.. part.Facts]),
            Areas = areas,
            CanHideItem = true,
        });
    }

    private static BodyOverviewBodyPart AddCycle(GameStage stage, SceneObject body, string name, Vector2 at,
        Spot[] spots, (Sprite Look, Line Fact)[] looks)
    {
        var root = stage.World.Child(name, BodyAt);
        var variations = looks.Select((look, index) =>
        {
            var picture = body.Picture(look.Look, at, width: look.Look.Size.X, order: 1, name: $"{name}, {look.Look.Name}").SceneObject;
            picture.Add<TouchCue>();
            picture.SetActive(index == 0);
            return new BodyOverviewBodyPartVariation([picture], stage.VoicePlayer(look.Fact));
        }).ToArray();
        return root.Add(new BodyOverviewBodyPart
        {
            PlayMethod = BodyOverviewBodyPart.FactPlayMethod.BodyPartCycle,
            BodyPartCycle = root.Add(new BodyOverviewBodyPartCycle { Variations = variations }),
            Areas = [.. spots.Select((spot, index) => AddArea(stage, body, spots.Length > 1 ? $"{name} {index + 1}" : name, spot.At,
                spot.Size, mirror: index == 1))],
            CanHideItem = true,
        });
    }

    /// <summary>
    /// The face's spot on the whole figure, and behind the close-up a spot as wide as the screen, which takes a tap beside the face's
    /// parts back to the whole figure.
    /// </summary>
    private static BodyOverviewCloseUp AddCloseUp(GameStage stage, SceneObject body, List<BodyOverviewBodyPart> face,
        List<BodyOverviewBodyPart> figure)
    {
        var faceSpot = body.Child("Face", FaceSpot.At);
        faceSpot.HitBox(FaceSpot.Size.X, FaceSpot.Size.Y);
        var faceAt = BodyAt + FaceSpot.At * BodyScale;
        var beside = stage.World.Child("Beside the face", faceAt);
        beside.Transform.LocalPosition = beside.Transform.LocalPosition with { Z = 1 };
        beside.HitBox(Camera.StandardView.Width, Camera.StandardView.Height);
        return stage.Add(new BodyOverviewCloseUp
        {
            Camera = stage.Camera,
            Face = faceSpot.Add(new Tappable()),
            Beside = beside.Add(new Tappable()),
            FaceParts = [.. face],
            FigureParts = [.. figure],
            FaceAt = faceAt,
            CloseSize = CloseSize,
        });
    }

    /// <summary>A spot on the body's picture, so that a finger sees the body where it taps.</summary>
    private static BodyOverviewBodyPartArea AddArea(GameStage stage, SceneObject body, string name, Vector2 at, Vector2 size, bool mirror)
    {
        var spot = body.Child(name, at);
        if (size.Y == 0)
            spot.HitCircle(size.X / 2);
        else
            spot.HitBox(size.X, size.Y);
        var found = spot.Child("Found here", default);
        var sparkle = body.Child($"{name}, sparkle", at).Add(Effects.Magic());
        return spot.Add(new BodyOverviewBodyPartArea
        {
            Tappable = spot.Add(new Tappable()),
            TimelineDirector = stage.Timeline($"{name} shows a germ").Scale(found.Transform, 0, 0).Sound(Sounds.Appear)
                .Scale(found.Transform, 1, 0.4f, Easing.OutBack).Wait(0.5f).Director,
            RevealVfx = sparkle,
            ItemParent = found.Transform,
            MirrorItem = mirror,
        });
    }

    private sealed record JarParts(BodyOverviewTargetContainer Container, Transform Lid);

    private static JarParts AddJar(GameStage stage, int count, DifficultyLevel level)
    {
        const float row = 1.15f;
        var rows = (count + 1) / 2;
        var jar = stage.World.Child($"Jar for {level}", JarAt);
        jar.Picture(Jar(rows), width: 2.8f, order: 10);
        var slots = Enumerable.Range(0, count).Select(index =>
        {
            var place = jar.Child($"Place {index + 1}", new Vector2(index % 2 == 0 ? -0.5f : 0.5f, 0.9f + index / 2 * row));
            var inside = place.Child("Germ", default);
            return place.Add(new BodyOverviewItemSlot
            {
                ItemParent = inside.Transform,
                TimelineDirector = stage.Timeline($"Germ {index + 1} into the jar of {level}").Scale(inside.Transform, 0, 0)
                    .Sound(Sounds.Collect)
                    .Scale(inside.Transform, 1, 0.35f, Easing.OutBack).Director,
            });
        }).ToArray();
        var top = rows * row + 0.95f;
        var lid = jar.Picture(BodyOverviewArt.Lid, new Vector2(0, top + 0.55f), width: 2.4f, order: 14).Transform;
        var glow = jar.Picture(Glow(rows), new Vector2(0, 0.1f), width: 2.6f, order: 13);
        var container = jar.Add(new BodyOverviewTargetContainer { ItemSlots = slots, SealingProgressIndicator = glow.Transform });
        jar.Inactive();
        return new JarParts(container, lid);
    }

    private static TimelineDirector Sealing(GameStage stage, JarParts[] jars)
    {
        var timeline = stage.Timeline("Sealing").Sound(Sounds.Whoosh);
        foreach (var jar in jars)
        {
            var container = jar.Container;
            var closed = jar.Lid.LocalPosition - new Vector3(0, 0.5f, 0);
            timeline = timeline.Meanwhile().Move(jar.Lid, closed, 0.5f, Easing.InQuad)
                .Meanwhile().Tween(container, 1, static (self, seconds) =>
                    Tweens.To(self, () => self.SealingProgress, self.SetSealingProgress, 1, seconds));
        }

        var sparkle = stage.World.Effect(Effects.Magic(), JarAt + new Vector2(0, 3));
        return timeline.Then().Sound(Sounds.Thud).Play(sparkle).Sound(Sounds.Magic).Then().Say(BodyOverviewLines.Sealed).Director;
    }

    /// <summary>A card with the host's face that asks for the episode's figure; the hand under it answers for
    /// a child without one.</summary>
    private static EpisodeUnlockPopup AddPopup(GameStage stage, Character host)
    {
        var panel = stage.Ui.Card("Figure card", new Vector2(620, 560), new Vector2(-150, -20));
        var template = panel.Child("Friend", new Vector2(300, 300), new Vector2(0, 60))
            .Add(new Image { PreserveAspect = true, ReceivesTouches = false });
        template.UiRect.RoundButton("Without a figure", Icons.Hand, Palette.Purple, new Vector2(0, -220), size: 120);
        template.SceneObject.SetActive(false);
        var close = panel.RoundButton("Close", Icons.Close, Palette.Red, new Vector2(-20, -20), Anchors.TopRight, size: 100);
        var face = Puppet.Portrait(host.Skin, Feeling.Happy);
        return stage.Add(new EpisodeUnlockPopup
        {
            Panel = panel.SceneObject, PictureTemplate = template, CloseButton = close,
            PictureOf = _ => face
        });
    }

    private static void Teach(GameStage stage, BodyOverviewGame game)
    {
        var guide = stage.Add(new BodyOverviewTutorial { Tutorial = stage.Tutorial, Game = game });
        stage.Tutorial.Say(BodyOverviewLines.Intro);
        guide.InteractionStep = stage.Tutorial.Ask(BodyOverviewLines.TapAPart).Does(game, static self => self.TapAnimRandomBodyPart());
        guide.InteractionStep.CanTriggerOutOfStep = true;

        var help = stage.Add(new BodyOverviewHelp { Game = game, Cycle = stage.Add(new CycleThroughHelp()) });
        stage.Help.Hint(BodyOverviewLines.TapAPart).Does(game, static self => self.TapAnimRandomBodyPart())
            .TriggerConditions.Wire(help, static (self, dto) => self.CycleHelpWhenContainerIsNotFull(dto));
        stage.Help.Hint(BodyOverviewLines.WhereAreTheyHiding).Does(game, static self => self.ShowHidingBacteria())
            .TriggerConditions.Wire(help, static (self, dto) => self.CycleHelpWhenContainerIsNotFull(dto));
        stage.Help.Hint(BodyOverviewLines.PlaceTheFigure)
            .TriggerConditions.Wire(help, static (self, dto) => self.TriggerHelpWhenContainerIsFull(dto));
        stage.Help.WhenIdle(15);
    }
}
