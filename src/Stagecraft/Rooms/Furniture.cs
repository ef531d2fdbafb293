using Korvani.Common.Configs.Crystals;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Rooms;

public enum FurnitureKind
{
    /// <summary>Stands on the floor.</summary>
    Standing,

    /// <summary>Stands on the floor, and carries toys.</summary>
    Table,

    /// <summary>Lies on the floor or on a table.</summary>
    Toy,

    Hanging,
}

/// <summary>The explorer room's kinds of places and shelves, what every room has, and the making of further rewards.</summary>
public sealed class Furniture
{
    private const float ToyHeight = 1.4f;

    /// <summary>The index of a colour is stored in savegames.</summary>
    private static readonly Color[] Colors = [Red, Yellow, Green, Blue, Purple];

    private readonly Dictionary<FurnitureKind, (Placement Place, SubCategory Shelf)> _kinds;

    public Furniture()
    {
        string[] titles = ["Furniture", "Toys", "Pictures"];
        Shelves = [.. titles.Select(title => new SubCategory { Title = title, MainCategory = new() { Title = title } })];
        var table = new Placement { Title = "Table", CanBePlacedOn = [Floor] };
        _kinds = new()
        {
            [FurnitureKind.Standing] = (new Placement { Title = "Standing", CanBePlacedOn = [Floor] }, Shelves[0]),
            [FurnitureKind.Table] = (table, Shelves[0]),
            [FurnitureKind.Toy] = (new Placement { Title = "Toy", CanBePlacedOn = [Floor], CanBeStackedOn = [table] }, Shelves[1]),
            [FurnitureKind.Hanging] = (new Placement { Title = "Hanging", CanBePlacedOn = [Wall] }, Shelves[2]),
        };
        Trophy = Toy("trophy");
        Basics = new CrystalRewardCollection
        {
            Name = "BaseRewards",
            CrystalRewards =
            [
                Reward("Bed", FurnitureKind.Standing, FurnitureArt.Bed), Reward("Table", FurnitureKind.Table, FurnitureArt.Table),
                Reward("Armchair", FurnitureKind.Standing, FurnitureArt.Armchair),
                Reward("Dresser", FurnitureKind.Table, FurnitureArt.Dresser),
                Reward("Lamp", FurnitureKind.Standing, FurnitureArt.Lamp), Reward("Tent", FurnitureKind.Standing, FurnitureArt.Tent),
                Toy("soccer-ball"), Toy("books"), Toy("potted-plant"),
                Reward("Window", FurnitureKind.Hanging, FurnitureArt.Window),
                Reward("Bunting", FurnitureKind.Hanging, FurnitureArt.Bunting),
                Reward("Poster", FurnitureKind.Hanging, color => FurnitureArt.Poster("rainbow", color)),
            ],
        };
    }

    public static Furniture Current => Runtime.Current.Module<Furniture>();

    public Placement Floor { get; } = new() { Title = nameof(Floor) };

    public Placement Wall { get; } = new() { Title = nameof(Wall) };

    /// <summary>What is dropped there is deleted.</summary>
    public Placement Bin { get; } = new() { Title = nameof(Bin) };

    /// <summary>The tabs of the room's panel.</summary>
    public IReadOnlyList<SubCategory> Shelves { get; }

    public CrystalRewardCollection Basics { get; }

    /// <summary>For finding all of an episode's collectables.</summary>
    public CrystalReward Trophy { get; }

    public Placement KindOf(FurnitureKind kind) => _kinds[kind].Place;

    /// <summary>Any picture as a toy. The id is its key in the savegame.</summary>
    public CrystalReward Toy(string id, Sprite picture) =>
        Reward(id, FurnitureKind.Toy, [(White, picture.WithPivot(0.5f, 0.5f).WithHeight(ToyHeight))]);

    /// <summary>A centred picture that can be drawn in each of the room's colours.</summary>
    public CrystalReward Reward(string id, FurnitureKind kind, Func<Color, Sprite> draw) =>
        Reward(id, kind, [.. Colors.Select(color => (color, draw(color)))]);

    private CrystalReward Toy(string stock) => Toy(stock, Sprite.Stock(stock));

    private CrystalReward Reward(string id, FurnitureKind kind, (Color Color, Sprite Sprite)[] looks) => new()
    {
        ID = id,
        Sprite = looks[0].Sprite,
        Outline = Rims.Behind(looks[0].Sprite),
        VariationList = [.. looks.Select(look => new CrystalReward.Variation(look.Color, look.Sprite))],
        Category = _kinds[kind].Place,
        SubCategory = _kinds[kind].Shelf,
        MainCategory = _kinds[kind].Shelf.MainCategory,
    };
}
