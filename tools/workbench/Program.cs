using System.CommandLine;

var workbench = new RootCommand("Measures the game's real content through the real engine.");
return workbench.Parse(args).Invoke();
