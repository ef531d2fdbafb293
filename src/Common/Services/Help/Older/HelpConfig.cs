using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Help.Older;

/// <summary>One spoken hint of a <see cref="HelpConfig"/>.</summary>
public sealed record HelpStepDataDeprecated(string Name, AudioClip AudioClip)
{
    public float Duration => AudioClip.Length;
}

/// <summary>The hints of a game that uses the <see cref="HelpModel"/>.</summary>
public sealed class HelpConfig : DataAsset
{
    public bool HelpEnabledAfterTutorialCompletion { get; set; }

    public List<HelpStepDataDeprecated> HelpSteps { get; set; } = [];

    public int NumberOfStep => HelpSteps.Count;
}
