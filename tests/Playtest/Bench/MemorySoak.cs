using System.Globalization;
using System.Text.RegularExpressions;
using Korvani.App;

namespace Korvani.Playtest.Bench;

/// <summary>
/// What a program holds as a child goes from game to game: its memory after each scene change, the first changes taken as what the
/// program needs, and what the later ones add to that as what it keeps from scene to scene.
/// </summary>
public static partial class MemorySoak
{
    /// <summary>The changes after which the program is taken to hold what it needs: the first games, a map and
    /// the frame around them.</summary>
    public const int FewChanges = 20;

    /// <summary>The changes of a long play.</summary>
    public const int ManyChanges = 200;

    /// <summary>How long a game of the soak is shown: a child's short visit, long enough for it to settle.</summary>
    public static readonly TimeSpan Visit = TimeSpan.FromSeconds(160 * Runtime.FrameDuration);

    /// <summary>
    /// How long a game of the window's soak is shown: longer than the program waits, once a scene has opened, before it compacts its
    /// heap (3 s) and unloads the code of an episode let go of, as it does in a child's visit, where a shorter one was never compacted
    /// and the code of the episodes left went when a collection happened to come.
    /// </summary>
    public static readonly TimeSpan WindowVisit = TimeSpan.FromSeconds(3.5);

    /// <summary>The games of the soak, in turn: one after another through the episodes, as many as the changes,
    /// round again if need be.</summary>
    public static IReadOnlyList<string> Games(int changes)
    {
        var games = new Catalog().Scenes.OfType<MiniGameScene>().Select(static game => game.Name).ToList();
        return [.. Enumerable.Range(0, changes).Select(change => games[change % games.Count])];
    }

    /// <summary>How many games the window's soak plays between its returns to its first game.</summary>
    public const int GamesBetweenReturns = FewChanges;

    /// <summary>
    /// How many times in a row a return opens the first game. As the second visit ends, the rasters of the game before the return have
    /// gone (those of the scenes before the one left go once a scene has been drawn for a second) and its parsed pictures too (kept
    /// while the scene that painted them and the next are shown), and the heap has been compacted, so that what the program holds there
    /// is the first game and what it keeps.
    /// </summary>
    public const int VisitsOnReturn = 2;

    /// <summary>
    /// The soak's games with returns: after every <see cref="GamesBetweenReturns"/> of them the first again, <see cref="VisitsOnReturn"/>
    /// times, so that the memory as the last visit of each return ends is that of the same place, early and late.
    /// </summary>
    public static IReadOnlyList<string> WithReturns(IReadOnlyList<string> games)
    {
        List<string> scenes = [games[0]];
        foreach (var (index, game) in games.Skip(1).Index())
        {
            scenes.Add(game);
            if ((index + 1) % GamesBetweenReturns == 0)
                scenes.AddRange(Enumerable.Repeat(games[0], VisitsOnReturn));
        }

        return scenes;
    }

    /// <summary>
    /// The samples of a soak <see cref="WithReturns"/> taken apart: those as each game opened, and those as the last visit of each return
    /// to the first game ended.
    /// </summary>
    /// <param name="opened">The memory after each change.</param>
    /// <param name="ended">The memory as each visit ended, the first scene's first.</param>
    public static (IReadOnlyList<Sample> Games, IReadOnlyList<Sample> Returns) Apart(
        IReadOnlyList<Sample> opened, IReadOnlyList<Sample> ended)
    {
        // After the first scene, each block of scenes is the games between returns and then a return.
        const int Block = GamesBetweenReturns + VisitsOnReturn;
        return ([.. opened.Where(static (_, index) => index % Block < GamesBetweenReturns)],
            [.. ended.Where(static (_, index) => index > 0 && (index - 1) % Block == Block - 1)]);
    }

    /// <summary>
    /// Like with like: the growth of the working set at the first game, from the first return (after <see cref="GamesBetweenReturns"/>
    /// games) to the last, so that what grows is only what the program keeps from the games played between; the parts of both, and the
    /// working set at each return between them in MiB, which shows whether what is kept levels off. Each is taken as the second visit
    /// of a return ends: as long after the game opened, the heap compacted, the episodes let go of unloaded (the compaction finishes
    /// that), and the rasters of that visit alone, the program letting go there of those of the scenes left, which drawing drops after
    /// frames drawn, not seconds, so that a game at rest kept them through its visit and a return could hold those of the game before
    /// it or not (<c>scene_left_kept_count</c> tells whether it still kept them).
    /// </summary>
    public static IEnumerable<Figure> ReturnFigures(IReadOnlyList<Sample> returns, string prefix = "")
    {
        if (returns.Count < 2)
            throw new ArgumentException($"{returns.Count} returns to the first game are fewer than two.", nameof(returns));

        var (first, last) = (returns[0], returns[^1]);
        yield return new($"{prefix}rss_same_game_growth_percent", 100.0 * last.WorkingSet / first.WorkingSet - 100);
        foreach (var (sample, games) in new[] { (first, GamesBetweenReturns), (last, returns.Count * GamesBetweenReturns) })
        {
            var at = games.ToString(CultureInfo.InvariantCulture);
            foreach (var (part, amount) in sample.Parts)
            {
                yield return IsCount(part)
                    ? new($"{prefix}{part}_same_game_after_{at}", amount)
                    : new($"{prefix}{part}_mib_same_game_after_{at}", amount / (double)(1 << 20));
            }
        }

        foreach (var (index, sample) in returns.Index().Skip(1).SkipLast(1))
        {
            var games = ((index + 1) * GamesBetweenReturns).ToString(CultureInfo.InvariantCulture);
            yield return new($"{prefix}rss_mib_same_game_after_{games}", sample.WorkingSet / (double)(1 << 20));
        }
    }

