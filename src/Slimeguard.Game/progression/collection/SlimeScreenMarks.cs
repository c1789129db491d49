using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>The new-item marks of the slime screen: on its bottom-menu tab (new slimes or heroes) and on its hero tab (new heroes).</summary>
internal static class SlimeScreenMarks
{
    public static readonly Vector2 Size = new(52f, 52f);

    public static void Place(Bottom_UI bottom, SlimeUpgradeManager screen)
    {
        Node? tab = bottom.Node.Find("Tab_Slime");
        if (tab is null)
        {
            Log.Error("The bottom menu has no slime tab; its new-slime mark is left out.");
        }
        else
        {
            bottom.NewSlimeIcon = Mark(tab, new Vector2(44f, 54f));
        }

        Node hero = screen.HeroTabButton;
        bottom.HeroSlimeIcon = Mark(hero, new Vector2(hero.Size.X / 2f - 14f, hero.Size.Y / 2f - 10f));
    }

    private static Node Mark(Node parent, Vector2 at)
    {
        Node mark = PopUpBuilder.Icon(parent, "NewMark", CollectionPictures.NewMark, at, Size).Node;
        mark.SetActive(false);
        return mark;
    }
}
