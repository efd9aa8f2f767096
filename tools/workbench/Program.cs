/*
 * Gathers the workbench's verbs under one root command, parses the arguments and runs the verb
 * they name. Its result becomes the exit code. Sparring and kill runs each register a second
 * command for their workers.
 */
using System.CommandLine;
using ThreeRounds.Workbench;
using ThreeRounds.Workbench.Benchmark;
using ThreeRounds.Workbench.Moves;
using ThreeRounds.Workbench.Reliability;
using ThreeRounds.Workbench.Sparring;

var workbench = new RootCommand("Measures the game's real content through the real engine.");
workbench.Add(ProtocolVerb.Command());
workbench.Add(SheetVerb.Command());
workbench.Add(MotionVerb.Command());
workbench.Add(SparVerb.Command());
workbench.Add(SparVerb.WorkerCommand());
workbench.Add(MonkeyVerb.Command());
workbench.Add(KillVerb.Command());
workbench.Add(KillVerb.WorkerCommand());
workbench.Add(BenchVerb.Command());
workbench.Add(PortraitsVerb.Command());
return workbench.Parse(args).Invoke();
