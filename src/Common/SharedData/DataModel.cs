namespace Korvani.Common.SharedData;

/// <summary>
/// Base of the models through which the savegame is read and changed. A model keeps no copy of its section: it works on the live
/// records and reports each change, which is then written with the next scene load.
/// </summary>
public abstract class DataModel : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<bool> _isReady;

    protected DataModel(AllDataModelsReadyModel allDataModelsReadyModel, CancellationToken lifetime)
    {
        AllDataModels = allDataModelsReadyModel;
        Lifetime = lifetime;
        _isReady = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
        allDataModelsReadyModel.AddDataModel(this);
    }

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    protected AllDataModelsReadyModel AllDataModels { get; }

    protected CancellationToken Lifetime { get; }

    public virtual void Initialize()
    {
    }

    public void SetReady() => _isReady.Value = true;
}
