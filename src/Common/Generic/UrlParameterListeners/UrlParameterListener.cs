namespace Korvani.Common.Generic.UrlParameterListeners;

/// <summary>Acts on one parameter of a link or of a web page's message.</summary>
public abstract class UrlParameterListener : BaseBehaviour
{
    /// <summary>False makes the whole group ignore the parameters. Those that lack this listener's parameter are always valid.</summary>
    public virtual bool HasValidParameterValue(IReadOnlyDictionary<string, string> parameters) => true;

    public abstract void TryPerformAction(IReadOnlyDictionary<string, string> parameters);
}
