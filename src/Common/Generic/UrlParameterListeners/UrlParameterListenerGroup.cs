namespace Korvani.Common.Generic.UrlParameterListeners;

/// <summary>Runs all of its listeners in order, or none if one of them rejects the parameters.</summary>
public sealed class UrlParameterListenerGroup : Behaviour
{
    public List<UrlParameterListener> Listeners { get; set; } = [];

    public void TryPerformActions(IReadOnlyDictionary<string, string> parameters)
    {
        if (!Listeners.TrueForAll(listener => listener.HasValidParameterValue(parameters)))
            return;

        foreach (var listener in Listeners)
            listener.TryPerformAction(parameters);
    }
}
