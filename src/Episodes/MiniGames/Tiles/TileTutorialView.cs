using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.MiniGames.Tiles;

/// <summary>Shows the guardian while a <see cref="TileTutorialModel"/> wants her.</summary>
public abstract class TileTutorialView<TModel> : BaseBehaviour where TModel : TileTutorialModel
{
    [Inject] private TModel _model = null!;

    public required PopUpGuardianView Guardian { get; set; }

    protected override void OnStart() => _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
}