    /// <summary>These games in turn, round again and again, as many as the changes.</summary>
    public static IReadOnlyList<string> Rounds(IReadOnlyList<string> games, int changes) =>
        [.. Enumerable.Range(0, changes).Select(change => games[change % games.Count])];

    /// <summary>
    /// Where the same games are played round after round, the growth of the working set's mean over the last whole round from that
    /// over the third, when what those games need has long been made: memory that a visit keeps shows as growth, where the first
    /// rounds still compile, read and synthesise what the games need. Beside it, the rounds' means in MiB.
    /// </summary>
    public static IEnumerable<Figure> RoundFigures(IReadOnlyList<Sample> samples, int games, string prefix = "")
    {
        var rounds = samples.Count / games;
        if (rounds < 4)
            throw new ArgumentException($"{samples.Count} changes round {games} games fewer than four times.", nameof(samples));

        double Mean(int round) => samples.Skip((round - 1) * games).Take(games).Average(static sample => (double)sample.WorkingSet);
        yield return new($"{prefix}rss_round_growth_percent", 100 * Mean(rounds) / Mean(3) - 100);
        foreach (var round in Enumerable.Range(1, rounds))
            yield return new($"{prefix}rss_mib_round_{round}", Mean(round) / (1 << 20));
    }

    /// <summary>
    /// The growth of the working set from <paramref name="few"/> changes (or all, if there are fewer) to the last, and the parts of the
    /// memory after each of those, in MiB. Beside it, where there are twice as many changes, the growth of its median over as many
    /// changes around the few, against that over as many ending as far before the last: a heavy game that happens to come last, or a
    /// light one at the few, moves the first figure by tens of percent, and the medians hardly.
    /// </summary>
    public static IEnumerable<Figure> Figures(IReadOnlyList<Sample> samples, int few = FewChanges, string prefix = "")
    {
        few = Math.Min(few, samples.Count);
        var (before, after) = (samples[few - 1], samples[^1]);
        yield return new($"{prefix}rss_growth_percent", 100.0 * after.WorkingSet / before.WorkingSet - 100);
        if (samples.Count >= 2 * few && few >= 2)
        {
            var early = Median(samples.Skip(few / 2).Take(few));
            var late = Median(samples.Skip(samples.Count - few / 2 - few).Take(few));
            yield return new($"{prefix}rss_median_growth_percent", 100.0 * late / early - 100);
        }

        foreach (var (sample, changes) in new[] { (before, few), (after, samples.Count) })
        {
            var at = changes.ToString(CultureInfo.InvariantCulture);
            foreach (var (part, amount) in sample.Parts)
            {
                yield return IsCount(part)
                    ? new($"{prefix}{part}_after_{at}", amount)
                    : new($"{prefix}{part}_mib_after_{at}", amount / (double)(1 << 20));
            }
        }
    }

    private static double Median(IEnumerable<Sample> samples)
    {
        var sizes = samples.Select(static sample => (double)sample.WorkingSet).Order().ToList();
        return (sizes[(sizes.Count - 1) / 2] + sizes[sizes.Count / 2]) / 2;
    }

    /// <summary>Whether a part of a sample counts things, not bytes.</summary>
    public static bool IsCount(string part) => part.EndsWith("_count", StringComparison.Ordinal);

