/*
 * Adds nothing to the shared card matching help.
 */
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E1.CardMatchingRhymes;

public sealed class CardMatchingRhymesHelp : CardMatchingHelp;
