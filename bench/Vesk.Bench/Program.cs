/*
 * Runs the tour if the sole argument is "tour", and otherwise passes the arguments on to
 * BenchmarkDotNet to pick from this assembly's benchmarks.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Vesk.Bench;

if (args is ["tour"])
    Tour.Run();
else
    RunBenchmarks(args);

static void RunBenchmarks(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Tour).Assembly).Run(args, DefaultConfig.Instance
    .AddJob(Job.Default.WithWarmupCount(3).WithIterationCount(12).WithToolchain(InProcessEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default));
