using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Episodes.E2.TreasureMap.Chamber;

namespace Korvani.Episodes.E2.TreasureMap;

/// <summary>Writes the order into the information box as a sum, whose blanks fill as chambers are collected.</summary>
public sealed class TreasureMapInformationBoxView : BaseBehaviour
{
    /// <summary>Two terms of a number and a picture, two signs, and the total with its picture.</summary>
    public const int Places = 8;

    private const int PlacesPerTerm = 3;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private TreasureMapModel _model = null!;

    public required IReadOnlyList<Image> Images { get; set; }

    public required Sprite Blank { get; set; }

    public required Sprite PlusSign { get; set; }

    public required Sprite EqualsSign { get; set; }

    protected override void OnStart()
    {
        _model.OnInitInformationView.Subscribe(Init, Lifetime);
        _model.OnAcceptChamber.Subscribe(FillPanel, Lifetime);
    }

    private void Init(InformationViewDto order)
    {
        Sprite[] secondTerm = order.Amounts.Count > 1 ? [PlusSign, Blank, order.Sprite] : [];
        Sprite[] sum = [Blank, order.Sprite, .. secondTerm, EqualsSign, Numeral(order.Amounts.Sum()), order.Sprite];
        var spacing = Images[1].UiRect.AnchoredPosition.X - Images[0].UiRect.AnchoredPosition.X;
        foreach (var (place, image) in Images.Index())
        {
            image.Sprite = sum.ElementAtOrDefault(place);
            image.Enabled = place < sum.Length;
            image.UiRect.AnchoredPosition = new Vector2((place - (sum.Length - 1) / 2f) * spacing, 0);
        }
    }

    private void FillPanel(ChamberDto chamber) => Images[chamber.Value * PlacesPerTerm].Sprite = Numeral(chamber.Amount);

    private Sprite Numeral(int number) =>
        _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>().NumberSpritesSprites[number];
}
