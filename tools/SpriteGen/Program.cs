using SpriteGen;

// Draws every picture of the game into assets/Sprites. Deterministic: the same code gives the same files.
// Usage: dotnet run --project tools/SpriteGen [-- OUTPUT_DIR]   (default: assets/Sprites of this repo)
var output = args.Length > 0 ? args[0] : Path.Combine(RepoPaths.Root(), "assets", "Sprites");
Directory.CreateDirectory(output);
CharacterArt.Generate(output);
WorldArt.Generate(output);
// Last: the tutorial pictures are put together from the pictures above.
SpriteGen.Characters.TutorialArt.Generate(output);
Console.WriteLine($"sprites written to {output}");
return 0;
