namespace Korvani.Common.SharedData;

/// <summary>Tells when every savegame model has its data.</summary>
public sealed class AllDataModelsReadyModel(CancellationToken lifetime)
{
    private readonly DistinctAsyncReactiveProperty<bool> _allDataModelsReady = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly HashSet<DataModel> _dataModels = [];

    /// <summary>Turns true only once an episode was entered, so start-up must never wait for it.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> AllDataModelsReady => _allDataModelsReady;

    public void AddDataModel(DataModel dataModel)
    {
        ArgumentNullException.ThrowIfNull(dataModel);
        if (_dataModels.Add(dataModel))
            dataModel.IsReady.SkipLatestValueOnSubscribe().SubscribeBlind(CheckIfAllReady, lifetime);
    }

    private void CheckIfAllReady() => _allDataModelsReady.Value = _dataModels.All(model => model.IsReady.Value);
}
