/*
 * Turns one object into MS-NRBF bytes, so that a flat set of values and arrays reads back as a
 * class with list members. The static entry point creates a stream and a writer instance, which
 * emits the stream header, the library, the root class, the lists it refers to and the end record.
 * For each class, a layout pass describes the members and a value pass then writes them in the
 * same order. Arrays are not nested: the value pass leaves a numbered reference and returns the
 * array, and the caller must write a record under that number afterwards. The id counter is shared
 * by the whole graph, so one instance serves one graph.
 */
using System.Formats.Nrbf;

namespace Vesk.Game.State.Saving;

/// <summary>Just enough of MS-NRBF for one object whose members are bools, ints, floats, or arrays that stand for lists of them.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    // The fields of List<T> as the format knows it.
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    private const string ListVersion = "_version";

    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// Ids 1 and 2 are taken, so the first reference gets 3. A root with two arrays numbers its
    /// lists 3 and 4 in one pass; writing list 3 then gives its items array 5, and list 4 gives its
    /// own 6.
    /// </summary>
    private int lastId = LibraryId;

    private enum BinaryType : byte { Primitive = 0, SystemClass = 3, PrimitiveArray = 7 }

    private enum PrimitiveType : byte { Boolean = 1, Int32 = 8, Single = 11 }

    public static byte[] Write(string library, string className, (string Name, object Value)[] members)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteGraph(library, className, members);
        return stream.ToArray();
    }

    /// <summary>
    /// For a bool[] this gives List`1 closed over "System.Boolean" and the core library's name,
    /// since a generic argument has to carry its assembly.
    /// </summary>
    private static string ListTypeOf(Array items) =>
        $"System.Collections.Generic.List`1[[{items.GetType().GetElementType()}, {CoreLibrary}]]";

    /// <summary>
    /// A float is accepted only as a single value. A float[] ends in the exception, as does any
    /// other type not listed.
    /// </summary>
    private static PrimitiveType PrimitiveTypeOf(object value) => value switch
    {
        bool or bool[] => PrimitiveType.Boolean,
        int or int[] => PrimitiveType.Int32,
        float => PrimitiveType.Single,
        _ => throw new NotSupportedException($"{value.GetType()} cannot be saved."),
    };

    private void WriteGraph(string library, string className, (string Name, object Value)[] members)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        WriteLayout(className, members, arraysAre: BinaryType.SystemClass);
        // The library id closes this kind of class record and ties the class to the library record
        // above. The system classes in WriteList have no such field.
        output.Write(LibraryId);
        // WriteValues finishes the root's record before the loop body first runs, so no list
        // record can land in the middle of it.
        foreach (var (id, items) in WriteValues(members))
            WriteList(id, items);

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteList(int id, Array items)
    {
        (string, object)[] fields = [(ListItems, items), (ListSize, items.Length), (ListVersion, 0)];
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        WriteLayout(ListTypeOf(items), fields, arraysAre: BinaryType.PrimitiveArray);
        // Just one of the three fields is an array, which is what lets Single succeed. Another
        // array among them would make it throw.
        int arrayId = WriteValues(fields).Single().Id;

        Begin(SerializationRecordType.ArraySinglePrimitive, arrayId, items.Length);
        output.Write((byte)PrimitiveTypeOf(items));
        foreach (object item in items)
            WritePrimitive(item);
    }

    private void WriteLayout(string className, (string Name, object Value)[] members, BinaryType arraysAre)
    {
        output.Write(className);
        output.Write(members.Length);
        foreach (var (name, _) in members)
            output.Write(name);
        // The format groups its data: all names, then all type bytes, then the extra detail for
        // each member. Merging these loops would produce an unreadable record.
        foreach (var (_, value) in members)
            output.Write((byte)(value is Array ? arraysAre : BinaryType.Primitive));
        foreach (var (_, value) in members)
        {
            // A list member is detailed by its full type name as a string, a primitive or a
            // primitive array by one byte for its element type.
            if (value is Array items && arraysAre == BinaryType.SystemClass)
                output.Write(ListTypeOf(items));
            else
                output.Write((byte)PrimitiveTypeOf(value));
        }
    }

    /// <summary>Writes primitives in place and arrays by reference. Returns what was referred to and is still to be written.</summary>
    private List<(int Id, Array Items)> WriteValues((string Name, object Value)[] members)
    {
        List<(int, Array)> referenced = [];
        foreach (var (_, value) in members)
        {
            if (value is Array items)
            {
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referenced.Add((lastId, items));
            }
            else
            {
                WritePrimitive(value);
            }
        }

        return referenced;
    }

    /// <summary>
    /// The final cast only meets ints, because PrimitiveTypeOf has already thrown for unsupported
    /// values while the layout or the array's type byte was written.
    /// </summary>
    private void WritePrimitive(object value)
    {
        if (value is bool flag)
            output.Write(flag);
        else if (value is float real)
            output.Write(real);
        else
            output.Write((int)value);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (int field in fields)
            output.Write(field);
    }
}
