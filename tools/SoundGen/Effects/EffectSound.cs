namespace SoundGen.Effects;

/// <summary>One sound effect: its file name (the game's <c>SoundManager.SFX</c> member) and the code that draws it.</summary>
internal sealed record EffectSound(string Name, Func<float[]> Render);
