/*
 * Hands a data folder and a seed to a SolvingPlayer, which plays game after game there and reports
 * on the standard output.
 */
using System.CommandLine;
using Korvani.Playtest.Windows;

namespace Korvani.Dev.Verbs;

internal sealed class KeepPlayingVerb : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("folder") { Description = "The data folder, with a child in it" };
    private readonly Option<int> _seed = new("--seed") { Description = "Chooses the games", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// One --games takes all the names that follow it, so the folder belongs before it: in `--games
    /// a b folder` the folder would be read as a third game.
    /// </summary>
    private readonly Option<string[]> _games = new("--games")
    {
        Description = "Plays only these games, names from ./dev.sh scenes; every game by default",
        AllowMultipleArgumentsPerToken = true,
    };

    public KeepPlayingVerb()
        : base("keep-playing", "Win one game after another on a data folder, without a window, until killed; `kills` runs it")
    {
        Add(_folder);
        Add(_seed);
        Add(_games);
        SetAction(result => new SolvingPlayer(result.GetRequiredValue(_folder).FullName, result.GetValue(_seed), Console.Out)
        {
            Games = result.GetValue(_games) ?? [],
        }.Run());
    }
}
