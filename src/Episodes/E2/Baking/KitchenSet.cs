namespace Korvani.Episodes.E2.Baking;

/// <summary>The baker's kitchen: the baker on the left, his bowl, and on the right a rack with four shelves.</summary>
internal static class KitchenSet
{
    public const int ShelfCount = 4;
    public const int PlacesOnShelf = 5;
    public const int OrderInBowl = 3;
    public const float IngredientWidth = 1.3f;

    public static readonly Vector2 BowlPlace = new(-2.1f, -4.5f);

    /// <summary>The middle of the bowl's opening.</summary>
    public static readonly Vector2 Opening = BowlPlace + new Vector2(0, 2.4f);

    private static readonly Vector2 RackPlace = new(5, -4.6f);

    /// <summary>The window shows once the rack is gone.</summary>
    public static Backdrop Room(Color accent) => Backdrops.Kitchen with
    {
        Accent = accent,
        IsBare = true,
        Far = far => far.Paint((pen, _) => pen
            .At(1560, 390, 0.6f, 0, window => window.Window(far.Light, Palette.Yellow.Pale(0.2f)))
            .At(340, 360, 0.8f, 0, shelf => shelf.Shelf("teapot", "potted-plant", "teacup-without-handle"))),
    };

    public static Puppet AddBaker(Stage stage) => stage.Character(Cast.Baker, new Vector2(-7.4f, -3.6f), height: 3.7f);

    public static SceneObject AddRack(SceneObject parent) => parent.Picture(KitchenArt.Rack, RackPlace).SceneObject;

    /// <summary>Where the middles of the things on a shelf are; shelf 0 is the lowest.</summary>
    public static Vector2[] PlacesOn(int shelf) =>
        Places.Row(PlacesOnShelf, RackPlace + new Vector2(0, 1.12f + shelf * KitchenArt.ShelfSpacing / 100), 1.32f);

    /// <summary>What lies in it has the <see cref="OrderInBowl"/>. The collider is generous.</summary>
    public static BoxCollider AddBowl(SceneObject parent, Color color)
    {
        var bowl = parent.Child("Bowl", BowlPlace);
        bowl.Picture(KitchenArt.BowlInside(color), order: 1);
        bowl.Picture(KitchenArt.BowlFront(color), order: 5);
        return bowl.HitBox(5.2f, 4.8f, offset: new Vector2(0, 2.4f));
    }
}
