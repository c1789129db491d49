using BenchmarkDotNet.Running;
using Slimeguard.Bench.Stress;

// The stress battle: dotnet run -c Release --project bench/Slimeguard.Bench -- stress [options]
// The battle in the real window: xvfb-run dotnet run -c Release --project bench/Slimeguard.Bench -- window [options]
// Everything else: dotnet run -c Release --project bench/Slimeguard.Bench -- --filter '*'
if (args is ["stress", .. var options])
    return StressRunner.Run(options);
if (args is ["window", .. var windowOptions])
    return WindowRunner.Run(windowOptions);

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
