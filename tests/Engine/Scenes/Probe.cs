namespace Korvani.Engine.Tests;

/// <summary>Writes each of its callbacks into a journal.</summary>
internal class Probe(List<string> journal, int order = 0) : Behaviour
{
    public override int ExecutionOrder => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string callback) => journal.Add($"{Name}.{callback}");
}
