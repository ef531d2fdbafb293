namespace Korvani.Episodes.E2.TreasureMap.Chamber;

/// <summary>The chambers of the map that is shown.</summary>
public sealed class ChamberContainer
{
    private readonly List<ChamberModel> _chamberModels = [];
    private readonly EventStream<ChamberDto> _onCollisionTriggered = new();
    private readonly EventStream<ChamberDto> _onClickOnChamber = new();

    public Observable<ChamberDto> OnCollisionTriggered => _onCollisionTriggered;

    public Observable<ChamberDto> OnClickOnChamber => _onClickOnChamber;

    public IReadOnlyList<ChamberModel> Chambers => _chamberModels;

    public ChamberModel? FirstCollectible => _chamberModels.Find(chamber => chamber.Content.Value is { IsCollectible: true });

    public void AddChamberModel(ChamberModel model) => _chamberModels.Add(model);

    public void UpdateChamberData(IEnumerable<ChamberDto> records)
    {
        foreach (var (model, record) in _chamberModels.Zip(records))
            model.UpdateChamberData(record);
    }

    public void OnCollision(ChamberDto chamber) => _onCollisionTriggered.OnNext(chamber);

    public void ClickedOnItem(ChamberDto chamber) => _onClickOnChamber.OnNext(chamber);

    public void ClearChamberModels() => _chamberModels.ForEach(model => model.Clear());

    public void HighLightCollectibleChamber() => FirstCollectible?.Highlight();
}
