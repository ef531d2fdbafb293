/*
 * Lets help trigger only while the context's current state equals TriggerState, which is compared
 * anew at each question. The result is combined with the value already there, so an earlier
 * refusal stays.
 */
namespace Korvani.Common.Services.Help.Conditions;

/// <summary>A help condition: the game is in a certain state.</summary>
public class HelpGameStateConditional<TGameState, TGameContext, TContextController> : Behaviour
    where TGameState : struct, Enum
    where TGameContext : StatefulContext<TGameState>, new()
    where TContextController : ContextController<TGameState, TGameContext>
{
    public required TContextController ContextController { get; set; }

    public TGameState TriggerState { get; set; }

    public void ShouldTriggerTip(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= TriggerState.Equals(ContextController.GameContext.CurrentState);
}
