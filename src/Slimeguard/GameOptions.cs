/*
 * Turns the layered configuration into typed values, or stops with a `SettingsException` naming
 * the setting. `FromSettings` runs one reader per setting, and each treats a missing or blank
 * value as not set and falls back to its default. The raw configuration travels along in the
 * record, so sections not checked here can be read later.
 */
using System.Globalization;
using Microsoft.Extensions.Configuration;
using Slimeguard.Game.Data;

namespace Slimeguard;

/// <summary>
/// The settings every mode runs with, checked. <see cref="Settings"/> holds all layers for the parts of
/// the game that have settings of their own (save cipher, advertisement and game-services ids).
/// </summary>
internal sealed record GameOptions(IConfiguration Settings, string DataDir, int? Seed, float WindowScale)
{
    /// <summary>
    /// `CommonOptions.Resolve` writes under these keys and the readers below look them up, so both
    /// sides must use the constants.
    /// </summary>
    public const string DataDirKey = "DATA_DIR";
    public const string SeedKey = "SEED";
    public const string WindowScaleKey = "WINDOW_SCALE";

    /// <summary>
    /// Both bounds are themselves allowed.
    /// </summary>
    public const float MinWindowScale = 0.25f;
    public const float MaxWindowScale = 4f;

    /// <summary>
    /// The readers run from left to right and the first failure throws, so with several bad
    /// settings only the first is reported.
    /// </summary>
    public static GameOptions FromSettings(IConfiguration settings) =>
        new(settings, ReadDataDir(settings), ReadSeed(settings), ReadWindowScale(settings));

    /// <summary>The per-user application data folder's Slimeguard/Data (~/.local/share/Slimeguard/Data on Linux), never the install folder.</summary>
    public static string DefaultDataDir()
    {
        // Checked first so that an empty base folder ends in a message telling the player what to
        // pass.
        if (string.IsNullOrEmpty(DataSaveLoad.UserDataFolder))
        {
            throw new SettingsException(
                $"There is no per-user data folder here (HOME is not set?); give the save folder with --data-dir or {SettingsLoader.EnvironmentPrefix}{DataDirKey}");
        }

        return DataSaveLoad.pathForDocumentsFile(DataSaveLoad.DirectoryName);
    }

    private static string ReadDataDir(IConfiguration settings)
    {
        var value = settings[DataDirKey];
        if (string.IsNullOrWhiteSpace(value))
        {
            return DefaultDataDir();
        }

        try
        {
            // A relative folder is resolved against the working directory; nothing here creates it
            // or checks that it exists.
            return Path.GetFullPath(value);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new SettingsException($"The setting {DataDirKey} is not a usable folder: '{value}'", e);
        }
    }

    private static int? ReadSeed(IConfiguration settings)
    {
        var value = settings[SeedKey];
        if (string.IsNullOrWhiteSpace(value))
        {
            return null;
        }

        // Accepts a sign and surrounding blanks, so " -7 " gives -7, while "1.5" and "2147483648"
        // (one above the int range) throw.
        return int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : throw new SettingsException($"The setting {SeedKey} must be a whole number, not '{value}'");
    }

    private static float ReadWindowScale(IConfiguration settings)
    {
        var value = settings[WindowScaleKey];
        if (string.IsNullOrWhiteSpace(value))
        {
            return 1f;
        }

        // NaN compares false with both bounds and would pass them, hence the separate finite
        // check. "0.2" parses but is below 0.25, so it throws.
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale)
            || !float.IsFinite(scale) || scale < MinWindowScale || scale > MaxWindowScale)
        {
            throw new SettingsException(
                $"The setting {WindowScaleKey} must be a number from {MinWindowScale} to {MaxWindowScale}, not '{value}'");
        }

        return scale;
    }
}
