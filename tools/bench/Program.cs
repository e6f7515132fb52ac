/*
 * Hands the command line to the engine or the frame benchmark, and returns the exit code.
 */
using System.CommandLine;
using Nimbora.Bench;

return new RootCommand("Measures Nimbora's speed: a table for people, then one line of JSON.")
{
    EngineBench.Command(),
    FrameBench.Command(),
}.Parse(args).Invoke();
