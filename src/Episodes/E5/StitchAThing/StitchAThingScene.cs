using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Buttons;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Episodes.MiniGames.StitchAThing;

namespace Korvani.Episodes.E5.StitchAThing;

/// <summary>
/// In the tailor's workshop the child sews a creature together on a felt mat: a body first, then a head, arms and legs, and on the
/// head eyes, a mouth and, if it likes, ears and a tail. The creature is kept for the theatre.
/// </summary>
public sealed class StitchAThingScene : MiniGameScene
{
    private const float ItemSize = 2.2f;
    private const float ToggleSize = 1.5f;
    private const float CreatureScale = 1.12f;

    private static readonly Vector2 CreaturePlace = new(-2.1f, 0.35f);
    private static readonly Vector2 TrayPlace = new(6.35f, 1.2f);
    private static readonly Vector2 FinishPlace = new(6.35f, -2.65f);

    public override Line Title => StitchAThingLines.Title;

    public override Sprite Thumbnail => StitchAThingArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Workshop with { Seed = 5, Accent = Palette.Teal });
        stage.Install<UserContentInstaller>();
        var library = StitchAThingPattern.Library();
        stage.World.Picture(StitchAThingArt.Mat, CreaturePlace + new Vector2(0, 0.15f), width: 7.4f, order: -2);
        var ava = stage.Character(Cast.Ava, new Vector2(-8.45f, -5.4f), height: 3.3f, order: 6);

        var (body, creature) = AddCreature(stage, library);
        var draggable = AddDraggable(stage, library);
        var tray = AddTray(stage, library);
        var help = stage.Add(new StitchAThingTutorialAndHelpController
        {
            CategoryClickHelp = stage.Add(new StylusClickHelp()),
            Help = stage.Help,
            IsInTutorial = true,
        });
        var finish = AddFinishButton(stage);
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));
        var sparkle = stage.World.Effect(Effects.Twinkle(), CreaturePlace);
        var game = stage.Add(new StitchAThingController
        {
            TutorialAndHelp = help,
            CategorySelection = stage.Add(new BodyPartCategorySelection { Items = [], Shown = tray }),
            BodyPartSelection = tray,
            BodyPartDraggable = draggable,
            Body = body,
            FinishButton = finish,
            SnappingPointClickHelp = stage.Add(new StylusClickHelp()),
            DragItemToSnappingPointDragHelp = stage.Add(new StylusDragHelp { From = tray.Items[0].Transform, Duration = 1.8f }),
            Outro = stage.Timeline("Outro").Call(confetti, static c => c.Play()).SetBool(ava.Animator, PuppetMoves.Dancing, true)
                .Sound(Sounds.Fanfare).Say(StitchAThingLines.Outro),
            Audio = new StitchAThingAudio
            {
                RequireBodyForCategoryPlayer = stage.VoicePlayer(StitchAThingLines.NeedsBody),
                RequireHeadForCategoryPlayer = stage.VoicePlayer(StitchAThingLines.NeedsHead),
                ReleasedOnValidPlacePlayer = stage.SoundPlayer(Sounds.Sparkle),
                ReleasedOnInvalidPlacePlayer = stage.VoicePlayer(StitchAThingLines.WrongPlace),
                InitialPartPlayer = stage.VoicePlayer(StitchAThingLines.Initial),
                PartsAudioPlayer = stage.VoicePlayer(StitchAThingLines.Growing),
                NearlyFinishedPlayer = stage.VoicePlayer(StitchAThingLines.NearlyDone),
                FinishedPlayer = stage.VoicePlayer(StitchAThingLines.Complete),
                SpecialCategoryAttachedPlayer = stage.VoicePlayer(StitchAThingLines.Special),
            },
            MinigameHelp = stage.Help,
        });
        game.CategorySelection.Items = AddCategoryBar(stage, library, game);
        help.CategoryTransforms = [.. game.CategorySelection.Items.Select(item => item.Transform)];
        help.CanvasRayCasters = [.. game.CategorySelection.Items.Select(item => item.Require<Collider>()),
            .. tray.Items.Select(item => item.Require<Collider>())];
        foreach (var item in tray.Items)
            item.SceneObject.Add(new BodyPartDragGesture { Controller = game, Item = item });

        body.BodyPartAttached.Wire(ava.Animator, static animator => animator.SetTrigger(PuppetMoves.PositiveReaction));
        body.BodyPartAttached.Wire(sparkle, static effect => effect.Play());
        body.BodyPartAttached.Wire(creature, static self => self.TweenScale(new Vector3(1.06f * CreatureScale, 0.95f * CreatureScale, 1), 0.12f).WithLoops(2, LoopMode.Yoyo));
        finish.ActionsWhenToggleIsOn.Wire(game, static g => g.PlayOutroAndCompleteGame());
        finish.ActionsWhenToggleIsOff.Wire(game, static g => g.ClickOnRemainingSnappingPoint());
        finish.ActionsWhenToggleIsOff.Wire(stage.VoicePlayer(StitchAThingLines.NotYet), static line => line.PlayRandomAudio());
        Teach(stage, game, help, finish);
    }

    private static void Teach(GameStage stage, StitchAThingController game, StitchAThingTutorialAndHelpController help, ToggleableButton finish)
    {
        var tapFinish = stage.Add(new StylusClickHelp { ClickTransform = finish.Transform });
        stage.Tutorial.Say(StitchAThingLines.Greeting);
        stage.Tutorial.Ask(StitchAThingLines.DragABody).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .Until(help.FirstBodyPartAttachedActions);
        stage.Tutorial.Ask(StitchAThingLines.TapACategory).Does(help, static h => h.PlayTutorialCategoryAnimation())
            .Until(help.FirstCategorySelectedActions);
        stage.Tutorial.Do(help, static h => h.StopTutorialCategoryAnimation());
        stage.Tutorial.Ask(StitchAThingLines.DragAPart).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .Until(help.SecondBodyPartAttachedActions);
        stage.Tutorial.Do(help, static h => h.IsInTutorial = false);
        stage.Tutorial.OnSkip(game, static g => g.PlayInitialPartAudio(0.5f));

        stage.Help.Hint(StitchAThingLines.DragABody).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayAttachBodyHelp(dto));
        stage.Help.Hint(StitchAThingLines.HelpCategory).Does(game, static g => g.ClickOnOpenCategory())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayCategoryHelp(dto));
        stage.Help.Hint(StitchAThingLines.DragAPart).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayDragPartHelp(dto));
        stage.Help.Hint(StitchAThingLines.HelpFinish).Does(tapFinish, static t => t.PerformClickAnimation())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayFinishHelp(dto));
        stage.Help.Hint(StitchAThingLines.DragAPart).Does(game, static g => g.ClickOnRemainingSnappingPoint());
        stage.Help.WhenIdle();
    }

    /// <summary>The places of the creature, each with its part and its marker, and how they open one another.</summary>
    private static (StitchBody Body, Transform Root) AddCreature(Stage stage, SpriteLibrary library)
    {
        var root = stage.World.Child("Creature", CreaturePlace);
        root.HitBox(4.4f * CreatureScale, 6.6f * CreatureScale, new Vector2(0, 0.5f));
        root.Add(new TouchFeedback { Sound = Sounds.Giggle });
        var figure = root.Child("Figure", default);
        figure.Transform.LocalScale = new Vector3(CreatureScale, CreatureScale, 1);
        Dictionary<string, List<BodyPart>> places = [];
        foreach (var place in StitchAThingPattern.Places)
        {
            var part = AddPlace(figure, library, place);
            if (!places.TryGetValue(place.Category, out var list))
                places[place.Category] = list = [];
            list.Add(part);
        }

        foreach (var place in StitchAThingPattern.Places.DistinctBy(place => place.Category))
        {
            foreach (var part in places[place.Category])
                part.ConnectedSubParts = [.. place.Opens.SelectMany(category => places[category])];
        }

        var body = figure.Add(new StitchBody
        {
            BodyParts = [.. places.Values.SelectMany(list => list)],
            InitialBodyPart = places[StitchAThingPattern.First][0],
            OptionalBodyParts = [.. StitchAThingPattern.Optional.SelectMany(category => places[category])],
        });
        return (body, figure.Transform);
    }

    private static BodyPart AddPlace(SceneObject root, SpriteLibrary library, StitchAThingPattern.Place place)
    {
        var at = root.Child($"{place.Category} {(place.Mirrored ? "right" : "left")}", place.At);
        at.Transform.LocalScale = new Vector3(place.Mirrored ? -1 : 1, 1, 1);
        at.Add(new PolygonCollider { IsTrigger = true });
        var sprite = at.Child("Part").Add(new SpriteRenderer { SortingOrder = place.Order });
        var resolver = sprite.SceneObject.Add(new SpriteResolver { Library = library });
        var marker = at.Picture(StitchAThingArt.Marker(place.MarkerSize), order: 12, name: "Marker");
        marker.Color = place.Marker;
        return at.Add(new BodyPart
        {
            CategoryName = place.Category,
            SpriteResolver = resolver,
            SpriteRenderer = sprite,
            SnappingPointRenderer = marker,
        });
    }

    private static BodyPartDraggable AddDraggable(Stage stage, SpriteLibrary library)
    {
        var holder = stage.World.Child("Draggable");
        var carried = holder.Child("Carried").Inactive();
        var sprite = carried.Child("Part").Add(new SpriteRenderer { SortingOrder = 30 });
        var marker = carried.Picture(StitchAThingArt.Marker(1.1f), order: 31, name: "Marker");
        return holder.Add(new BodyPartDraggable
        {
            DraggableTransform = carried.Transform,
            SpriteResolver = sprite.SceneObject.Add(new SpriteResolver { Library = library }),
            Collider2D = carried.Add(new PolygonCollider { IsTrigger = true }),
            SpriteRenderer = sprite,
            SnappingPointRenderer = marker,
            SnappingPointColliderSize = new Vector2(0.7f),
        });
    }

    /// <summary>The tray of variants beside the mat.</summary>
    private static BodyPartSelection AddTray(Stage stage, SpriteLibrary library)
    {
        stage.World.Picture(PropArt.Tray(5.3f, 5.3f), TrayPlace, order: 0);
        var items = Places.Grid(2, 2, TrayPlace, new Vector2(ItemSize + 0.25f)).Select((at, index) =>
        {
            var item = stage.World.Child($"Variant {index}", at);
            item.HitBox(ItemSize, ItemSize);
            item.Add(new TouchFeedback());
            var bg = item.Picture(StitchAThingArt.Tile(Palette.Cream), width: ItemSize, order: 1, name: "Background").SceneObject;
            var chosen = item.Child("Chosen", default);
            chosen.Picture(StitchAThingArt.Tile(Palette.Yellow.Pale(0.55f)), width: ItemSize, order: 1);
            chosen.Picture(StitchAThingArt.Chosen, width: ItemSize + 0.25f, order: 3);
            return item.Add(new BodyPartSelectionItem
            {
                Bg = bg,
                BgAttached = chosen,
                Image = item.Child("Image").Add(new SpriteRenderer { SortingOrder = 2 }),
                FitSize = ItemSize - 0.55f,
            });
        }).ToList();
        return stage.World.Add(new BodyPartSelection { Library = library, Items = items, InitialCategoryActive = StitchAThingPattern.First });
    }

    /// <summary>A button for each category along the bottom, locked ones dimmed under a padlock.</summary>
    private static List<BodyPartCategorySelectionItem> AddCategoryBar(Stage stage, SpriteLibrary library, StitchAThingController game)
    {
        var categories = StitchAThingPattern.Categories;
        return [.. Places.Row(categories.Count, new Vector2(-0.5f, -4.55f), ToggleSize + 0.15f).Zip(categories).Select(entry =>
        {
            var (at, (category, requirement)) = entry;
            var toggle = stage.World.Child($"Category {category}", at);
            toggle.HitBox(ToggleSize, ToggleSize);
            toggle.Add(new TouchFeedback());
            toggle.Picture(StitchAThingArt.Tile(Palette.Cream), width: ToggleSize, order: 1);
            var chosen = toggle.Picture(StitchAThingArt.Chosen, width: ToggleSize + 0.2f, order: 4).SceneObject;
            var first = library.GetSprite(category, library.GetLabels(category)[0])!;
            var icon = toggle.Picture(first, width: null, order: 2, name: "Icon");
            icon.Transform.LocalScale = new Vector3((ToggleSize - 0.4f) / MathF.Max(first.Size.X, first.Size.Y));
            var padlock = toggle.Picture(StitchAThingArt.Padlock, new Vector2(0.45f, 0.45f), width: 0.62f, order: 5, name: "Lock").SceneObject;
            var item = toggle.Add(new BodyPartCategorySelectionItem
            {
                Category = category,
                UnlockRequirement = requirement,
                Icon = icon,
                LockedObject = padlock,
                SelectedObject = chosen,
            });
            item.OnCategoryUnlocked.Wire(toggle.Transform, static self => self.TweenScale(new Vector3(1.2f), 0.15f).WithLoops(2, LoopMode.Yoyo));
            toggle.Add(new Tappable()).OnTapped.Wire(item, game.HandleCategoryTap);
            return item;
        })];
    }

    private static ToggleableButton AddFinishButton(Stage stage)
    {
        var finish = stage.World.Child("Finish", FinishPlace);
        finish.HitCircle(0.95f);
        finish.Add(new TouchFeedback());
        var face = finish.Picture(Icons.RoundButton(Icons.Check, Palette.Green), width: 1.9f, order: 3, name: "Face");
        var button = finish.Add(new ToggleableButton { SpriteRenderer = face, ToggleOffColor = Color.White.WithAlpha(0.4f) });
        finish.Add(new Tappable()).OnTapped.Wire(button, static b => b.HandleButtonInteraction());
        return button;
    }
}
