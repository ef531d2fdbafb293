/*
 * Stores the section, view and episode set on it as one global parameter, which
 * ParentsAreaInitializationController takes out and follows when the parents' area starts.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Parameters;

namespace Korvani.Common.ParentsArea.Navigation;

public sealed class ParentsAreaNavigationSetter : ParameterSetter
{
    public ParentsAreaSectionIdentifier? SectionIdentifier { get; set; }
    /// <summary>
    /// Looked up among the single views, or among the view groups if EpisodeConfig is set too.
    /// </summary>
    public ParentsAreaViewIdentifier? ViewIdentifier { get; set; }
    public EpisodeConfig? EpisodeConfig { get; set; }

    public override void SetGlobalParameters()
    {
        KorLogger.LogMessage(
            $"Set parameters Section={SectionIdentifier?.Title}, View={ViewIdentifier?.Title}, Episode={EpisodeConfig?.EpisodeName}");
        ParameterService.GlobalParameters.SetParameter(
            new ParentsAreaNavigationParameter(SectionIdentifier, ViewIdentifier, EpisodeConfig));
    }

    public void ClearParameters() => ParameterService.GlobalParameters.RemoveParameter<ParentsAreaNavigationParameter>();
}
