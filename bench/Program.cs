using BenchmarkDotNet.Running;

// Every benchmark class of this assembly is offered: `dotnet run -c Release -- --filter '*Physics*'`.
BenchmarkSwitcher.FromAssembly(typeof(Bench.Physics.PhysicsStepBenchmark).Assembly).Run(args);
