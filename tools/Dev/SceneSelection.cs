/*
 * Gives a verb the SCENE names, --episode and --all, and turns what was parsed into scenes. The
 * constructor adds a validator that lets through one of the three ways, or none where everything
 * is the default, and turns away unknown names and episodes. The query methods keep no result but
 * take the parse result on each call, and Scenes relies on the validator when it looks up a name
 * without testing for null.
 */
using System.CommandLine;
using Korvani.App;
using Korvani.Stagecraft.Content;

namespace Korvani.Dev;

/// <summary>The arguments of a verb that works on some scenes, on an episode or on everything.</summary>
internal sealed class SceneSelection
{
    private readonly Argument<string[]> _names =
        new("SCENE") { Description = "Names from ./dev.sh scenes", Arity = ArgumentArity.ZeroOrMore };
    private readonly Option<string> _episode =
        new("--episode") { Description = "Every scene of an episode, by id or number", HelpName = "ID" };
    private readonly Option<bool> _all = new("--all") { Description = "Every scene" };

    private readonly bool _isAllByDefault;
    private readonly Func<string, bool> _isOtherName;

    /// <param name="isOtherName">What else the verb takes for a name besides a scene's, as a bench takes a kind of screen.</param>
    public SceneSelection(Command verb, bool isAllByDefault = false, Func<string, bool>? isOtherName = null)
    {
        _isAllByDefault = isAllByDefault;
        _isOtherName = isOtherName ?? (static _ => false);
        verb.Add(_names);
        verb.Add(_episode);
        verb.Add(_all);
        verb.Validators.Add(given =>
        {
            var (names, episode) = (given.GetValue(_names) ?? [], given.GetValue(_episode));
            // Counts the ways given: a name with --all makes 2 and is refused, while 0 passes only
            // where everything is the default. The later checks run only once this one has passed,
            // so one error is told at a time.
            if (new[] { names.Length > 0, episode is not null, given.GetValue(_all) }.Count(isGiven => isGiven) is var ways
                && (ways > 1 || (ways == 0 && !isAllByDefault)))
                given.AddError("Give either SCENE, --episode or --all.");
            else if (names.FirstOrDefault(name => !_isOtherName(name) && Catalog.Find(name) is null) is { } unknown)
                given.AddError($"There is no scene '{unknown}'; ./dev.sh scenes lists them.");
            else if (episode is not null && FindEpisode(episode) is null)
                given.AddError($"There is no episode '{episode}', only {string.Join(", ", Catalog.Episodes.Select(known => known.Id))}.");
        });
    }

    /// <summary>
    /// Made on first use and then kept, for the validator and the queries alike.
    /// </summary>
    private Catalog Catalog => field ??= new Catalog();

    /// <summary>
    /// By default everything is meant only when neither an episode nor a name is given; a name that
    /// is not a scene's counts here too.
    /// </summary>
    public bool IsAll(ParseResult given) => given.GetValue(_all) || (_isAllByDefault && !IsByName(given) && Episode(given) is null);

    public bool IsByName(ParseResult given) => given.GetValue(_names) is { Length: > 0 };

    /// <summary>The names given, scenes' and others, as they were given.</summary>
    public IReadOnlyList<string> Names(ParseResult given) => given.GetValue(_names) ?? [];

    /// <inheritdoc cref="Names(ParseResult)"/>
    public IReadOnlyList<string> Names(System.CommandLine.Parsing.CommandResult given) => given.GetValue(_names) ?? [];

    /// <summary>The scenes selected; a name that is not a scene's is left out.</summary>
    public IEnumerable<SceneDefinition> Scenes(ParseResult given) =>
        IsByName(given) ? given.GetRequiredValue(_names).Where(name => !_isOtherName(name)).Select(name => Catalog.Find(name)!)
        : IsAll(given) ? Catalog.Scenes
        : Catalog.Scenes.Where(scene => scene.Episode == Episode(given));

    public Episode? Episode(ParseResult given) => given.GetValue(_episode) is { } id ? FindEpisode(id) : null;

    /// <summary>
    /// Matches the id in either case, or the number with or without a leading E: for episode 3,
    /// "E3", "e3" and "3" all leave "3" to compare. The number is compared as text, so "03" does
    /// not match.
    /// </summary>
    private Episode? FindEpisode(string id) => Catalog.Episodes.FirstOrDefault(episode =>
        episode.Id.Equals(id, StringComparison.OrdinalIgnoreCase)
        || id.TrimStart('E', 'e') == $"{episode.Config.GetEpisodeNumberFromName()}");
}
