/*
 * Builds all that furnishes the stage: a frame with two curtain halves, six slots that wait hidden
 * for a chosen thing, and six hidden panels of choices. The constructor makes the stage object
 * first, because curtains, slots and creature hang beneath it. Slots and panels run in the same
 * order, since both are indexed by GameState. A tap on a tile reaches SelectItem on its button,
 * which raises OnItemSelected. Stitched creatures, on the stage and on the tiles, come from Figure
 * and take their looks from one shared sprite library.
 */
using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.MiniGames.StitchAThing;

namespace Korvani.Episodes.E5.TheatrePerformance;

public sealed partial class TheatrePerformanceScene
{
    /// <summary>The labels of the theatre's own creatures: each takes the n-th variant of every part.</summary>
    private const int OwnCreatures = 3;

    /// <summary>
    /// As a tint it holds back red most (0.55) and blue least (0.9), so pale paint turns bluish and
    /// not merely darker.
    /// </summary>
    private static readonly Color NightLight = new(0.55f, 0.6f, 0.9f, 1);

    /// <summary>The stage with its places and curtains, and the six panels that furnish it.</summary>
    private sealed class StageSet
    {
        /// <summary>
        /// Slot positions are relative to the stage, while panels hang from the world. Sorting
        /// orders rise from the backstage (-1) through the backdrop (1) and the foreground (16) to
        /// the curtain (19) and the frame (20), so a closed curtain covers the slots' pictures and
        /// the frame covers the curtain's edges.
        /// </summary>
        public StageSet(GameStage stage, SpriteLibrary library)
        {
            Stage = stage.World.Child("Stage", StageAt);
            Stage.Picture(TheatrePerformanceArt.Backstage, new Vector2(0, 0.2f), width: StageWidth + 0.4f, order: -1);
            Stage.Picture(TheatrePerformanceArt.Frame, new Vector2(0, 0.25f), width: 13.2f, order: 20);
            Left = Curtain(Stage, -1);
            Right = Curtain(Stage, 1);
            // Require finds the collider that HitBox put on each half. The order counts: the
            // curtain hint points at entry 1, the right half.
            CurtainColliders = [Left.Require<Collider>(), Right.Require<Collider>()];

            // CreatureAt is a world position, so StageAt is taken off it: (-1.6, -0.55) less (0,
            // 1.25) gives (-1.6, -1.8) within the stage.
            Creature = Figure(Stage.Child("Creature", CreatureAt - StageAt), library, 0.5f, order: 7);
            Slots =
            [
                Slot(Stage, "Sky", new Vector2(-4.5f, 2.55f), 1.6f, order: 3),
                Slot(Stage, "Backdrop", new Vector2(0, 0.35f), StageWidth, order: 1),
                Slot(Stage, "Background", new Vector2(3.6f, -1.15f), 3.2f, order: 4),
                Slot(Stage, "Hanging", new Vector2(-0.5f, 2.5f), 2, order: 5),
                Slot(Stage, "Foreground", new Vector2(-4.2f, -2.6f), 2.3f, order: 16),
                Creature.SceneObject.Add(new TheatreContent { Creature = Creature }),
            ];
            // Slot hides what it makes, but the creature's slot is put together by hand and must
            // be hidden here.
            Creature.SceneObject.SetActive(false);

            // Each panel stands at the index of the slot it furnishes. In the first, the moon must
            // stay at index 1, where Build attaches the night.
            Panels =
            [
                Panel(stage, "Day or night", [Sprite.Stock("sun"), Sprite.Stock("crescent-moon")]),
                Panel(stage, "Backdrops", TheatrePerformanceArt.Backdrops, width: 1.9f),
                Panel(stage, "Background things", [Sprite.Stock("house"), Sprite.Stock("deciduous-tree"), Sprite.Stock("evergreen-tree")]),
                Panel(stage, "Hanging things", [Sprite.Stock("cloud"), Sprite.Stock("rainbow"), Sprite.Stock("balloon")]),
                Panel(stage, "Foreground things", [Sprite.Stock("sunflower"), Sprite.Stock("mushroom"), Sprite.Stock("rock")]),
                CreaturePanel(stage, library),
            ];
        }

