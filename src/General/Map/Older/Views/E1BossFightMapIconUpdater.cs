/*
 * Swaps the node's sprite at start if the saved data has the configured game as completed; the
 * check runs once, so a later win shows when the view next starts.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Older.Views;

/// <summary>Gives a node another picture once its game is won.</summary>
public sealed class E1BossFightMapIconUpdater : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    public required SpriteRenderer LevelImage { get; set; }
    public required Sprite ReplacementSprite { get; set; }
    public required MiniGameConfig MiniGameConfig { get; set; }

    protected override void OnStart()
    {
        if (_miniGameDataModel.GetMiniGameCompleted(MiniGameConfig))
            LevelImage.Sprite = ReplacementSprite;
    }
}
