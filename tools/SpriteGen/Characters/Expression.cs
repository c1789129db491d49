namespace SpriteGen.Characters;

/// <summary>A face's look: which eyes and which mouth.</summary>
internal sealed record Expression(Eyes Eyes, Mouth Mouth);
