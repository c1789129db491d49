/*
 * Compares two records by reflection and fails at the first difference, naming the path to it,
 * such as SpawnData.spawned_towers[1]. Equal starts the path with the expected type's name, and
 * Compare extends it as it descends through dictionaries, lists and nested objects until it
 * reaches simple values.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Field-by-field equality of player records, down through their lists, dictionaries and arrays.</summary>
internal static class RecordAssert
{
    public static void Equal(object? expected, object? actual) => Compare(expected, actual, expected?.GetType().Name ?? "record");

    private static void Compare(object? expected, object? actual, string where)
    {
        // Null equals only null. Past this block both sides are objects, so the GetType calls
        // below cannot fail.
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{where}: expected {expected ?? "null"}, got {actual ?? "null"}");
            return;
        }
        Type type = expected.GetType();
        Assert.True(type == actual.GetType(), $"{where}: expected a {type.Name}, got a {actual.GetType().Name}");
        switch (expected)
        {
            case string or bool or int or float or BigInteger or Enum:
                Assert.True(expected.Equals(actual), $"{where}: expected {expected}, got {actual}");
                return;
            case DateTime time:
                var other = (DateTime)actual;
                // DateTime's own equality ignores Kind, so a local time read back as UTC with the
                // same ticks would pass without the second check.
                Assert.True(time.Ticks == other.Ticks && time.Kind == other.Kind, $"{where}: expected {time:O} ({time.Kind}), got {other:O} ({other.Kind})");
                return;
            case IDictionary dictionary:
                var actualDictionary = (IDictionary)actual;
                // Equal counts plus each expected key being present prove the same key set,
                // whatever the order.
                Assert.True(dictionary.Count == actualDictionary.Count, $"{where}: expected {dictionary.Count} entries, got {actualDictionary.Count}");
                foreach (DictionaryEntry entry in dictionary)
                {
                    Assert.True(actualDictionary.Contains(entry.Key), $"{where}: key {entry.Key} missing");
                    Compare(entry.Value, actualDictionary[entry.Key], $"{where}[{entry.Key}]");
                }
                return;
            // Arrays implement IList too, so fixed slots are compared here, position by position.
            case IList list:
                var actualList = (IList)actual;
                Assert.True(list.Count == actualList.Count, $"{where}: expected {list.Count} elements, got {actualList.Count}");
                for (int i = 0; i < list.Count; i++)
                {
                    Compare(list[i], actualList[i], $"{where}[{i}]");
                }
                return;
        }
        // Other types are compared by their public instance fields alone; properties and private
        // fields are not looked at.
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Compare(field.GetValue(expected), field.GetValue(actual), $"{where}.{field.Name}");
        }
    }
}
