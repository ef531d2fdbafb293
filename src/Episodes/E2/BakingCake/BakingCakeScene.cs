/*
 * Builds the cake game's scene and supplies its data. Foley and Configs give the sounds, tutorial
 * steps, hints and rules; Build lays out the kitchen and wires the views to its objects. Shelves,
 * bowl and batter hang on one table object, which BakingCakeView switches off as a whole, while
 * oven, cake and tools stand apart and start inactive. Many links go by name, so parts must keep
 * the names that the animations and the touch input use.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Gameplay.TouchDuration;
using Korvani.Common.Misc.Sprites;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.E2.Baking;

namespace Korvani.Episodes.E2.BakingCake;

/// <summary>The child counts a recipe into the bowl, and then stirs, bakes and decorates the cake by holding a finger on it.</summary>
public sealed class BakingCakeScene : MiniGameScene
{
    /// <summary>
    /// Names both the touch area that Build makes and its TouchDurationConfig, and BakingCakeView
    /// hands the area's name to the model, so the three must agree.
    /// </summary>
    public const string WorkArea = nameof(WorkArea);

    /// <summary>
    /// With the cake's top 3.2 above its foot, the middle of the top lies at -4.4 + 3.2 = -1.2,
    /// which is 2.5 below the tools at 1.3.
    /// </summary>
    private static readonly Vector2 CakePlace = new(0, -4.4f);
    private static readonly Vector2 ToolPlace = new(0, 1.3f);

    /// <summary>The right knob of the oven's picture, from the oven's foot.</summary>
    private static readonly Vector2 OvenKnob = new(2.1f, 5.9f);

    public override Line Title => BakingCakeLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("birthday-cake");

    public override Skill Skill => Skill.Counting;

    /// <summary>
    /// BakingCakeView asks for a sound by the state's name, so these keys are made from the enum's
    /// own names.
    /// </summary>
    protected override IEnumerable<(string Name, AudioClip Clip)> Foley() =>
    [
        (Sfx.Ep2.Minigame.BakingCake.GetClipName(nameof(BakingCakeState.Frosting)), Sounds.Pour),
        (Sfx.Ep2.Minigame.BakingCake.GetClipName(nameof(BakingCakeState.Sprinkles)), Sounds.Sprinkle),
    ];

    /// <summary>
    /// Two lists here are read by position. BakingCakeTutorialModel counts the tutorial steps from
    /// 0, so the recipe line is step 1, at which the game starts. It plays the help lines by the
    /// number of the state, from RecipeHint for 0 to AddSprinkles for 5, with WrongIngredient at 6.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        new TouchDurationConfig { Name = WorkArea, Duration = 4.5f },
        Steps.Tutorial(
            Steps.Say(BakingCakeLines.Greeting),
            Steps.Say(BakingCakeLines.Recipe),
            Steps.Ask(BakingCakeLines.IntoTheBowl, until: BakingCakeModel.IngredientAdded),
            Steps.Await(BakingCakeTutorialModel.TutorialCompleted)),
        Steps.Help(
            BakingCakeLines.RecipeHint, BakingCakeLines.Stir, BakingCakeLines.Bake, BakingCakeLines.Frost, BakingCakeLines.AddFruit,
            BakingCakeLines.AddSprinkles, BakingCakeLines.WrongIngredient),
        new BakingCakeConfig
        {
            IngredientTypes = [.. Pantry.Shelves.Select(
                shelf => new BakingCakeConfig.IngredientType(Pantry.WordsOf(shelf.Choices), shelf.Min, shelf.Max))],
            Ingredients = [.. Pantry.All.Select(noun => new BakingCakeConfig.Ingredient(noun.Singular.De, noun.Picture))],
            MoveToBowlDuration = 0.3f,
            MovementRange = 2,
            HelpAnimationDuration = 3,
            TubeColors = BakingCakeArt.Frostings,
            GameplayAudio1A = BakingCakeLines.LetsGo,
            GameplayAudio1B = BakingCakeLines.FirstWeNeed,
            GameplayAudio1C = BakingCakeLines.NowWeNeed,
            MissedAudio = BakingCakeLines.IntoTheBowl,
            StageAudios = new()
            {
                [BakingCakeState.Stirring] = [BakingCakeLines.Stir],
                [BakingCakeState.Baking] = [BakingCakeLines.Bake],
                [BakingCakeState.Frosting] = [BakingCakeLines.Baked, BakingCakeLines.Frost],
                [BakingCakeState.Fruits] = [BakingCakeLines.AddFruit],
                [BakingCakeState.Sprinkles] = [BakingCakeLines.AddSprinkles],
                [BakingCakeState.Finished] = [BakingCakeLines.Done],
            },
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(KitchenSet.Room(Palette.Pink));
        stage.InformationBox(pictures: 2, x: KitchenSet.BowlPlace.X);
        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install<SimpleDraggableOnMouseDownInstaller>();
        stage.Install<TouchDurationInstaller>();
        stage.Install(Pantry.Words());
        stage.Install<BakingCakeInstaller>();

        var table = stage.World.Child("Table");
        KitchenSet.AddRack(table);
        KitchenSet.AddBowl(table, Palette.Blue).SceneObject.Add<SimpleDraggableTargetView>();
        for (var shelf = 0; shelf < Pantry.Shelves.Length; shelf++)
            AddShelf(table, shelf);

        // The transform overCake is shared: the tools hang on it, CakeDecorationView moves them
        // about it, and the tutorial draws the pen's stroke through it.
        var (batter, oven, overCake) = (AddBatter(table), AddOven(stage), stage.World.Child("OverCake", ToolPlace).Transform);
        // OverBowl, 1.7 above the bowl's opening, is where a right ingredient glides before it
        // pours. The work area is no child of the table, so it still takes the finger once the
        // table is switched off.
        stage.Add(new BakingCakeView
        {
            BowlTarget = table.Child("OverBowl", KitchenSet.Opening + new Vector2(0, 1.7f)).Transform,
            InputCollider = stage.World.Child(WorkArea, new Vector2(0, -1)).HitBox(11, 9),
            TableView = table,
            BowlAnimator = batter,
            OvenAnimator = oven,
            OvenEffect = oven.SceneObject.Picture(KitchenArt.Heat, new Vector2(0, 2.8f), order: 1).SceneObject,
            Decoration = AddCake(stage, overCake),
            HelperAnimator = KitchenSet.AddBaker(stage).Animator,
            VoicelineAudioPlayer = stage.VoicePlayer(),
            WordAudioPlayer = stage.WordPlayer(),
        });
        stage.Add(new BakingCakeTutorialView
        {
            Guardian = stage.Guardian(new Vector2(5, -4.85f)),
            BowlTransform = batter.Transform,
            DecoratingTransform = overCake,
            OvenKnob = oven.SceneObject.Child("Knob", OvenKnob).Transform,
            BakingCakeTutAudioPlayer = stage.VoicePlayer(),
        });
    }

    /// <summary>
    /// Fills each slot of a shelf with a copy of each of its choices, all in one spot: three slots
    /// and four choices give twelve. IngredientView hides its copy until the recipe names it, and
    /// the shelf's container switches off the slots beyond the amount needed.
    /// </summary>
    private static void AddShelf(SceneObject table, int shelf)
    {
        var choices = Pantry.Shelves[shelf].Choices;
        SceneObject[] slots = [.. KitchenSet.PlacesOn(shelf).Select(at => table.Child("Slot", at))];
        table.Child("Shelf").Add(new IngredientTypeContainerView { IngredientValues = Pantry.WordsOf(choices), IngredientTypes = slots });
        foreach (var (slot, noun) in slots.SelectMany(_ => choices, (slot, noun) => (slot, noun)))
        {
            var copy = slot.LivePicture(noun.Picture, width: KitchenSet.IngredientWidth, order: 10, moves: BakingCakeMoves.Ingredient);
            copy.SceneObject.HitBox(KitchenSet.IngredientWidth, 1.6f);
            copy.SceneObject.Add<TouchFeedback>();
            // The same word is matched against the recipe and names the pouring sound. Only what
            // stands on the liquids shelf follows the finger as it pours.
            copy.SceneObject.Add(new IngredientView
            {
                IngredientName = noun.Singular.De,
                SimpleDraggableView = copy.SceneObject.Add<SimpleDraggableView>(),
                Animator = copy,
                OrderInBowl = KitchenSet.OrderInBowl,
                IsMovable = shelf == Pantry.LiquidsShelf,
            });
        }
    }

    /// <summary>
    /// The animator sits on the batter, not on the bowl, so switching its object off hides batter
    /// and spoon and leaves the bowl. The graph finds the spoon by its name.
    /// </summary>
    private static Animator AddBatter(SceneObject table)
    {
        var batter = table.Picture(BakingCakeArt.Batter, KitchenSet.Opening, order: 2).SceneObject;
        batter.Picture(BakingCakeArt.Spoon, order: 3, name: BakingCakeMoves.Spoon);
        return batter.Add(new Animator { Controller = BakingCakeMoves.Bowl });
    }

    /// <summary>
    /// Stays inactive until the baking stage. Build adds the heat at order 1, behind the dough at 2
    /// and the tin at 3, so the dough rises out of the tin.
    /// </summary>
    private static Animator AddOven(Stage stage)
    {
        var oven = stage.World.Picture(KitchenArt.Oven, new Vector2(-0.8f, -4.6f)).SceneObject.Inactive();
        oven.Picture(BakingCakeArt.Dough, new Vector2(0, 2.1f), order: 2, name: BakingCakeMoves.Dough);
        oven.Picture(BakingCakeArt.Tin, new Vector2(0, 1.72f), order: 3);
        return oven.Add(new Animator { Controller = BakingCakeMoves.Oven });
    }

    private static CakeDecorationView AddCake(Stage stage, Transform overCake)
    {
        // Sprinkles at order 3 lie over the frosting at 2 and under the fruits at 4, although they
        // come last in the game.
        var cake = stage.World.Child("Cake", CakePlace).Inactive();
        cake.Picture(BakingCakeArt.Plate);
        var body = cake.Child("Body");
        // Made ahead of the view because its renderer is needed too. The tool is inactive, so the
        // search for the renderer has to include inactive objects.
        var tube = AddTool(overCake, BakingCakeArt.Tube, rate: 40, PropArt.Disc);
        return stage.Add(new CakeDecorationView
        {
            CakeAnimator = cake.Add(new Animator { Controller = BakingCakeMoves.Cake }),
            CakeTargetTransform = overCake,
            CakeResolver = body.Add(
                new SpriteResolverView { SpriteResolver = AddPart(body, "Base", "Base", default, 1), Labels = BakingCakeArt.Labels }),
            FrostingResolver = AddDecoration(body, BakingCakeMoves.Frosting, BakingCakeMoves.Frosting, order: 2),
            FruitsResolver = AddDecoration(body, BakingCakeMoves.Fruits, BakingCakeMoves.Fruits, order: 4),
            SprinklesResolver = AddDecoration(body, BakingCakeMoves.Sprinkles, BakingCakeArt.SprinkleKinds[0], order: 3),
            Tube = tube,
            TubeRenderer = tube.GetInChildren<SpriteRenderer>(includeInactive: true)!,
            FruitsBowl = AddTool(overCake, BakingCakeArt.FruitsBowl, rate: 0, PropArt.Disc),
            SprinklesJar = AddTool(overCake, BakingCakeArt.Jar, rate: 25, PropArt.Star),
        });
    }

    /// <summary>
    /// Makes one part for each place, named like "Fruits 0", the name by which the animation in
    /// BakingCakeMoves moves it. The category is passed apart from the name because sprinkles start
    /// with the first of their kinds.
    /// </summary>
    private static SpriteResolverCollectionView AddDecoration(SceneObject cake, string name, string category, int order)
    {
        var decoration = cake.Child(name);
        foreach (var (index, at) in BakingCakeMoves.PlacesOf(name).Index())
            AddPart(decoration, $"{name} {index}", category, at, order);

        return decoration.Add(new SpriteResolverCollectionView { Labels = BakingCakeArt.Labels, Categories = BakingCakeArt.SprinkleKinds });
    }

    private static SpriteResolver AddPart(SceneObject parent, string name, string category, Vector2 at, int order) =>
        parent.Child(name, at).Add(new SpriteRenderer { SortingOrder = order }).SceneObject
            .Add(new SpriteResolver { Library = BakingCakeArt.Library, Category = category, Label = BakingCakeArt.Labels[0] });

    /// <summary>
    /// CakeDecorationView switches the tool on when its stage comes; PlayOnEnable then starts the
    /// emitter. The bits live in world space, so they don't swing along with the tool. At 4.5 to 5
    /// units a second for 0.45 seconds they travel about 2 to 2.25 units, nearly down to the middle
    /// of the cake's top. A rate of 0, as for the fruit bowl, emits nothing.
    /// </summary>
    private static ParticleEmitter AddTool(Transform overCake, Sprite picture, float rate, Sprite bit)
    {
        var tool = overCake.SceneObject.Child(picture.Name).Inactive();
        tool.Picture(picture, order: 6);
        return tool.Add(new ParticleEmitter
        {
            Loop = true,
            PlayOnEnable = true,
            InWorldSpace = true,
            Rate = rate,
            Direction = (262, 278),
            Speed = (4.5f, 5),
            ParticleLifetime = 0.45f,
            Size = (0.22f, 0.3f),
            Sprites = [bit],
        });
    }
}
