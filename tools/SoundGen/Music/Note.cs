namespace SoundGen.Music;

/// <summary>One note of a track: when it starts and how long it is held (in beats), its pitch (MIDI) and how hard it is played.</summary>
internal readonly record struct Note(double Beat, double Beats, double Midi, float Velocity = 1);
