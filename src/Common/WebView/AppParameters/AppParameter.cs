namespace Korvani.Common.WebView.AppParameters;

/// <summary>Something that the app tells a web page in its address.</summary>
public abstract class AppParameter : BaseBehaviour
{
    public abstract string ParameterKey { get; }

    public abstract string ParameterValue { get; }

    public string GetParameterString() => $"{ParameterKey}={ParameterValue}";
}
