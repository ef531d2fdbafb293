using System.CommandLine;
using Korvani.Dev;
using Korvani.Engine.Platform;

// The tools play the program's scenes on its native heaps, so that what the soak and the benchmarks measure is what the program holds.
NativeHeap.MapLargeBlocksApart();

// A verb is a Command in a file of its own, under Verbs.
var root = new RootCommand("Tools for making Korvani, run through ./dev.sh.") { HelpName = "./dev.sh" };
var verbs = typeof(SceneArguments).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Command)) && !type.IsAbstract);
foreach (var verb in verbs.OrderBy(type => type.Name, StringComparer.Ordinal))
    root.Add((Command)Activator.CreateInstance(verb)!);

return root.Parse(args).Invoke();
