/*
 * Builds the pizza game and connects its parts. Build sets up the room and three roots for
 * kitchen, table and pizza, and the Add methods create the sauce phase, the toppings manager and
 * the baking timeline, which are handed to BakingPizzaFlow. Goal boxes and draggable pieces exist
 * before the flow does, so their events are wired to it afterwards, and the tutorial and hints
 * come last. Many lists built here run parallel: Vegetables sets the order for the sauce,
 * BakingPizzaArt.Toppings for the toppings.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.MathGame;
using Korvani.Common.Gameplay.MathGame.Speech;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E2.Baking;

namespace Korvani.Episodes.E2.BakingPizza;

/// <summary>The child counts vegetables into the sauce, lays shapes on their outlines on the pizza, and watches it bake.</summary>
public sealed class BakingPizzaScene : MiniGameScene
{
    private const int SauceIngredients = 3;

    /// <summary>
    /// Shared by the pizza's root, the board and the last move of the baking, so that the pizza
    /// returns to the board it left.
    /// </summary>
    private static readonly Vector2 PizzaPlace = new(-0.4f, -1.1f);

    public override Line Title => BakingPizzaLines.Title;

    public override Sprite Thumbnail => Nouns.Pizza.Picture;

    public override Skill Skill => Skill.Counting;

    /// <summary>
    /// The order matters: pieces, pictures, names and genders are each built from this array and
    /// read with one common index. Three rounds draw from these four.
    /// </summary>
    private static Noun[] Vegetables => [Nouns.Tomato, Nouns.Mushroom, Nouns.Onion, Nouns.Pepper];

    /// <summary>
    /// One point for each sauce ingredient and one for the baked pizza: 3 + 1 = 4.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [SauceIngredients + 1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(KitchenSet.Room(Palette.Green));
        stage.ScoreStars(new Vector2(250, -62));
        // Table and pizza have roots of their own, so the baking can hide the table while the
        // pizza moves to the oven. Both stay hidden until RollOut.
        var (kitchen, table, pizza) =
            (stage.World.Child("Kitchen"), stage.World.Child("Table").Inactive(), stage.World.Child("Pizza", PizzaPlace).Inactive());
        var baker = KitchenSet.AddBaker(stage);
        var (phase, toppings) = (AddSauceMaking(stage, kitchen), AddToppings(stage, table, pizza));
        // ToppingNames must keep the order of BakingPizzaArt.Toppings, as RandomSprites does,
        // since the flow looks names up by sprite index. The sauce starts at scale 0 and grows
        // with each finished ingredient.
        var game = stage.Add(new BakingPizzaFlow
        {
            Phase = phase,
            Toppings = toppings,
            ToppingNames = [.. BakingPizzaArt.Toppings.Select(topping => topping.Shape.Name)],
            Heap = Places.Row(KitchenSet.PlacesOnShelf, KitchenSet.Opening + new Vector2(0, 0.15f), 0.82f),
            OrderInBowl = KitchenSet.OrderInBowl,
            Sauce = kitchen.Picture(BakingPizzaArt.Sauce, KitchenSet.Opening, order: 2).Scaled(0).Transform,
            Baker = baker,
            WordPlayer = stage.WordPlayer(),
            Pen = stage.Add(new StylusDragHelp { Duration = 2 }),
            RollOut = stage.Timeline("RollOut").Sound(Sounds.Magic).Meanwhile().Hide(kitchen).Meanwhile().Show(table).Meanwhile()
                .Show(pizza)
                .Meanwhile().Say(BakingPizzaLines.TopIt),
            Bake = AddBaking(stage, table, pizza, baker),
        });

        // Wired once for all rounds: the phase changes the bowl's ScoringColliders, not the bowl
        // itself.
        phase.Bowl.OnGoalScoredCollider.Wire(game, static (flow, piece) => flow.TakeIngredient(piece));
        foreach (var outline in toppings.OutlineRenderers)
            outline.Require<DraggableGoalBox>().OnGoalScoredTransform.Wire(game, static (flow, piece) => flow.TakeTopping(piece));
        // The topping pieces sit under the table, which is still inactive here, so a search
        // without includeInactive would miss them and their failed drops would go unanswered.
        foreach (var piece in stage.World.GetAllInChildren<ScoreDraggableComponent>(includeInactive: true))
            piece.OnScoreFail.Wire(game, static flow => flow.Refuse());

        AddTutorial(stage, game);
    }

    private static void AddTutorial(GameStage stage, BakingPizzaFlow game)
    {
        stage.Tutorial.Say(BakingPizzaLines.Greeting);
        // The round is dealt before the next steps because Demonstrate needs one of its pieces and
        // Request its number.
        stage.Tutorial.Do(game, static flow => flow.Begin());
        stage.Tutorial.Say(BakingPizzaLines.Task).Does(game, static flow => flow.Demonstrate());
        stage.Tutorial.Do(game, static flow => flow.Request());
        // Both hints run the same demonstration, as NextMove already picks the right piece; only
        // the sentence depends on the stage.
        stage.Help.Hint(BakingPizzaLines.Task).When(game, static flow => !flow.IsTopping).Does(game, static flow => flow.Demonstrate());
        stage.Help.Hint(BakingPizzaLines.ToppingHint).When(game, static flow => flow.IsTopping)
            .Does(game, static flow => flow.Demonstrate());
        stage.Help.WhenIdle();
    }

    private static BakingPizzaIngredientPhase AddSauceMaking(GameStage stage, SceneObject kitchen)
    {
        KitchenSet.AddRack(kitchen);
        var card = stage.InformationBox(pictures: 2, x: KitchenSet.BowlPlace.X);
        card.Images.ForEach(image => image.Enabled = true);
        // The phase writes each round's number into this operand and ArticleAudio holds the same
        // object, so both work from one number.
        var amount = stage.Add<MathOperand>();
        // A round asks for at least 2 pieces and at most a full shelf. NumberSprites starts at 0
        // so that a number is its own index: 3 pieces show sprite 3. Each vegetable's position in
        // the array is also its shelf, and its pieces, sprite, gender and names share that index.
        return stage.Add(new BakingPizzaIngredientPhase
        {
            MaxIngredients = KitchenSet.PlacesOnShelf,
            MinIngredients = 2,
            NumberImage = card.Images[0],
            IngredientImage = card.Images[1],
            NumOperand = amount,
            ArticleAudio = stage.Add(new ArticleAudio
            {
                Operand = amount,
                AudioPlayer = stage.VoicePlayer([.. Numbers.Words]),
                ArticleClips = Grammar.Genders.ToDictionary(Grammar.ToWordGender, AudioClip (gender) => Grammar.OneAsObject[gender]),
            }),
            NumAudio = stage.WordPlayer([.. Numbers.Words]),
            RequestLineAudio = stage.VoicePlayer([.. BakingPizzaLines.Requests]),
            IngredientAudioSingular = stage.VoicePlayer([.. Vegetables.Select(noun => noun.Singular)]),
            IngredientAudioPlural = stage.VoicePlayer([.. Vegetables.Select(noun => noun.Plural)]),
            IngredientGender = [.. Vegetables.Select(noun => Grammar.ToWordGender(noun.Gender))],
            Ingredients = [.. Vegetables.Select((noun, shelf) => new NestableList<Collider>
            {
                List = [.. KitchenSet.PlacesOn(shelf)
                    .Select(at => kitchen.Draggable(noun.Picture, at, KitchenSet.IngredientWidth).Require<Collider>())],
            })],
            Bowl = KitchenSet.AddBowl(kitchen, Palette.Teal).SceneObject.Add(new DraggableGoalBox { IsGoalActive = true }),
            NumberSprites = [.. Enumerable.Range(0, KitchenSet.PlacesOnShelf + 1).Select(Numbers.Picture)],
            IngredientSprites = [.. Vegetables.Select(noun => noun.Picture)],
        });
    }

    /// <summary>
    /// Lays four pieces on the tray and, at four places on the pizza, an outline and a hidden
    /// placed twin. The same index in the three lists means the same topping.
    /// </summary>
    private static BakingPizzaToppingsManager AddToppings(Stage stage, SceneObject table, SceneObject pizza)
    {
        var tray = new Vector2(6.8f, -1.3f);
        // Gives the renderers a picture and a width to start with; RandomizeToppings replaces the
        // picture before the table is shown.
        var any = BakingPizzaArt.Toppings[0].Picture;
        table.Picture(BakingPizzaArt.Board, PizzaPlace);
        table.Picture(PropArt.Tray(4.8f, 4.8f), tray);
        pizza.Picture(BakingPizzaArt.Pizza, order: 2);

        var (waiting, lying) = (Places.Grid(2, 2, tray, new Vector2(2.2f)), Places.Grid(2, 2, default, new Vector2(2.6f)));
        // Shuffled before outlines and twins are built from it, so those two stay together while
        // the pieces keep the tray's order: piece 0 may belong at any of the four places.
        lying.Shuffle();
        List<SpriteRenderer> pieces = [.. waiting.Select(at => table.Draggable(any, at, any.Size.X).Require<SpriteRenderer>())];
        List<SpriteRenderer> outlines = [.. lying.Select(at => pizza.Picture(any, at, order: 3, name: "Outline"))];
        foreach (var (outline, piece) in outlines.Zip(pieces))
        {
            outline.SceneObject.HitCircle(0.5f);
            // Each outline accepts just the collider of the piece with its own index, so a drop on
            // another outline does not score.
            outline.SceneObject.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [piece.Require<Collider>()] });
        }

        // Both sprite lists follow BakingPizzaArt.Toppings, so one index yields a piece and the
        // outline of the same shape. Six toppings are enough for the four places.
        return stage.Add(new BakingPizzaToppingsManager
        {
            RandomSprites = [.. BakingPizzaArt.Toppings.Select(topping => topping.Picture)],
            RandomOutlineSprites = [.. BakingPizzaArt.Toppings.Select(topping => BakingPizzaArt.Outline(topping.Shape))],
            PrimaryRenderers = pieces,
            OutlineRenderers = outlines,
            SecondaryRenderers = [.. lying.Select(at => pizza.Picture(any, at, order: 4).Inactive())],
        });
    }

    /// <summary>
    /// Shrinks the pizza to 0.39 on its way into the oven, adds the baked layer while the heat
    /// shows, then brings it back to full size and to PizzaPlace. The oven is hidden and the table
    /// shown again before that last move.
    /// </summary>
    private static TimelineDirector AddBaking(Stage stage, SceneObject table, SceneObject pizza, Puppet baker)
    {
        var oven = stage.World.Picture(KitchenArt.Oven, new Vector2(1, -4.4f)).SceneObject.Inactive();
        var heat = oven.Picture(KitchenArt.Heat, new Vector2(0, 2.8f), order: 1).SceneObject.Inactive();
        // A child of the pizza, so it moves and scales along with it; order 5 puts it above the
        // placed toppings at 4.
        var baked = pizza.Picture(BakingPizzaArt.Baked, order: 5).SceneObject.Inactive();
        return stage.Timeline("Bake")
            .Hide(table).Show(oven).Say(BakingPizzaLines.IntoTheOven)
            .Meanwhile().Move(pizza.Transform, new Vector3(1, -1.6f, 0), duration: 1.2f)
            .Meanwhile().Scale(pizza.Transform, 0.39f, duration: 1.2f)
            .Then().Show(heat).Sound(Loops.Sizzle).Show(baked).Hide(heat).Sound(Sounds.Ding)
            .Meanwhile().Move(pizza.Transform, new Vector3(1, -1, 0), duration: 0.8f)
            .Meanwhile().Scale(pizza.Transform, 1, duration: 0.8f)
            .Then().Hide(oven).Show(table).Move(pizza.Transform, PizzaPlace.ToVector3(), duration: 0.3f)
            .Trigger(baker.Animator, PuppetMoves.PositiveReaction).Say(BakingPizzaLines.Done);
    }
}
