using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Tests;

/// <summary>Small builders for test trees.</summary>
internal static class TestNodes
{
    /// <summary>A hit-testable square node (a plain picture) centred at a point.</summary>
    public static Node Box(string name, Node parent, float x, float y, float size = 100f)
    {
        var node = new Node(name, parent) { LocalPosition = new Vector2(x, y), Size = new Vector2(size, size) };
        node.AddComponent<Picture>();
        return node;
    }
}
