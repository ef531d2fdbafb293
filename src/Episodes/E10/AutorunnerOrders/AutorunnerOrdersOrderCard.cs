namespace Korvani.Episodes.E10.AutorunnerOrders;

/// <summary>The trader's thought bubble: the numeral of the order beside a picture of the fruit, shown while the order stands.</summary>
public sealed class AutorunnerOrdersOrderCard : Behaviour
{
    public required AutorunnerOrdersController Game { get; set; }

    public required SceneObject Bubble { get; set; }

    public required SpriteRenderer Numeral { get; set; }

    public required SpriteRenderer Fruit { get; set; }

    public float NumeralWidth { get; set; } = 1.1f;

    public float FruitWidth { get; set; } = 1.5f;

    public void Show()
    {
        Bubble.SetActive(true);
        Numeral.Sprite = Numbers.Picture(Game.Amount).WithWidth(NumeralWidth * (Game.Amount < 10 ? 1 : 1.6f));
        Fruit.Sprite = Game.Good.Picture.WithWidth(FruitWidth);
    }

    public void Hide() => Bubble.SetActive(false);

    protected override void OnStart() => Hide();
}
