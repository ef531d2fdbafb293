using System.CommandLine;
using Korvani.Dev;

// A verb is a Command in a file of its own, under Verbs.
var root = new RootCommand("Tools for making Korvani, run through ./dev.sh.") { HelpName = "./dev.sh" };
var verbs = typeof(SceneArguments).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Command)) && !type.IsAbstract);
foreach (var verb in verbs.OrderBy(type => type.Name, StringComparer.Ordinal))
    root.Add((Command)Activator.CreateInstance(verb)!);

return root.Parse(args).Invoke();
