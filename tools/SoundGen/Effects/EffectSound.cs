namespace SoundGen.Effects;

/// <summary>
/// One sound effect: its file name (the game's <c>SoundManager.SFX</c> member), how much louder or
/// softer than the common level it should sit, and the code that draws it.
/// </summary>
/// <param name="LevelDb">Offset from the shared loudness target: negative for sounds that play very often.</param>
internal sealed record EffectSound(string Name, double LevelDb, Func<float[]> Render);
