/*
 * Assembles a sewing game from scene objects, sprites and components, and hands the result to the
 * scene as StitchAThingParts. Build makes the sprite library first and shares it between the
 * creature, the carried part, the tray and the category bar, so that they resolve the same labels.
 * The controller is created once the objects it refers to exist, and the bar and drag gestures,
 * which call back into it, are added afterwards. Figure can also be called alone, to show a
 * creature without a game around it.
 */
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.Buttons;

namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>Where the parts of a sewing game stand: the creature on its mat, the tray of variants, the tick and the category bar.</summary>
public sealed record StitchAThingLayout(Vector2 CreaturePlace, float CreatureScale, Vector2 TrayPlace, Vector2 FinishPlace,
    Vector2 CategoryBarMiddle);

/// <summary>What a sewing game is made of, for its scene to wire: what the tick does, its tutorial and its help.</summary>
public sealed record StitchAThingParts(
    StitchAThingController Game, StitchAThingTutorialAndHelpController Help, StitchBody Body, Transform Creature, ToggleableButton Finish,
    BodyPartSelection Tray, SpriteLibrary Library);

/// <summary>
/// Builds what every sewing game has: the felt creature of places that open one another on its mat, the carried part, the tray of
/// variants, the category bar, the tick, and the controller with its tutorial companion.
/// </summary>
public static class StitchAThingSet
{
    /// <summary>
    /// The tray of parts at the right of the picture, and the finish below it: low enough to lie clear of the help in the corner above,
    /// whose button the tray's corner reached under.
    /// </summary>
    public static readonly (Vector2 Tray, Vector2 Finish) RightSide = (new(6.35f, 1.05f), new(6.35f, -2.75f));

    /// <summary>
    /// Units. The tray's spacing, tiles, ring and image size derive from it, but the tray picture
    /// of 5.3 does not: two items and their gap take 2.45 + 2.2 = 4.65 of that.
    /// </summary>
    private const float ItemSize = 2.2f;
    /// <summary>
    /// Units. Eight categories at a pitch of 1.65 make a bar 7 * 1.65 + 1.5 = 13.05 wide, so a
    /// larger toggle or a further category quickly widens it.
    /// </summary>
    private const float ToggleSize = 1.5f;

