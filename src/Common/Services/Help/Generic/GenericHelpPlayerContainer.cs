/*
 * Groups help players by id, with room for several under one id. GenericHelpPlayerModel.Register
 * adds them, and Remove drops all players of an id at once.
 */
namespace Korvani.Common.Services.Help.Generic;

/// <summary>A scene's help players by id; in a cutscene the id is the step that they belong to.</summary>
public sealed class GenericHelpPlayerContainer
{
    private readonly Dictionary<int, List<GenericHelpPlayerModel>> _models = [];

    public void Add(GenericHelpPlayerModel model, int id) => (_models.TryGetValue(id, out var models) ? models : _models[id] = [])
        .Add(model);

    public void Remove(int id)
    {
        if (!_models.Remove(id))
            Log.Info($"Could not remove GenericHelpPlayerModels with id {id} from container!");
    }

    public IEnumerable<GenericHelpPlayerModel> GetModels(int id, Func<GenericHelpPlayerModel, bool> predicate)
    {
        // The filter is lazy: the predicate runs when the caller enumerates, and sees the flags as
        // they are then.
        if (_models.TryGetValue(id, out var models))
            return models.Where(predicate);

        Log.Warning($"Could not find any models with id {id}!");
        return [];
    }

    /// <summary>
    /// An unknown id counts as not playing, without the warning that GetModels gives.
    /// </summary>
    public bool IsHelpPlaying(int id) => _models.GetValueOrDefault(id)?.Exists(model => model.IsHelpPlaying) ?? false;

    public bool HasKey(int id) => _models.ContainsKey(id);
}
