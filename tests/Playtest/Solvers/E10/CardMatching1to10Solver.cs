/*
 * Inherits all its play from the card pairs solver, supplying only the scene.
 */
using Korvani.Episodes.E10.CardMatching1to10;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E10;

public sealed class CardMatching1to10Solver : CardPairsSolver<CardMatching1to10Scene>;
