namespace Slimeguard.Engine.UI;

/// <summary>How much of a picture is drawn by its fill amount (bars, cool-down covers).</summary>
public enum FillMethod
{
    /// <summary>The whole picture; the fill amount is ignored.</summary>
    None,

    /// <summary>A band from the left or the right edge.</summary>
    Horizontal,

    /// <summary>A band from the bottom or the top edge.</summary>
    Vertical,

    /// <summary>A wedge swept around the centre from the origin side, clockwise unless told otherwise.</summary>
    Radial360,
}

/// <summary>Where a fill starts: Left/Right for horizontal, Bottom/Top for vertical, any side for radial.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
