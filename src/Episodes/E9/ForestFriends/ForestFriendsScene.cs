/*
 * Builds the forest game and connects its parts; the play itself runs in the controller and the
 * friends. Build makes the friends, then the torch, then the night, which needs the darkness that
 * hangs on the torch's beam. The guide comes after the torch because it points at it, and the
 * controller last because it takes them all. The tutorial then starts the night and the torch,
 * tells the story and waits for the first drag.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E9.ForestFriends.ForestFriendsLines;

namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>
/// The forest at night, with eight bushes. Shy animals peek out of them a few at a time; the child moves the torch's round light over a
/// peeking one and holds it there until it hops out to say hello. When all eight are found, day breaks. The animals are those that
/// are about in a forest of ours at night.
/// </summary>
public sealed class ForestFriendsScene : MiniGameScene
{
    /// <summary>
    /// Also the top score, so it must equal the number of rows in Bushes.
    /// </summary>
    public const int Friends = 8;

    /// <summary>Where the night lies among the pictures: the forest and its friends are under it, the torch
    /// and its light over it.</summary>
    private const int NightOrder = 50;

    /// <summary>
    /// The first four stand in the back row, at a height of about -1, the others in the front row
    /// at about -4. Inhabitant tells the rows apart by that height.
    /// </summary>
    private static readonly BushRow[] Bushes =
    [
        new("fox", new(-7, -1)), new("rabbit", new(-2.4f, -0.8f)), new("hedgehog", new(2.2f, -1)), new("raccoon", new(6.6f, -0.9f)),
        new("deer", new(-5, -3.9f)), new("badger", new(-0.3f, -4)), new("mouse", new(4.3f, -3.9f)), new("boar", new(7.6f, -4.1f)),
    ];

    private readonly record struct BushRow(string Stock, Vector2 At);

    public override Line Title => ForestFriendsLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("flashlight");

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Friends], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 3 });
        stage.World.LivePicture(Sprite.Stock("owl"), new Vector2(-8.2f, 1.6f), width: 1.5f, order: 8, moves: PuppetMoves.PictureGraph());
        // Leo keeps the child company in the dark: he stands in front of the night, plain to see.
        var leo = stage.Character(Cast.Leo, new Vector2(-8.2f, -5.05f), height: 2.4f, order: NightOrder + 1);
        // Leo stays scared until the night raises OnDay, which makes him happy.
        leo.Feeling = Feeling.Scared;
        var inhabitants = Bushes.Select(bush => Inhabitant(stage, bush.Stock, bush.At)).ToArray();
        var (torch, light) = Torch(stage);
        // The night fades the picture made in Torch, so darkness and torch move as one.
        var night = stage.Add(new ForestFriendsNight { Darkness = light.Darkness });
        night.OnDay.Wire(leo, static self =>
        {
            self.Feeling = Feeling.Happy;
            self.Cheer();
        });
        // One pair of eyes is for the friends' hint, the other for the controller's animal eyes.
        var eyes = Eyes(stage);
        var idle = stage.Help.WhenIdle(12);
        var guide = stage.Add(new ForestFriendsTutorialAndHelp
        {
            MinigameTutorial = stage.Tutorial,
            StylusClickHelp = stage.Add(new StylusClickHelp()),
            StylusDragHelp = stage.Add(new StylusDragHelp { Duration = 1.4f }),
            HelpInactivityActionTimer = idle,
            FlashlightTransform = torch.Transform,
        });
        // Set only now because guide and flashlight need each other: the guide takes the torch's
        // transform when it is made.
        light.Flashlight.TutorialAndHelp = guide;
        var game = stage.Add(new ForestFriendsController
        {
            DifficultyComponent = stage.Difficulty,
            AudioHandler = stage.Add(new ForestFriendsAudioHandler
            {
                FirstMilestoneAudioPlayer = stage.VoicePlayer(Two),
                SecondMilestoneAudioPlayer = stage.VoicePlayer(Four),
                ThirdMilestoneAudioPlayer = stage.VoicePlayer(Six),
                EyeMaskRevealAudioPlayer = stage.VoicePlayer(EyesInTheDark),
                MistyOutroAudioPlayer = stage.VoicePlayer(MistyGoodbye),
                LeoOutroAudioPlayer = stage.VoicePlayer(LeoGoodbye),
            }),
            TutorialAndHelps = [guide],
            Flashlight = light.Flashlight,
            InhabitantEyeMask = eyes[0],
            AnimalEyeMasks = [eyes[1]],
            AnimalTransforms = [.. ((Vector2[])[new(-4.5f, 2.2f), new(0.5f, 1.6f), new(4.8f, 2.4f), new(8.3f, 1.4f)])
                .Select(at => stage.World.Child("Dark place", at).Transform)],
            Inhabitants = inhabitants,
            ForestFriendsData =
            [
                new() { DifficultyLevel = DifficultyLevel.Easy, NightTweenAnimation = night, InhabitantHalfHiddenDuration = 7,
                    InhabitantRevealDuration = 0.7f, ConcurrentInhabitantCount = 3 },
                new() { DifficultyLevel = DifficultyLevel.Medium, NightTweenAnimation = night, InhabitantHalfHiddenDuration = 5,
                    InhabitantRevealDuration = 1, ConcurrentInhabitantCount = 3 },
                new() { DifficultyLevel = DifficultyLevel.Pro, NightTweenAnimation = night, InhabitantHalfHiddenDuration = 4,
                    InhabitantRevealDuration = 1.2f, ConcurrentInhabitantCount = 2 },
            ],
        });
        // The start of a drag, not a click, completes the step that asks for the torch.
        light.Drag.OnDragStart.Wire(light.Flashlight, static self => self.OnDragStart());

        var tutorial = stage.Tutorial;
        tutorial.Do(game, static self =>
        {
            self.PlayNightAnimation();
            // ToggleFlashlight flips the light, so without this check a torch already on would go
            // out here.
            if (!self.Flashlight.IsOn)
                self.ToggleFlashlight();
        });
        tutorial.Say(Intro);
        // OnDragStart compares the tutorial's current step with this one, so the step must be
        // stored for the drag to complete it.
        guide.ClickFlashlightStep = tutorial.Ask(TakeTheTorch).Does(guide, static self => self.PlayStylusDragHelp());
        stage.Help.Hint(Hint).Does(guide, static self => self.PlayStylusDragHelp());
    }

    private static ForestFriendsInhabitant Inhabitant(GameStage stage, string stock, Vector2 at)
    {
        var bush = stage.World.Child($"Bush of the {stock}", at);
        // Bushes in the back row are drawn smaller to look further away: a height of -3.9 gives 1,
        // a height of -1 gives 0.85. The scale covers the friend and its trigger too, as they are
        // children of the bush.
        var size = at.Y < -2 ? 1 : 0.85f;
        bush.Transform.LocalScale = new Vector3(size);
        bush.Picture(ForestFriendsArt.Bush, width: 2.9f, order: 4);
        var body = bush.Child("Body", new Vector2(0, 0.1f));
        // Order 3 puts the friend behind its bush, which has order 4, so a low body is covered and
        // a raised one shows above the leaves.
        body.Picture(Sprite.Stock(stock), new Vector2(0, 0.95f), width: 1.9f, order: 3);
        // The trigger hangs on the body and rises with it: 1.5 above the bush's origin when
        // hidden, 2.25 when peeking, before the bush's scale.
        var area = body.Child("Face", new Vector2(0, 1.4f)).Add(new CircleCollider { Radius = 0.7f, IsTrigger = true });
        return bush.Add(new ForestFriendsInhabitant
        {
            Body = body.Transform,
            HiddenY = 0.1f,
            PeekY = 0.85f,
            SneakY = 1.3f,
            OutY = 2.1f,
            EyeMaskTransform = area.Transform,
            Area = area,
            RevealSound = stage.SoundPlayer(Sounds.Appear, Sounds.Chirp),
        });
    }

    private static (SceneObject Torch, (ForestFriendsFlashlight Flashlight, SpriteRenderer Darkness,
        DraggableEventProvider Drag) Light) Torch(GameStage stage)
    {
        var torch = stage.World.Child("Torch", new Vector2(0, 1.5f));
        var beam = torch.Child("Beam");
        // As a child of the beam, the darkness grows with it when the torch is switched on.
        var darkness = beam.Picture(ForestFriendsArt.Darkness(), width: 1000 / ForestFriendsArt.DarknessPixelsPerUnit, order: NightOrder);
        // Clear at first, so the forest is seen by day until the night is played.
        darkness.Color = Color.White.WithAlpha(0);
        beam.Picture(ForestFriendsArt.Light, width: ForestFriendsArt.LightRadius * 2, order: NightOrder + 2);
        var handle = torch.Picture(Sprite.Stock("flashlight"), new Vector2(1.1f, -1.1f), width: 1.1f, order: NightOrder + 3);
        // Narrower than the drawn light, so touching a face with the bright rim alone may not be
        // enough.
        var light = torch.Child("Light").Add(new CircleCollider { Radius = ForestFriendsArt.LightRadius * 0.6f, IsTrigger = true });
        // The friends check the tag of the object that carries the collider, so it belongs here
        // and not on the torch.
        light.SceneObject.Tag = ForestFriendsFlashlight.LightTag;
        torch.HitCircle(1.3f);
        torch.Add(new TouchFeedback { Sound = Sounds.Click, Face = handle.Transform });
        var drag = torch.Add(new DraggableEventProvider());
        torch.Add(new DraggableComponent());
        var flashlight = torch.Add(new ForestFriendsFlashlight { Beam = beam.Transform });
        return (torch, (flashlight, darkness, drag));
    }

    private static SceneObject[] Eyes(GameStage stage) => [.. Enumerable.Range(0, 2).Select(index =>
    {
        // Order 60 lies above the night at 50, or the darkness would dim the eyes.
        var eyes = stage.World.Picture(ForestFriendsArt.Eyes, width: 1.1f, order: 60).SceneObject;
        eyes.Name = $"Glowing eyes {index}";
        return eyes.Inactive();
    })];
}
