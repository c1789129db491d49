/*
 * Works in two stages, effects then songs, and renders, writes and reports each sound before
 * starting the next. Effects go through EffectMastering, while songs come out of Render already
 * levelled. An exception ends the run but leaves earlier files in place.
 */
using System.Globalization;
using SoundGen;
using SoundGen.Effects;
using SoundGen.Music;
using SoundGen.Wav;

// Synthesises every sound effect and both music loops into assets/Sound. Deterministic: the same
// code writes the same files on every run.
// Usage: dotnet run --project tools/SoundGen [-- OUTPUT_DIR]   (default: assets/Sound of this repo)
const int MusicSampleRate = 32000;

// The repository search runs only without an argument, so an explicit folder works from any
// directory.
var output = args.Length > 0 ? args[0] : Path.Combine(RepoPaths.Root(), "assets", "Sound");
var sfxFolder = Path.Combine(output, "SFX");
var bgmFolder = Path.Combine(output, "BGM");
Directory.CreateDirectory(sfxFolder);
Directory.CreateDirectory(bgmFolder);

var effects = new EffectSounds();
foreach (var effect in effects.All)
{
    var (samples, report) = EffectMastering.Master(effect.Render(), EffectSounds.SampleRate);
    WavWriter.WriteMono(Path.Combine(sfxFolder, effect.Name + ".wav"), samples, EffectSounds.SampleRate);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"SFX {effect.Name,-14} {report.Seconds,5:0.000} s  peak {report.PeakDb,6:0.0} dBFS  loudness {report.LoudnessDb,6:0.0}{(report.PeakLimited ? "  (peak-limited)" : "")}"));
}

// Both songs are composed before either is rendered, so a failing Compose leaves no new music
// file.
foreach (var song in new[] { GameTheme.Compose(MusicSampleRate), BossTheme.Compose(MusicSampleRate) })
{
    var (left, right) = song.Render();
    WavWriter.WriteStereo(Path.Combine(bgmFolder, song.Name + ".wav"), left, right, song.SampleRate);
    // The cast keeps fractions: 48000 samples at 32000 Hz give 1.5, not 1.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"BGM {song.Name,-14} {(double)song.LoopSamples / song.SampleRate,6:0.000} s  {song.Beats} beats at {song.Bpm} bpm"));
    // Render fills these levels, so they are empty before it.
    Console.WriteLine("    " + string.Join("  ", song.TrackLevelsDb.Select(t => string.Create(CultureInfo.InvariantCulture, $"{t.Key} {t.Value:0.0}"))));
}

Console.WriteLine($"sounds written to {output}");
return 0;
