/*
 * Keeps the models in a dictionary that they enter through Add, and announces each accepted one on
 * ModelAdded. Callers then find a model by its number, or go through all of them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>A scene's interactions, each under the number of the cutscene step that it belongs to.</summary>
public sealed class GenericInteractionContainer(CancellationToken lifetime) : IInjectable
{
    private readonly Dictionary<int, GenericInteractionModel> _models = [];
    private readonly EventStream<GenericInteractionModel> _modelAdded = new EventStream<GenericInteractionModel>().AddTo(lifetime);

    public Observable<GenericInteractionModel> ModelAdded => _modelAdded;

    public void Add(int id, GenericInteractionModel model)
    {
        // The first model under a number stays. A duplicate is logged and not announced, and a
        // subscriber to ModelAdded can already look the new model up.
        if (_models.TryAdd(id, model))
            _modelAdded.OnNext(model);
        else
            KorLogger.LogError(this, $"Tried to add GenericInteractionModel with id {id} to container, but key already exists!");
    }

    /// <summary>
    /// A live view of the dictionary, so adding a model during enumeration makes the enumeration
    /// throw.
    /// </summary>
    public IEnumerable<GenericInteractionModel> Models() => _models.Values;

    /// <summary>
    /// For a number that should exist: a miss is logged and gives null. TryGetModel misses
    /// silently.
    /// </summary>
    public GenericInteractionModel? GetModel(int id)
    {
        if (!TryGetModel(id, out var model))
            KorLogger.LogError(this, $"Could not find model with id {id}!");
        return model;
    }

    public bool TryGetModel(int id, [NotNullWhen(true)] out GenericInteractionModel? model) => _models.TryGetValue(id, out model);
}
