using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>Where a drawn adventurer's parts landed, for props to attach to.</summary>
internal readonly record struct Pose(float Cx, float HeadY, float HeadR, float TorsoTop, float TorsoBottom, SKPoint LeftHand, SKPoint RightHand, float Bob);
