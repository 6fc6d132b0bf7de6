/*
 * Gathers every concrete verb under one root command, whose result becomes the exit code.
 */
using System.CommandLine;
using Pirou.Playtest;

var root = new RootCommand("Plays Pirou 123 without a window: a simulated child, screenshots and the benchmark.");
foreach (Verb verb in Discovery.All<Verb>())
    root.Add(verb.ToCommand());
return CommandLine.Run(root, args);