    /// <summary>
    /// The memory of a program after a scene change: its working set and its parts as the system counts them (its own, that of files
    /// mapped, shared), and where it is measured from inside, the managed heap, the rasters of pictures and the code compiled.
    /// </summary>
    public sealed record Sample(long WorkingSet, IReadOnlyList<(string Part, long Bytes)> Parts)
    {
        /// <summary>The program's memory as the system counts it, from its status.</summary>
        public static Sample Of(int process, params (string Part, long Bytes)[] inside)
        {
            var parts = new List<(string Part, long Bytes)>();
            long workingSet = 0;
            foreach (var line in File.ReadLines($"/proc/{process}/status"))
            {
                var field = line.Split(':', 2);
                if (field[0] is not ("VmRSS" or "RssAnon" or "RssFile" or "RssShmem"))
                    continue;

                var bytes = 1024 * long.Parse(field[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
                if (field[0] == "VmRSS")
                    workingSet = bytes;

                parts.Add((field[0] == "VmRSS" ? "rss" : $"rss_{field[0][3..].ToLowerInvariant()}", bytes));
            }

            var maps = File.ReadAllLines($"/proc/{process}/smaps");
            parts.AddRange(RuntimesShared(maps));
            parts.AddRange(NativeHeaps(maps));
            parts.AddRange(inside);
            return new(workingSet, parts);
        }

        /// <summary>
        /// The runtime's share of the shared memory, from the process's maps: it keeps its compiled code, its stubs and the data of the
        /// types and methods that it has loaded in one shared file that it maps in pieces, the code where it may run and the rest where it
        /// may be written. Each piece is mapped one way or the other but for a few pages, so the two do not overlap: a program that goes
        /// on to new games shows here whether it keeps code or the types that the code loaded.
        /// </summary>
        public static IEnumerable<(string Part, long Bytes)> RuntimesShared(IEnumerable<string> maps)
        {
            long code = 0, data = 0;
            bool? isCode = null;
            foreach (var line in maps)
            {
                if (MapHeader().Match(line) is { Success: true } header)
                {
                    isCode = header.Groups["name"].Value.Contains(RuntimesSharedFile, StringComparison.Ordinal)
                        ? header.Groups["rights"].Value.Contains('x', StringComparison.Ordinal) : null;
                }
                else if (isCode is { } executable && line.StartsWith("Rss:", StringComparison.Ordinal))
                {
                    var bytes = 1024 * long.Parse(line["Rss:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
                    (code, data) = executable ? (code + bytes, data) : (code, data + bytes);
                }
            }

            return [("rss_runtime_code", code), ("rss_runtime_types", data)];
        }

        /// <summary>
        /// What the C library's heaps keep resident, from the process's maps: the first, which grows where the program's data ends
        /// (<c>[heap]</c>), and those of the other threads' arenas, each an anonymous mapping that starts at a multiple of
        /// <see cref="ArenaHeapBytes"/>, written as far as the heap has grown and reserved to the end of that span. Blocks mapped apart
        /// lie outside them. The library's own figure of its free space counts the pages of freed blocks that it gave back to the
        /// system as free still: in the window's soak it grew by 24 MiB from the first return to the first game to the second, 20 games
        /// later, and the heaps' resident pages by 3.
        /// </summary>
        public static IEnumerable<(string Part, long Bytes)> NativeHeaps(IEnumerable<string> maps)
        {
            List<(ulong Start, ulong End, string Rights, string Name, long Rss)> mapped = [];
            foreach (var line in maps)
            {
                if (MapHeader().Match(line) is { Success: true } header)
                {
                    var name = header.Groups["inode"].Value == "0" ? header.Groups["name"].Value : "file";
                    var (start, end) = (Hex(header.Groups["start"].Value), Hex(header.Groups["end"].Value));
                    mapped.Add((start, end, header.Groups["rights"].Value, name, 0));
                }
                else if (mapped is [.., var last] && line.StartsWith("Rss:", StringComparison.Ordinal))
                {
                    mapped[^1] = last with { Rss = Kibibytes(line) << 10 };
                }
            }

            bool IsArenaHeap(int at) => mapped[at] is { Name: "", Rights: ['r', 'w', ..] } heap && heap.Start % ArenaHeapBytes == 0
                && (heap.End - heap.Start == ArenaHeapBytes
                    || (at + 1 < mapped.Count && mapped[at + 1] is { Name: "", Rights: "---p" } reserved
                        && reserved.Start == heap.End && reserved.End == heap.Start + ArenaHeapBytes));

            return [("rss_native_heaps", mapped.Index().Where(each => each.Item.Name == "[heap]" || IsArenaHeap(each.Index))
                .Sum(static each => each.Item.Rss))];

            static long Kibibytes(string line) => long.Parse(line["Rss:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);

            static ulong Hex(string digits) => ulong.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The span that the C library reserves for each heap of an arena but its first, and aligns each to.</summary>
    private const ulong ArenaHeapBytes = 64 << 20;

    /// <summary>The name that the runtime gives the file in which it keeps its code and its types' data, mapped twice over.</summary>
    private const string RuntimesSharedFile = "memfd:doublemapper";

    [GeneratedRegex(@"^(?<start>[0-9a-f]+)-(?<end>[0-9a-f]+) (?<rights>\S{4}) [0-9a-f]+ \S+ (?<inode>\d+)\s*(?<name>.*)$")]
    private static partial Regex MapHeader();
}
