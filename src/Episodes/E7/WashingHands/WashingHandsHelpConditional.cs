using Korvani.Common.Services.Help.Conditions;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>Lets a hint play only in one step of the washing.</summary>
public sealed class WashingHandsHelpConditional : HelpGameStateConditional<WashingHandsGameState, WashingHandsContext,
    WashingHandsContextController>;
