using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Services.Help.Older;

namespace Korvani.Episodes.MiniGames.Tiles;

public static class TileFeedback
{
    /// <summary>Shows and sounds whether the tile was accepted.</summary>
    public static void PlayFeedback(this DraggableModel tile, float particleScale)
    {
        tile.PlayFeedbackParticleEffect(particleScale);
        tile.PlayFeedbackAnimation();
        tile.PlayAudioEffect();
    }

    /// <summary>Moves the pen to the first empty outline from the tile that fits it.</summary>
    public static void ShowMatchingTile(this HelpModel help, DraggableFactory tiles, GoalBoxModelContainer outlines, float seconds)
    {
        if (outlines.GetFirstUncompletedGoalBoxModel() is { } outline
            && tiles.GetDraggableModelInSpawnBoxWithValue(outline.GoalAmount.Value) is { } tile)
        {
            help.MoveStylus(tile.RealTimePosition, outline.Position, seconds);
        }
    }
}
