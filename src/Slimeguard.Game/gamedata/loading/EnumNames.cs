namespace Slimeguard.Game.GameData;

/// <summary>Enum members as the data files write them: by exact name, never by number; the End counter is no member.</summary>
internal static class EnumNames
{
    private const string CounterName = "End";

    public static bool TryParse(Type enumType, string name, out object value)
    {
        value = 0;
        if (name == CounterName || !Enum.GetNames(enumType).Contains(name))
        {
            return false;
        }

        value = Enum.Parse(enumType, name);
        return true;
    }

    public static bool TryParse<T>(string name, out T value)
        where T : struct, Enum
    {
        bool ok = TryParse(typeof(T), name, out object parsed);
        value = ok ? (T)parsed : default;
        return ok;
    }

    /// <summary>Every member except the End counter.</summary>
    public static IEnumerable<T> Members<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(v => v.ToString() != CounterName);

    public static string List(Type enumType) =>
        string.Join(", ", Enum.GetNames(enumType).Where(n => n != CounterName));
}
