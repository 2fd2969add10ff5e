/*
 * Hands the arguments after the word "ticks" to the tick record; with any others, BenchmarkDotNet
 * chooses the benchmarks by them and runs them inside this process.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Keldane.Benchmarks;

if (args is ["ticks", .. var rest])
{
    TickRecord.Run(rest);
    return;
}

var config = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithToolchain(InProcessNoEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default)
    .AddColumn(StatisticColumn.Median, new TickPercentileColumn());
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
