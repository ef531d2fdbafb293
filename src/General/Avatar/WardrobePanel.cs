/*
 * Builds the wardrobe card: a row of category tabs above a clipped, scrolling grid of four
 * columns. Build makes the tabs first, then hands the grid and a button template to the selection
 * installer, and lastly installs the categories. The grid starts empty; its buttons are copies of
 * the template.
 */
using Korvani.Common.Enums;
using Korvani.General.Avatar.Selection;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.Avatar;

/// <summary>The tabs and the grid of the avatar screen, with their installers.</summary>
internal static class WardrobePanel
{
    private const float Cell = 210;
    private const float Gap = 18;
    /// <summary>
    /// Leaves 6 units between neighbouring tab marks, which are 184 wide.
    /// </summary>
    private const float TabSpacing = 190;

    /// <summary>
    /// The tabs stand in this order. Shoes has no tab, and AvatarSelectionModel offers no choices
    /// for it.
    /// </summary>
    private static readonly (AvatarCategory Category, Sprite Icon, Color Color)[] Tabs =
    [
        (AvatarCategory.SkinColor, AvatarIcons.Skin, Palette.Orange), (AvatarCategory.Eyes, AvatarIcons.Eyes, Palette.Blue),
        (AvatarCategory.Hair, AvatarIcons.Hair, Palette.Red), (AvatarCategory.Outfit, AvatarIcons.Outfit, Palette.Purple),
        (AvatarCategory.Items, AvatarIcons.Items, Palette.Teal),
    ];

    public static void Build(Stage stage, UiRect parent)
    {
        var card = parent.Card("Wardrobe", new Vector2(1020, 740), new Vector2(300, -60));
        foreach (var ((category, icon, color), at) in Tabs.Zip(Places.Row(Tabs.Length, new Vector2(0, 440), TabSpacing)))
        {
            // Made before the tab, so that it lies behind the button.
            var mark = card.Picture(PropArt.Tile(1.9f, 2.2f, Palette.Cream), new Vector2(184, 220), at + new Vector2(0, -14));
            var tab = card.RoundButton($"{category}Tab", icon, color, at, size: 150);
            tab.SceneObject.Add(new AvatarCategoryItemView
            {
                AvatarCategory = category,
                ItemButton = tab,
                SelectedImage = mark.SceneObject,
            });
        }

        // The offset of one and a half cells, 315, is how far below the window's top a selected
        // button comes to rest, unless clamped. Colours are numbered from 1, as
        // AvatarSelectionModel asks for them.
        var config = new AvatarSelectionConfig
        {
            TopOffset = Cell * 1.5f,
            SkinColorData = [.. ChildArt.SkinTones.Select((tone, index) => new AvatarSelectionConfig.AvatarSkinColorData(tone, index + 1))],
        };
        stage.Install(new AvatarSelectionMonoInstaller
        {
            AvatarSelectionConfig = config,
            AvatarSelectionItemViewPrefab = ButtonTemplate(parent),
            Grid = Grid(card, config),
        });
        stage.Install<AvatarCategoryMonoInstaller>();
    }

    /// <summary>
    /// The window clips and the grid inside it moves. The width, 4 × 210 + 3 × 18 = 894, fits four
    /// columns exactly; the height is 2.72 × 228, about 620.
    /// </summary>
    private static AvatarSelectionView Grid(UiRect card, AvatarSelectionConfig config)
    {
        // The window ends in the middle of a row, which shows that there is more.
        var window = card.Child("Window", new Vector2(4 * Cell + 3 * Gap, 2.72f * (Cell + Gap)), new Vector2(0, -8));
        window.Add(new Image { Color = Color.Clear });
        window.Add(new RectClip());
        // The height starts at zero because the SizeFitter sets it from the content.
        var grid = window.Child("Grid", new Vector2(window.Size.X, 0), anchor: Anchors.Top);
        // With its pivot at the top, the grid grows downwards, and a Y of 0 means scrolled to the
        // start, on which AvatarSelectionView relies.
        grid.Pivot = Anchors.Top;
        grid.AnchoredPosition = default;
        grid.Add(new CellLayout { CellSize = new Vector2(Cell), Spacing = new Vector2(Gap), Columns = 4 });
        grid.Add(new SizeFitter { FitsHeight = true });
        var scroll = window.Add(new ScrollView { Content = grid, Horizontal = false, Edges = ScrollEdges.Clamped });
        return window.Add(new AvatarSelectionView { Config = config, ScrollRect = scroll, GridTransform = grid });
    }

    private static AvatarSelectionItemView ButtonTemplate(UiRect parent)
    {
        // The template itself stays hidden; the factory activates each copy.
        var cell = parent.Child("Choice", new Vector2(Cell)).Inactive();
        var face = cell.Child("Face", new Vector2(Cell));
        // The mark fills the cell of 210 behind a tile of 188, so a green rim of 11 shows on each
        // side.
        var mark = face.Child("Mark").Stretch().Add(new Image { Color = Palette.Green, CornerRadius = 44 });
        face.Child("Tile", new Vector2(Cell - 22)).Add(new Image { Color = Palette.Water.Pale(0.72f), CornerRadius = 34 });
        cell.Add(new PressFeedback { Face = face.Transform });
        // Initialisers run in the order written, which is also the order of the layers: the disc
        // of 158 comes before the one of 142 and shows as a rim of 8 around it.
        return cell.Add(new AvatarSelectionItemView
        {
            SelectedImage = mark.SceneObject,
            SelectedImageLarge = face.Picture(PropArt.Disc, new Vector2(158)).SceneObject,
            SkinColorImage = face.Picture(PropArt.Disc, new Vector2(142)),
            Mannequin = face.Picture(HairArt.Mannequin, new Vector2(166)).SceneObject,
            ItemImage = face.Picture(null, new Vector2(166)),
            SelectedLineImage = face.Picture(Icons.RoundButton(Icons.Close, Palette.Red), new Vector2(60), new Vector2(72)).SceneObject,
            ItemButton = cell.Add<Button>(),
        });
    }
}
