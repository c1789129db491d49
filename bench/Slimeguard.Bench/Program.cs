using BenchmarkDotNet.Running;
using Slimeguard.Bench.Stress;
using Slimeguard.Bench.Window;

// The stress battle: dotnet run -c Release --project bench/Slimeguard.Bench -- stress [options]
// The battle in the real window: xvfb-run dotnet run -c Release --project bench/Slimeguard.Bench -- window [options]
// Two screenshots of one frame, pixel by pixel: dotnet run -c Release --project bench/Slimeguard.Bench -- compare A.png B.png
// Everything else: dotnet run -c Release --project bench/Slimeguard.Bench -- --filter '*'
if (args is ["stress", .. var options])
    return StressRunner.Run(options);
if (args is ["window", .. var windowOptions])
    return WindowRunner.Run(windowOptions);
if (args is ["compare", .. var pictures])
    return ScreenshotCompare.Run(pictures);

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
