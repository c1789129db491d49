namespace Slimeguard.Game.GameData;

/// <summary>Marks a field holding a sound resource name ("Sound/SFX/Hit" is assets/Sound/SFX/Hit.wav).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundAttribute : Attribute
{
}
