namespace Slimeguard.Game.GameData;

/// <summary>Marks the field that holds a record's table key; the data files give it as the entry's name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EntryKeyAttribute : Attribute
{
}
