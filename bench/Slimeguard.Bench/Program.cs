using BenchmarkDotNet.Running;
using Slimeguard.Bench.Stress;

// The stress battle: dotnet run -c Release --project bench/Slimeguard.Bench -- stress [options]
// Everything else: dotnet run -c Release --project bench/Slimeguard.Bench -- --filter '*'
if (args is ["stress", .. var options])
    return StressRunner.Run(options);

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
