/*
 * Builds the rocket workshop in code: Build creates the reels, a hidden rocket and four hidden
 * space scenes, hands them to the controller and wires the events. Nose, body and engine are rows
 * 0, 1 and 2 throughout, and the shared row places lay the rocket's pieces exactly over the middle
 * symbols of the reels. The help component's FirstSwipeCompletionActions makes the finish button
 * usable, and its click calls FinalizeRocket on the controller. ComposeOutro fills the
 * controller's timeline, so the controller has to exist first.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Reel;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E5.DrawingRocket;

namespace Korvani.Episodes.E5.BuildingRocket;

/// <summary>
/// In the workshop at night the child builds a rocket from three reels, a nose, a body and an engine, each swiped for another part.
/// The green tick launches it: it flies off on fire, sparkles or a rainbow into space, among planets, on the moon, past aeroplanes or
/// through fireworks.
/// </summary>
public sealed class BuildingRocketScene : MiniGameScene
{
    /// <summary>
    /// Distance between neighbouring symbols of a reel. It places the slots, is handed to the reel
    /// itself and sets the width of the touch area (3 × 3.6 = 10.8), so these three stay in step.
    /// </summary>
    public const float SymbolOffset = 3.6f;

    /// <summary>
    /// These three arrays and RowPlaces are read with the same row index, so a change of order or
    /// length must be made in all four.
    /// </summary>
    private static readonly float[] RowHeights = [BuildingRocketArt.NoseHeight, BuildingRocketArt.BodyHeight,
        BuildingRocketArt.EngineHeight];
    private static readonly string[] Categories = [BuildingRocketArt.Nose, BuildingRocketArt.Body, BuildingRocketArt.Engine];
    private static readonly int[] Counts = [BuildingRocketArt.Noses, BuildingRocketArt.Bodies, BuildingRocketArt.Engines];

    /// <summary>The middle of each reel, from the nose down; the middle column is the rocket.</summary>
    public static readonly Vector2[] RowPlaces = [new(0.6f, 2.65f), new(0.6f, 0.9f), new(0.6f, -0.9f)];

    public override Line Title => BuildingRocketLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("rocket");

    public override Skill Skill => Skill.Creativity;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Workshop with { Seed = 11, Light = Light.Night, Accent = Palette.Blue });
        stage.Install<UserContentInstaller>();
        var library = BuildingRocketArt.Library();
        var holder = stage.World.Child("Parts");
        // The library sits on the common parent of the reels and the rocket, whose resolvers use
        // the same categories.
        holder.Add(new SpriteLibraryHolder { Library = library });
        var projector = stage.World.Picture(BuildingRocketArt.Beam, new Vector2(RowPlaces[0].X, 1.2f), order: 1,
            name: "Projector").SceneObject;
        var reels = holder.Child("Reels", default);
        // ToArray makes the reels once; left lazy, the query would add new scene objects each time
        // it was enumerated.
        var rows = RowPlaces.Index().Select(row => AddReel(reels, row.Index)).ToArray();
        var rocket = AddRocket(holder);
        // The controller gets the aeroplanes as spaces[2] and the fireworks as spaces[3], so those
        // positions must match the order in which AddSpace returns its scenes.
        var (spaces, space) = AddSpace(stage);
        var propulsion = AddPropulsion(rocket.Root);
        var ava = stage.Character(Cast.Ava, new Vector2(-7.6f, -4.95f), height: 3.4f, order: 20);
        var finish = stage.FinishButton();
        // Stays off until FirstSwipeCompletionActions runs ActivateFinishButton, so the child
        // cannot launch before swiping.
        finish.Interactable = false;

        var help = stage.World.Child("Tutorial and help").Add(new BuildingRocketTutorialAndHelp { FinishButton = finish });
        var game = help.SceneObject.Add(new BuildingRocketController
        {
            SpriteResolverReels = rows,
            RocketSpriteResolver = rocket.Resolvers,
            Outro = stage.World.Child("Launch").Add<TimelineDirector>(),
            SpaceObjects = spaces,
            PlaneSpaceObjects = spaces[2],
            FireworksSpaceObjects = spaces[3],
            PropulsionObjects = propulsion,
            ProjectorParent = projector,
            PropulsionAudioPlayer = stage.SoundPlayer(Sounds.LongWhoosh, Sounds.Magic, Sounds.Sparkle),
            PlaneAudioPlayer = stage.SoundPlayer(Sounds.Whoosh),
            FireworksAudioPlayer = stage.SoundPlayer(Sounds.Fireworks),
        });
        // Reels and rocket swap in the same step, and since the pieces lie where the middle
        // symbols were, the chosen parts seem to stay put. The rocket leaves upwards to y = 11
        // before space appears, then is set down at y = -10 and rises to -0.5. Fading space to 0
        // in no time first keeps it from flashing up at full strength before the 0.6 second fade.
        ComposeOutro(game, reels, rocket.Root, space, ava, finish.SceneObject);
        // The tick answers Ava's call to tap it, which stops as the countdown begins; in the tutorial she asks for the tick herself.
        var niceChoice = stage.VoicePlayer(BuildingRocketLines.NiceChoice);
        finish.OnClick.Wire(niceChoice, static self => self.StopAudio());
        finish.OnClick.Wire(game, static self => self.FinalizeRocket());
        help.FirstSwipeCompletionActions.Wire(help, static self => self.ActivateFinishButton());
        // PlayNonTutorialAudio is silent while IsInTutorial is set, so this line does not talk
        // over the tutorial's own request for the tick.
        help.FirstSwipeCompletionActions.Wire(help, self => self.PlayNonTutorialAudio(niceChoice));
        Teach(stage, help, rows[1], finish);
    }

    private static void Teach(GameStage stage, BuildingRocketTutorialAndHelp help, SwipeableReel body, Component finish)
    {
        // The pen moves leftwards across the body reel, from x = 0.6 + 2.2 = 2.8 to x = 0.6 - 2.2
        // = -1.6. The tutorial then waits for a swipe of that same reel.
        var swipe = stage.Add(new StylusDragHelp
        {
            From = stage.World.Child("Swipe from", RowPlaces[1] + new Vector2(2.2f, 0)).Transform,
            To = stage.World.Child("Swipe to", RowPlaces[1] + new Vector2(-2.2f, 0)).Transform,
            Duration = 0.9f,
        });
        var tap = stage.Add(new StylusClickHelp { ClickTransform = finish.Transform });
        stage.Tutorial.Do(help, static self => self.IsInTutorial = true);
        stage.Tutorial.Say(BuildingRocketLines.Greeting);
        stage.Tutorial.Ask(BuildingRocketLines.Swipe).Does(swipe, static pen => pen.PerformDragAnimation(times: 2))
            .Until(body.OnFirstSwipeAction);
        stage.Tutorial.Say(BuildingRocketLines.TapTheTick);
        stage.Tutorial.Do(help, static self => self.IsInTutorial = false);
        // A skipped tutorial may not reach the step above, and the flag would stay set and keep
        // PlayNonTutorialAudio silent.
        stage.Tutorial.OnSkip(help, static self => self.IsInTutorial = false);

        // Both conditions share one flag in the help component and change it when they grant a
        // hint, so asking them has a side effect. Before the first completed swipe only this hint
        // is granted; afterwards a granted swipe hint opens the way for the launch hint, and that
        // one for the swipe hint again.
        stage.Help.Hint(BuildingRocketLines.SwipeHelp).Does(swipe, static pen => pen.PerformDragAnimation(times: 2))
            .TriggerConditions.Wire(help, static (self, dto) => self.DetermineReelsHelp(dto));
        stage.Help.Hint(BuildingRocketLines.LaunchHelp).Does(tap, static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(help, static (self, dto) => self.DetermineFinalizeRocketHelp(dto));
        stage.Help.WhenIdle();
    }

    private static SpriteResolverSwipeableReel AddReel(SceneObject reels, int row)
    {
        var place = RowPlaces[row];
        var root = reels.Child(Categories[row], place);
        root.Picture(BuildingRocketArt.Marker(RowHeights[row]), order: 9, name: "Marker");
        var area = root.HitBox(SymbolOffset * 3, RowHeights[row]);
        var elements = Enumerable.Range(0, 3).Select(slot =>
        {
            // Slots run from right to left: slot 0 at x = 3.6, slot 1 at 0 and slot 2 at -3.6,
            // relative to the reel.
            var element = root.Child($"Slot {slot}", new Vector2(SymbolOffset * (1 - slot), 0));
            // The body is drawn over the nose and the engine where they meet; AddRocket keeps the
            // same layering with 16 and 15.
            element.Add(new SpriteRenderer { SortingOrder = row == 1 ? 6 : 5 });
            element.Add(new SpriteResolver { Category = Categories[row] });
            return element;
        }).ToArray();
        // SpriteIndices follows the slots. With five parts it is [4, 0, 1]: the last part on the
        // right, the first in the middle and the second on the left, so the reel wraps round from
        // the start.
        return root.Add(new SpriteResolverSwipeableReel
        {
            ReelElements = elements,
            InputArea = area,
            NumberOfSprites = Counts[row],
            Category = Categories[row],
            SymbolOffset = SymbolOffset,
            SpriteIndices = [Counts[row] - 1, 0, 1],
        });
    }

    private static (SceneObject Root, SpriteResolver[] Resolvers) AddRocket(SceneObject holder)
    {
        var root = holder.Child("Rocket", default).Inactive();
        var resolvers = Categories.Index().Select(part =>
        {
            var piece = root.Child(part.Item, RowPlaces[part.Index]);
            piece.Add(new SpriteRenderer { SortingOrder = part.Index == 1 ? 16 : 15 });
            // Label 0 matches the index with which each reel's middle slot starts.
            return piece.Add(new SpriteResolver { Category = part.Item, Label = BuildingRocketArt.Label(0) });
        }).ToArray();
        return (root, resolvers);
    }

    /// <summary>Fire, sparkles or a rainbow under the engine, whichever the engine reel chose.</summary>
    private static SceneObject[] AddPropulsion(SceneObject rocket)
    {
        // Works out at (0.6, -2.4), 1.5 under the engine's middle. The three effects are children
        // of the rocket and so travel with it, and their order of 14 puts them behind its pieces.
        var below = RowPlaces[2] + new Vector2(0, -1.5f);
        var fire = rocket.Picture(DrawingRocketArt.Flame, below, width: 1.4f, order: 14, name: "Fire").SceneObject.Inactive();
        var sparkles = rocket.Child("Sparkles", below).Inactive();
        sparkles.Add(Effects.Twinkle(0.8f));
        sparkles.Picture(Sprite.Stock("sparkles"), width: 1.5f, order: 14);
        var rainbow = rocket.Picture(BuildingRocketArt.RainbowTrail, below + new Vector2(0, -0.6f), width: 1.3f, order: 14, name: "Rainbow")
            .SceneObject.Inactive();
        // The controller receives this order as PropulsionObjects: 0 is fire, 1 sparkles and 2 the
        // rainbow.
        return [fire, sparkles, rainbow];
    }

    /// <summary>The four space scenes; the third has aeroplanes and the fourth fireworks, each with its own sound.</summary>
    private static (SceneObject[] Scenes, SceneObject Root) AddSpace(GameStage stage)
    {
        // Root and scenes are switched off separately. The outro shows only the root, so a scene
        // is seen only if it has been activated itself.
        var root = stage.World.Child("Space").Inactive();
        var planets = Scene(root, "Planets", Color.Hex(0x15123F), Color.Hex(0x3B3291));
        planets.Picture("ringed-planet", new Vector2(-6, 3), width: 3.4f, order: 2);
        planets.Picture("comet", new Vector2(6.5f, 3.6f), width: 2.2f, order: 2);
        planets.Picture("glowing-star", new Vector2(-3, -3.4f), width: 1.2f, order: 2);
        var moon = Scene(root, "Moon", Color.Hex(0x0E0C2E), Color.Hex(0x2B2466));
        moon.Picture(BuildingRocketArt.MoonGround, new Vector2(0, -4.2f), order: 2);
        moon.Picture("globe-showing-europe-africa", new Vector2(6.4f, 3.2f), width: 2.4f, order: 2);
        var planes = Scene(root, "Aeroplanes", Color.Hex(0x5AA9F0), Color.Hex(0xCFE8FF));
        planes.Picture("airplane", new Vector2(-6.2f, 2.6f), width: 2.4f, order: 2);
        planes.Picture("small-airplane", new Vector2(6, -1.5f), width: 2, order: 2);
        planes.Picture("cloud", new Vector2(-4, -3), width: 3.2f, order: 2);
        planes.Picture("cloud", new Vector2(5, 3.6f), width: 2.6f, order: 2);
        var fireworks = Scene(root, "Fireworks", Color.Hex(0x120F33), Color.Hex(0x3A2A7A));
        (Vector2 At, Color Color, float Width)[] bursts =
            [(new(-5.8f, 2.6f), Palette.Yellow, 3.4f), (new(5.6f, 3), Palette.Pink, 3), (new(-3.2f, -1.2f), Palette.Teal, 2.2f),
                (new(6.4f, -1.8f), Palette.Orange, 2.6f)];
        foreach (var (at, color, width) in bursts)
            fireworks.Picture(BuildingRocketArt.Burst(color), at, width, order: 2);
        fireworks.Add(Effects.Confetti());
        return ([planets, moon, planes, fireworks], root);
    }

    private static SceneObject Scene(SceneObject root, string name, Color top, Color bottom)
    {
        var scene = root.Child(name, default).Inactive();
        // The sky lies at order 1 and the scene's pictures at 2, all beneath the rocket's 14 to
        // 16, so the rocket flies in front.
        scene.Picture(BuildingRocketArt.Sky(name, top, bottom), order: 1);
        return scene;
    }

    /// <summary>The projector goes off, the rocket lights its engine and climbs out of the workshop, and comes into space.</summary>
    private static void ComposeOutro(BuildingRocketController game, SceneObject reels, SceneObject rocket, SceneObject space, Puppet ava,
        SceneObject finish) =>
        game.Outro.Compose("Launch")
            .Hide(reels).Hide(finish).Show(rocket).Place(rocket.Transform, Vector3.Zero).Call(game, static self => self.ToggleProjector())
            .Say(BuildingRocketLines.Countdown)
            .Then().Call(game, static self => self.PlayLaunchSfx())
            .Tween(rocket.Transform, 0.6f, static (t, seconds) => t.ShakePosition(seconds, 0.08f))
            .Then().Move(rocket.Transform, new Vector3(0, 11, 0), 1.6f, Easing.InQuad)
            .Then().Show(space).Fade(space, 0, 0).Fade(space, 1, 0.6f)
            .Then().Place(rocket.Transform, new Vector3(0, -10, 0)).Move(rocket.Transform, new Vector3(0, -0.5f, 0), 1.6f, Easing.OutQuad)
            .Meanwhile().Trigger(ava.Animator, PuppetMoves.PositiveReaction)
            .Then().Say(BuildingRocketLines.InSpace).Wait(0.6f);
}
