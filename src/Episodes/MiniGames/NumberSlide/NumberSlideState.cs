/*
 * Names the phase of a round so that help can fit it; Nothing stands for the times without a hint.
 */
namespace Korvani.Episodes.MiniGames.NumberSlide;

public enum NumberSlideState
{
    Nothing = 0,
    Counting = 1,
    Choosing = 2,
    PositiveFeedback = 3,
}
