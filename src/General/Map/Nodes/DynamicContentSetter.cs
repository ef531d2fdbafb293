/*
 * Stores a node's content as a parameter whenever that node is about to load its game. The game
 * itself reads it from the shared ParameterService.
 */
using Korvani.Common.Configs.DynamicContent;
using Korvani.Common.Services.Parameters;

namespace Korvani.General.Map.Nodes;

/// <summary>Hands a node's own content to its game just before the game starts.</summary>
public sealed class DynamicContentSetter : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;

    public MiniGameComponent MiniGameComponent { get => field ??= Require<MiniGameComponent>(); set; }
    public required DynamicContentConfig ContentConfig { get; set; }

    /// <summary>
    /// Also called by MiniGameLoaderDataExtension, for games started without going through their
    /// node.
    /// </summary>
    public void SetParameter() => _parameterService.MinigameParameters.SetParameter(new DynamicContentParameter(ContentConfig));

    protected override void OnStart() => MiniGameComponent.OnBeforeLoadGame += SetParameter;

    /// <summary>
    /// Unsubscribes, so that a node that outlives this component does not call it any more.
    /// </summary>
    protected override void OnDestroy() => MiniGameComponent.OnBeforeLoadGame -= SetParameter;
}
