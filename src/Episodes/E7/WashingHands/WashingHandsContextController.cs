namespace Korvani.Episodes.E7.WashingHands;

/// <summary>Puts the hand washing's steps in the scene, and raises the scene's events as each step begins.</summary>
public sealed class WashingHandsContextController : ContextController<WashingHandsGameState, WashingHandsContext>;
