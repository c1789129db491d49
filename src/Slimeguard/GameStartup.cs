using Microsoft.Extensions.Configuration;
using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.Services;

namespace Slimeguard;

/// <summary>Hands the resolved settings to the game's services; every mode calls it once before it uses them.</summary>
internal static class GameStartup
{
    public static void Apply(GameOptions options)
    {
        if (options.Seed is { } seed)
        {
            Rng.Seed(seed);
        }

        var save = options.Settings.GetSection(SaveSettings.SectionName).Get<SaveSettings>() ?? new SaveSettings();
        try
        {
            DataSaveLoad.Configure(save, options.DataDir);
        }
        catch (ArgumentException e)
        {
            // The cipher names the setting that does not fit (Save:Key, Save:IV).
            throw new SettingsException(e.Message, e);
        }

        AdsManager.Current = StandInAds.Create(ReadAds(options));
    }

    /// <summary>The checked "Ads" section: every unusable value is named at once.</summary>
    public static AdsSettings ReadAds(GameOptions options)
    {
        AdsSettings ads;
        try
        {
            ads = options.Settings.GetSection(AdsSettings.SectionName).Get<AdsSettings>() ?? new AdsSettings();
        }
        catch (InvalidOperationException e)
        {
            // A value of the wrong kind (Ads:Seconds=soon) is named by the binder.
            throw new SettingsException($"The {AdsSettings.SectionName} settings cannot be used: {e.Message}", e);
        }

        var problems = ads.Problems();
        if (problems.Count > 0)
            throw new SettingsException(string.Join(Environment.NewLine, problems));
        return ads;
    }

    /// <summary>
    /// Leaves the record files to the background writer, so that a kill's save never stalls a frame,
    /// and writes what waits when the process ends however it ends (the window's own exit path flushes
    /// as well).
    /// </summary>
    public static void WriteSavesBehind()
    {
        DataSaveLoad.WriteBehind = true;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => DataSaveLoad.Flush();
    }
}
