using System.Reflection;
using BenchmarkDotNet.Running;
using Bench.Probe;

// `--probe` names what the warm level scenes still allocate, without BenchmarkDotNet's runs.
if (args.Length > 0 && args[0] == "--probe")
{
    ProbeRuns.Run(args.Skip(1).ToArray());
    return;
}

// Every benchmark class of this assembly is offered: `dotnet run -c Release -- --filter '*Physics*'`.
BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly()).Run(args);
