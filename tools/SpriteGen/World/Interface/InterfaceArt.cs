namespace SpriteGen.World.Interface;

/// <summary>Writes every interface piece under UI/ (the list of names is in WorldArt).</summary>
internal static class InterfaceArt
{
    public static void Generate(string output)
    {
        UiBasics.Generate(output);
        UiMarks.Generate(output);
        UiBattle.Generate(output);
        UiMenus.Generate(output);
        UiRooms.Generate(output);
        UiRewards.Generate(output);
        UiDraws.Generate(output);
        UiTreasures.Generate(output);
        UiCloud.Generate(output);
        UiElementMarks.Generate(output);
    }
}