        public SceneObject Stage { get; }
        public Transform Left { get; }
        public Transform Right { get; }
        public List<Collider> CurtainColliders { get; }
        public TheatreCreature Creature { get; }
        public TheatreContent?[] Slots { get; }
        public TheatreSelectionPanel[] Panels { get; }

        /// <summary>A play by night: the backdrop and what stands before it lie in the moon's blue light.</summary>
        public void ByNight()
        {
            // The end of a range is left out, so the slot at GameState.Character keeps its own
            // colours.
            foreach (var slot in Slots[(int)GameState.BackDrop..(int)GameState.Character])
            {
                // Both pictures are tinted, so it doesn't matter which of them is shown. Their
                // renderers exist from the start, so the tint can be set before they have a
                // sprite.
                foreach (var item in new[] { slot?.DefaultItem, slot?.CustomItem })
                    item?.Color = NightLight;
            }
        }

        /// <summary>Where each half of the curtain hangs: gathered at the side, or closed in the middle.</summary>
        public static Vector3 CurtainPlace(int side, bool isClosed) => new(side * (isClosed ? 3.0f : 8.6f), 0.25f, 0);

        /// <summary>
        /// Closed, each half is 6.2 wide and centred 3.0 from the middle, so the two overlap by 0.2
        /// and span 12.2, more than the stage's 11.8. Open, at 8.6, the inner edge lies at 5.5 and
        /// still covers the stage's edge at 5.9.
        /// </summary>
        private static Transform Curtain(SceneObject stage, int side)
        {
            var curtain = stage.Child(side < 0 ? "Curtain left" : "Curtain right", default);
            curtain.Transform.LocalPosition = CurtainPlace(side, isClosed: true);
            var picture = curtain.Picture(TheatrePerformanceArt.Curtain, width: 6.2f, order: 19);
            // One picture serves both halves; the right one is its mirror image.
            picture.FlipX = side > 0;
            curtain.HitBox(5.8f, 6.6f);
            curtain.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Rustle });
            return curtain.Transform;
        }

        /// <summary>
        /// Makes two renderers without a sprite on the same sorting order, one for the theatre's
        /// own thing and one for the child's, and hides the slot until something is chosen for it.
        /// </summary>
        private static TheatreContent Slot(SceneObject stage, string name, Vector2 at, float width, int order)
        {
            var slot = stage.Child(name, at);
            var own = slot.Child("Own").Add(new SpriteRenderer { SortingOrder = order });
            var childs = slot.Child("Child's").Add(new SpriteRenderer { SortingOrder = order });
            var content = slot.Add(new TheatreContent { DefaultItem = own, CustomItem = childs, Width = width });
            slot.SetActive(false);
            return content;
        }

        /// <summary>
        /// The child's renderer starts empty and hidden; SetCustomContent on the button later gives
        /// it a sprite and scales it by the width returned here.
        /// </summary>
        public static TheatreSelectionPanel Panel(GameStage stage, string name, IReadOnlyList<Sprite> items, float width = 1.6f) =>
            Row(stage, name, items.Count, (tile, index) =>
            {
                var own = tile.Picture(items[index], width: FitWidth(items[index], width), order: 52, name: "Own").SceneObject;
                var childs = tile.Child("Child's").Add(new SpriteRenderer { SortingOrder = 52 }).SceneObject;
                childs.SetActive(false);
                return (own, childs, width);
            });

        /// <summary>The theatre's own creatures, and in place of one, the child's: each drawn from its description.</summary>
        private static TheatreSelectionPanel CreaturePanel(GameStage stage, SpriteLibrary library) =>
            Row(stage, "Characters", OwnCreatures, (tile, index) =>
            {
                var own = Figure(tile.Child("Own", new Vector2(0, 0.15f)), library, 0.26f, order: 52);
                own.Show(Description(library, index));
                var childs = Figure(tile.Child("Child's", new Vector2(0, 0.15f)), library, 0.26f, order: 52);
                childs.SceneObject.SetActive(false);
                return (own.SceneObject, childs.SceneObject, 1.6f);
            });

        /// <summary>
        /// Lays out tray and tiles, and leaves the contents of each tile to fill, which returns the
        /// own item, the child's item and the width for the child's picture. Three tiles need a
        /// tray of 3 * 2.45 + 0.5 = 7.85.
        /// </summary>
        private static TheatreSelectionPanel Row(GameStage stage, string name, int count, Func<SceneObject, int,
            (SceneObject Own, SceneObject Childs, float Width)> fill)
        {
            var panel = stage.World.Child(name, new Vector2(0, PanelY));
            panel.Picture(PropArt.Tray(count * (TileSize + 0.35f) + 0.5f, TileSize + 0.5f), order: 50);
            // Select is lazy and its body creates scene objects, so ToArray runs it just once;
            // enumerating it again would build the tiles a second time.
            var buttons = Places.Row(count, default, TileSize + 0.35f).Select((at, index) =>
            {
                var tile = panel.Child($"Choice {index}", at);
                tile.Picture(PropArt.Tile(TileSize, TileSize, Palette.Cream), order: 51);
                tile.HitBox(TileSize, TileSize);
                tile.Add(new TouchFeedback { Sound = Sounds.Tap });
                var (own, childs, width) = fill(tile, index);
                var button = tile.Add(new TheatreSelectionButton { DefaultItem = own, CustomItem = childs, CustomWidth = width });
                tile.Add(new Tappable()).OnTapped.Wire(button, static self => self.SelectItem());
                return button;
            }).ToArray();
            panel.SetActive(false);
            return panel.Add(new TheatreSelectionPanel { SelectionButtons = buttons });
        }

        /// <summary>
        /// Keeps tall pictures within the tile: at width 1.6, a sprite twice as high as wide gets
        /// 0.8 and so stands 1.6 high, while a square or wide one gets the full 1.6.
        /// </summary>
        private static float FitWidth(Sprite sprite, float width) => width * MathF.Min(1, sprite.Size.X / sprite.Size.Y);

        /// <summary>A creature's places as the stitch game lays them out, each showing a variant from the library.</summary>
        public static TheatreCreature Figure(SceneObject root, SpriteLibrary library, float scale, int order)
        {
            root.Transform.LocalScale = new Vector3(scale, scale, 1);
            List<SpriteResolver> parts = [];
            foreach (var place in StitchAThingPattern.Places)
            {
                var at = root.Child($"{place.Category} {(place.Mirrored ? "right" : "left")}", place.At);
                // Mirrored places are flipped by a negative x scale, so left and right can share
                // the same variant.
                at.Transform.LocalScale = new Vector3(place.Mirrored ? -1 : 1, 1, 1);
                at.Add(new SpriteRenderer { SortingOrder = order + place.Order });
                parts.Add(at.Add(new SpriteResolver { Library = library, Category = place.Category }));
            }

            return root.Add(new TheatreCreature { Parts = parts });
        }

        /// <summary>
        /// Variants wrap round: with two labels in a category, variant 2 takes label 0 again. A
        /// category without labels would fail here, as the remainder divides by their count.
        /// </summary>
        public static Dictionary<string, string?> Description(SpriteLibrary library, int variant) =>
            StitchAThingPattern.Categories.ToDictionary(
                entry => entry.Category,
                entry => (string?)library.GetLabels(entry.Category)[variant % library.GetLabels(entry.Category).Count]);
    }
}
