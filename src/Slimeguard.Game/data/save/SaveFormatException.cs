namespace Slimeguard.Game.Data;

/// <summary>A save stream that cannot become a record: damaged, cut short, or naming what we do not expect.</summary>
public sealed class SaveFormatException : Exception
{
    public SaveFormatException(string message)
        : base(message)
    {
    }

    public SaveFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
