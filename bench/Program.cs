using System.Reflection;
using BenchmarkDotNet.Running;

// Every benchmark class of this assembly is offered: `dotnet run -c Release -- --filter '*Physics*'`.
BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly()).Run(args);
