namespace Slimeguard.Game.Progression;

/// <summary>
/// The daily roulette's wheel: twelve 30-degree sectors, each granting one kind. An angle v (0 to 359)
/// falls in the first sector whose lower bound b has b ≤ v ≤ b + 30, so an angle on a boundary belongs
/// to the lower sector; the wheel then stops well inside that sector, from b + 10 to b + 19. The wheel's
/// picture shows sector k running clockwise from 30k to 30k + 30 degrees off its top.
/// </summary>
public static class RouletteSectors
{
    public const int SectorSize = 30;

    /// <summary>The kind of each sector, by its lower bound 0, 30, ... 330.</summary>
    public static readonly IReadOnlyList<Tower> Kinds =
    [
        Tower.Slime_4, Tower.Slime_10, Tower.Slime_5, Tower.Slime_4, Tower.Slime_5, Tower.Slime_4,
        Tower.Slime_6, Tower.Slime_8, Tower.Slime_7, Tower.Slime_6, Tower.Slime_5, Tower.Slime_9,
    ];

    /// <summary>The sector an angle from 0 to 359 falls in.</summary>
    public static int SectorOf(int angle)
    {
        for (int k = 0; k < Kinds.Count; k++)
        {
            int b = k * SectorSize;
            if (b <= angle && angle <= b + SectorSize)
            {
                return k;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(angle), angle, "a roulette angle lies from 0 to 359");
    }

    /// <summary>The kind the angle grants; the angle becomes the wheel's stop angle inside that sector (random, from b + 10 to b + 19).</summary>
    public static Tower Draw(ref float angle)
    {
        int sector = SectorOf((int)angle);
        int b = sector * SectorSize;
        angle = Rng.Range(b + 10, b + 20);
        return Kinds[sector];
    }

    /// <summary>The sector under the pointer at the top when the wheel is turned counter-clockwise by <paramref name="rotation"/> degrees.</summary>
    public static int UnderPointer(float rotation)
    {
        float shown = ((rotation % 360f) + 360f) % 360f;
        return Math.Min((int)(shown / SectorSize), Kinds.Count - 1);
    }
}
