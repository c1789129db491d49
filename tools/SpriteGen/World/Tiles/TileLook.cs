using SkiaSharp;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Tiles;

/// <summary>
/// One look of the stage map (grass, desert, ice, flowers, stone dungeon): its ground, road, slime
/// platforms, obstacles, house and monster gate. The tile generator composes the twenty pieces from these.
/// </summary>
internal abstract class TileLook
{
    /// <summary>The look's folder name, the StageMapInfo member.</summary>
    public abstract string Name { get; }

    /// <summary>Base of every random choice of this look.</summary>
    public abstract int Seed { get; }

    public abstract RoadStyle Road { get; }

    public abstract PlatformStyle Platform { get; }

    public abstract HouseStyle House { get; }

    public abstract SpawnStyle Spawn { get; }

    /// <summary>The ground under everything: it must look the same along every border of every tile.</summary>
    public abstract void Ground(SKCanvas canvas);

    /// <summary>Small ground details (tufts, pebbles, cracks) wherever <paramref name="free"/> allows a spot of that radius.</summary>
    public abstract void GroundDetail(SKCanvas canvas, Seeded rng, Func<SKPoint, float, bool> free);

    /// <summary>Details on the road surface (pebbles, cracks, trim).</summary>
    public abstract void RoadDetail(SKCanvas canvas, RoadShape road, Seeded rng);

    /// <summary>The decoration of wall (slime platform) variant 0..2, on top of the standard platform.</summary>
    public abstract void WallDecoration(SKCanvas canvas, int variant, SKPath top, Seeded rng);

    /// <summary>Obstacle variant 0..2, drawn on the ground.</summary>
    public abstract void Obstacle(SKCanvas canvas, int variant, Seeded rng);
}
