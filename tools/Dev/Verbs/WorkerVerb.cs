/*
 * Serves runs for another process, which starts this assembly through dotnet with CommandLine; the
 * shared constant keeps that command and the registered name equal.
 */
using System.CommandLine;
using Korvani.Playtest.Running;

namespace Korvani.Dev.Verbs;

internal sealed class WorkerVerb : Command
{
    private const string Verb = "worker";

    public WorkerVerb()
        : base(Verb, "Try the runs that another process sends")
    {
        Hidden = true;
        SetAction(_ => Worker.Serve());
    }

    public static IReadOnlyList<string> CommandLine => ["dotnet", typeof(WorkerVerb).Assembly.Location, Verb];
}
