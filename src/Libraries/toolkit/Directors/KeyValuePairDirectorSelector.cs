using Korvani.Engine.Timelines;

namespace Korvani.Toolkit;

/// <summary>Picks a director by an amount: the first in the list whose key the amount has reached.</summary>
public sealed class KeyValuePairDirectorSelector : Behaviour
{
    public List<SerializableKeyValuePair<int, TimelineDirector>> AmountToOutros { get; set; } = [];

    public void PlayAppropriateDirector(int amount) => Select(amount, onlyCheckForEqual: false)?.Play();

    public Task PlayAppropriateDirectorAsync(int amount, CancellationToken token, bool onlyCheckForEqual = false) =>
        Select(amount, onlyCheckForEqual)?.PlayAsync(token) ?? Task.CompletedTask;

    private TimelineDirector? Select(int amount, bool onlyCheckForEqual) =>
        AmountToOutros.Find(pair => onlyCheckForEqual ? pair.Key == amount : pair.Key <= amount)?.Value;
}
