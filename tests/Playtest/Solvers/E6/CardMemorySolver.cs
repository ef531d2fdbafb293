/*
 * Plays the card memory scene entirely through the moves inherited from CardPairsSolver.
 */
using Korvani.Episodes.E6.CardMatching;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E6;

public sealed class CardMemorySolver : CardPairsSolver<CardMemoryScene>;