    /// <summary>
    /// The order of steps matters: the controller needs the body, carried part, tray, help and
    /// finish button, while the category bar and the gestures need the controller.
    /// </summary>
    public static StitchAThingParts Build(GameStage stage, StitchAThingLayout layout, StitchAThingAudio audio, TimelineDirector outro)
    {
        var library = StitchAThingPattern.Library();
        // Order -2 keeps the mat behind the tail, which is sorted at 0. Its width is fixed and
        // does not follow CreatureScale.
        stage.World.Picture(StitchAThingArt.Mat, layout.CreaturePlace + new Vector2(0, 0.15f), width: 7.4f, order: -2);
        var (body, creature) = AddCreature(stage, library, layout);
        var draggable = AddDraggable(stage, library);
        var tray = AddTray(stage, library, layout.TrayPlace);
        // While IsInTutorial is true, the controller's PlayInitialPartAudio says nothing, because
        // the tutorial speaks instead. The lists of transforms and colliders are filled in below,
        // once the category bar exists.
        var help = stage.Add(new StitchAThingTutorialAndHelpController
        {
            CategoryClickHelp = stage.Add(new StylusClickHelp()),
            Help = stage.Help,
            IsInTutorial = true,
        });
        var finish = AddFinishButton(stage, layout.FinishPlace);
        // The category selection starts with an empty list because its toggles are wired to this
        // controller and so can only be made after it. The drag help starts from the tray's first
        // item, which must exist by now.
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
            Outro = outro,
            Audio = audio,
            MinigameHelp = stage.Help,
        });
        game.CategorySelection.Items = AddCategoryBar(stage, library, game, layout.CategoryBarMiddle);
        // Both lists are copies taken at this moment, so toggles or tray items added later would
        // be missing from them. Require expects each object to have its collider already.
        help.CategoryTransforms = [.. game.CategorySelection.Items.Select(item => item.Transform)];
        help.CanvasRayCasters = [.. game.CategorySelection.Items.Select(item => item.Require<Collider>()),
            .. tray.Items.Select(item => item.Require<Collider>())];
        // Each gesture links one tray item to the controller, so a drag can be reported together
        // with the variant it carries.
        foreach (var item in tray.Items)
            item.SceneObject.Add(new BodyPartDragGesture { Controller = game, Item = item });
        return new StitchAThingParts(game, help, body, creature, finish, tray, library);
    }

    /// <summary>The places of the creature, each with its part and its marker, and how they open one another.</summary>
    private static (StitchBody Body, Transform Root) AddCreature(Stage stage, SpriteLibrary library, StitchAThingLayout layout)
    {
        var root = stage.World.Child("Creature", layout.CreaturePlace);
        // The scale sits on the Figure child and not on this root, so the box is multiplied by it
        // here. At scale 1 it spans from -2.8 to 3.8 in height, roughly from the feet to the tips
        // of the ears.
        root.HitBox(4.4f * layout.CreatureScale, 6.6f * layout.CreatureScale, new Vector2(0, 0.5f));
        root.Add(new TouchFeedback { Sound = Sounds.Giggle });
        return Figure(root, library, layout.CreatureScale);
    }

    /// <summary>A creature's places, each with its part and its marker, and how they open one another: the one being sewn,
    /// or a picture of one.</summary>
    public static (StitchBody Body, Transform Root) Figure(SceneObject parent, SpriteLibrary library, float scale)
    {
        var figure = parent.Child("Figure", default);
        // Scaling the parent scales the places' distances and their sprites together: at 0.8 the
        // head sits at 1.56 instead of 1.95.
        figure.Transform.LocalScale = new Vector3(scale, scale, 1);
        // Parts by category, in the order of the pattern. Arms and legs get two entries, the left
        // one first.
        Dictionary<string, List<BodyPart>> places = [];
        foreach (var place in StitchAThingPattern.Places)
        {
            var part = AddPlace(figure, library, place);
            if (!places.TryGetValue(place.Category, out var list))
                places[place.Category] = list = [];
            list.Add(part);
        }

        // The links need a second pass, because the body opens places that are created after it.
        // The first place of a category supplies what it opens, and each part of that category
        // gets the links: the body gets six parts, namely the head, two arms, two legs and the
        // tail. An opened category without a place would throw here.
        foreach (var place in StitchAThingPattern.Places.DistinctBy(place => place.Category))
        {
            foreach (var part in places[place.Category])
                part.ConnectedSubParts = [.. place.Opens.SelectMany(category => places[category])];
        }

        // The initial part is the first place of the pattern's First category. The optional list
        // holds the same part objects as BodyParts, not separate ones.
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
        // A negative x scale mirrors everything under the place, so one drawing serves both sides.
        // The place's own position is not mirrored, which is why the pattern gives the right side
        // its own coordinates.
        at.Transform.LocalScale = new Vector3(place.Mirrored ? -1 : 1, 1, 1);
        at.Add(new PolygonCollider { IsTrigger = true });
        // The renderer starts without a sprite; the resolver added to the same object has the
        // library to pick one from.
        var sprite = at.Child("Part").Add(new SpriteRenderer { SortingOrder = place.Order });
        var resolver = sprite.SceneObject.Add(new SpriteResolver { Library = library });
        // Order 12 puts the marker above the creature's parts, which go up to 7, and below the
        // carried part at 30.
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
        // The carried object starts hidden, while its component is placed on the holder, which
        // stays active. Orders 30 and 31 draw it over the creature, the tray and the bar.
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
    private static BodyPartSelection AddTray(Stage stage, SpriteLibrary library, Vector2 trayPlace)
    {
        stage.World.Picture(PropArt.Tray(5.3f, 5.3f), trayPlace, order: 0);
        // ToList runs the lambda once for each slot. Left lazy, each enumeration would create the
        // scene objects again.
        var items = Places.Grid(2, 2, trayPlace, new Vector2(ItemSize + 0.25f)).Select((at, index) =>
        {
            var item = stage.World.Child($"Variant {index}", at);
            item.HitBox(ItemSize, ItemSize);
            item.Add(new TouchFeedback());
            var bg = item.Picture(StitchAThingArt.Tile(Palette.Cream), width: ItemSize, order: 1, name: "Background").SceneObject;
            // The yellow tile and the ring share this parent, so ShowAttached switches both with
            // one call. The image at order 2 lies between them, above the tile and below the ring.
            var chosen = item.Child("Chosen", default);
            chosen.Picture(StitchAThingArt.Tile(Palette.Yellow.Pale(0.55f)), width: ItemSize, order: 1);
            chosen.Picture(StitchAThingArt.Chosen, width: ItemSize + 0.25f, order: 3);
            // FitSize is 2.2 - 0.55 = 1.65, and scales up as well as down: a body of 3.2 shrinks
            // to about half, while a mouth of 1.4 grows to 1.65.
            return item.Add(new BodyPartSelectionItem
            {
                Bg = bg,
                BgAttached = chosen,
                Image = item.Child("Image").Add(new SpriteRenderer { SortingOrder = 2 }),
                FitSize = ItemSize - 0.55f,
            });
        }).ToList();
        return stage.World.Add(new BodyPartSelection
        {
            Library = library, Items = items,
            InitialCategoryActive = StitchAThingPattern.First
        });
    }

    /// <summary>A button for each category along the bottom, locked ones dimmed under a padlock.</summary>
    private static List<BodyPartCategorySelectionItem> AddCategoryBar(Stage stage, SpriteLibrary library, StitchAThingController game,
        Vector2 barMiddle)
    {
        var categories = StitchAThingPattern.Categories;
        // Zip pairs each position with the category of the same index, so the bar follows the
        // order of the pattern.
        return [.. Places.Row(categories.Count, barMiddle, ToggleSize + 0.15f).Zip(categories).Select(entry =>
        {
            var (at, (category, requirement)) = entry;
            var toggle = stage.World.Child($"Category {category}", at);
            toggle.HitBox(ToggleSize, ToggleSize);
            toggle.Add(new TouchFeedback());
            toggle.Picture(StitchAThingArt.Tile(Palette.Cream), width: ToggleSize, order: 1);
            var chosen = toggle.Picture(StitchAThingArt.Chosen, width: ToggleSize + 0.2f, order: 4).SceneObject;
            // The label comes from the library itself, so its sprite is expected to exist. A
            // category without variants would fail on the index.
            var first = library.GetSprite(category, library.GetLabels(category)[0])!;
            var icon = toggle.Picture(first, width: null, order: 2, name: "Icon");
            // The longer side is fitted to 1.1 units: a head of 2.4 by 2.2 is scaled by 1.1 / 2.4,
            // about 0.46.
            icon.Transform.LocalScale = new Vector3((ToggleSize - 0.4f) / MathF.Max(first.Size.X, first.Size.Y));
            var padlock = toggle.Picture(StitchAThingArt.Padlock, new Vector2(0.45f, 0.45f), width: 0.62f, order: 5,
                name: "Lock").SceneObject;
            var item = toggle.Add(new BodyPartCategorySelectionItem
            {
                Category = category,
                UnlockRequirement = requirement,
                Icon = icon,
                LockedObject = padlock,
                SelectedObject = chosen,
            });
            // Two yoyo loops grow the toggle to 1.2 and bring it back, 0.15 seconds each way; a
            // single loop would leave it enlarged.
            item.OnCategoryUnlocked.Wire(toggle.Transform, static self => self.TweenScale(new Vector3(1.2f), 0.15f)
                .WithLoops(2, LoopMode.Yoyo));
            // Locked toggles receive taps too, since HandleCategoryTap answers those with a spoken
            // hint.
            toggle.Add(new Tappable()).OnTapped.Wire(item, game.HandleCategoryTap);
            return item;
        })];
    }

    private static ToggleableButton AddFinishButton(Stage stage, Vector2 finishPlace)
    {
        var finish = stage.World.Child("Finish", finishPlace);
        // The radius is half of the face's width of 1.9, so the touch area matches the picture.
        finish.HitCircle(0.95f);
        finish.Add(new TouchFeedback());
        var face = finish.Picture(Icons.RoundButton(Icons.Check, Palette.Green), width: 1.9f, order: 3, name: "Face");
        // The off colour dims the face to 40 percent until the controller's ReactToCount calls
        // SetToggle(true).
        var button = finish.Add(new ToggleableButton { SpriteRenderer = face, ToggleOffColor = Color.White.WithAlpha(0.4f) });
        finish.Add(new Tappable()).OnTapped.Wire(button, static b => b.HandleButtonInteraction());
        return button;
    }
}
