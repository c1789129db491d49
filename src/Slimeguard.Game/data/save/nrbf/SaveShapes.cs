using System.Numerics;
using System.Reflection;

namespace Slimeguard.Game.Data;

/// <summary>
/// The closed set of shapes that save streams are made of: the player records, the owned-slime entry and
/// the cloud bundle, and the field types they use. Nothing outside this set is ever written or built.
/// </summary>
internal static class SaveShapes
{
    private static readonly Dictionary<Type, SaveShape> Shapes = new();

    static SaveShapes()
    {
        Add(new PrimitiveShape<int>(NrbfPrimitive.Int32, static (w, v) => w.WriteInt32(v)));
        Add(new PrimitiveShape<float>(NrbfPrimitive.Single, static (w, v) => w.WriteSingle(v)));
        Add(new PrimitiveShape<bool>(NrbfPrimitive.Boolean, static (w, v) => w.WriteBoolean(v)));
        Add(new PrimitiveShape<DateTime>(NrbfPrimitive.DateTime, static (w, v) => w.WriteDateTime(v)));
        Add(new BigIntegerShape());

        var records = new List<RecordShape>();
        foreach (Type type in SaveRecords.Types.Append(typeof(SpawnSlimeData)))
        {
            records.Add(AddRecord(new RecordShape(type, () => Activator.CreateInstance(type)!, isListEntry: type == typeof(SpawnSlimeData))));
        }
        records.Add(AddRecord(new RecordShape(typeof(GoogleData), GoogleData.CreateEmpty)));

        foreach (RecordShape record in records)
        {
            record.SetFields(DeclaredFields(record.ClrType).Select(f => (f, For(f.FieldType))).ToArray());
        }
    }

    /// <summary>The shape of one of the record classes.</summary>
    public static RecordShape Record(Type recordType) =>
        Shapes.TryGetValue(recordType, out SaveShape? shape) && shape is RecordShape record
            ? record
            : throw new ArgumentException($"{recordType.Name} is not a player record.", nameof(recordType));

    /// <summary>The public instance fields of a record in declaration order: the order of its members in a stream.</summary>
    public static IEnumerable<FieldInfo> DeclaredFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken);

    private static SaveShape For(Type type)
    {
        if (Shapes.TryGetValue(type, out SaveShape? known))
        {
            return known;
        }
        SaveShape shape;
        if (type.IsEnum && type.Assembly == typeof(SaveShapes).Assembly)
        {
            shape = Make(typeof(EnumShape<>), [type], RepairedAfterLoading(type));
        }
        else if (type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            Type element = type.GetGenericArguments()[0];
            shape = Make(typeof(ListShape<>), [element], ArrayOf(element));
        }
        else if (type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            Type[] arguments = type.GetGenericArguments();
            shape = Make(typeof(DictionaryShape<,>), arguments, For(arguments[0]), For(arguments[1]));
        }
        else if (type.IsSZArray)
        {
            shape = ArrayOf(type.GetElementType()!);
        }
        else
        {
            throw new NotSupportedException($"{type} has no place in a save stream.");
        }
        Add(shape);
        return shape;
    }

    /// <summary>
    /// Enumerations whose unknown numbers a record mends after loading instead of losing the whole file:
    /// a treasure slot naming no treasure is emptied by <see cref="TreasureRecordRepair"/>.
    /// </summary>
    private static bool RepairedAfterLoading(Type enumeration) => enumeration == typeof(Treasure);

    private static ObjectShape ArrayOf(Type element)
    {
        if (element == typeof(float))
        {
            return new PrimitiveArrayShape<float>(NrbfPrimitive.Single, static (w, v) => w.WriteSingle(v));
        }
        if (element == typeof(BigInteger) || element.IsPrimitive)
        {
            throw new NotSupportedException($"Arrays of {element} have no place in a save stream.");
        }
        return (ObjectShape)Make(typeof(ArrayShape<>), [element], For(element));
    }

    private static SaveShape Make(Type generic, Type[] arguments, params object[] constructorArguments) =>
        (SaveShape)Activator.CreateInstance(generic.MakeGenericType(arguments), constructorArguments)!;

    private static void Add(SaveShape shape) => Shapes[shape.ClrType] = shape;

    private static RecordShape AddRecord(RecordShape shape)
    {
        Add(shape);
        return shape;
    }
}
