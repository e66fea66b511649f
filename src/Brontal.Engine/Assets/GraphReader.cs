/*
 * Rebuilds an object graph by reading the bytes in the very order in which GraphWriter wrote them.
 * ReadValue picks the way to read from the declared type and recurses through the fields, array
 * items and collection items. Objects and types are counted as they turn up, which gives them the
 * same numbers as in the writer, so a change to one class needs its match in the other. A reader
 * holds the state of one graph.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>Makes new objects from what <see cref="GraphWriter"/> wrote.</summary>
internal sealed class GraphReader(BinaryReader input, object[] links)
{
    /// <summary>
    /// Takes objects made by ReadObject and nothing else. Adding a string, array, list or struct
    /// here would shift the numbers that Earlier refers to.
    /// </summary>
    private readonly List<object> m_Read = [];
    private readonly List<TypeShape> m_Types = [];

    public static object Read(ObjectGraph graph) => Read(new BinaryReader(new MemoryStream(graph.Bytes)), graph.Links);

    public static object Read(BinaryReader input, object[] links) => new GraphReader(input, links).ReadValue(typeof(object))!;

    private object? ReadValue(Type declared)
    {
        var shape = TypeShape.Of(declared);
        if (shape.IsPlainBytes)
        {
            Span<byte> bytes = stackalloc byte[shape.ByteSize];
            input.BaseStream.ReadExactly(bytes);
            return RuntimeHelpers.Box(ref bytes[0], declared.TypeHandle);
        }

        // Value types carry no tag. The struct stays boxed while its fields are set, since setting
        // them on an unboxed copy would lose them.
        if (declared.IsValueType)
            return ReadFields(RuntimeHelpers.GetUninitializedObject(declared), shape);

        // Past the first three tags the value is Inline, and the declared type tells what follows.
        // The root is declared as object, so it ends up in ReadObject.
        return (GraphTag)input.ReadByte() switch
        {
            GraphTag.Null => null,
            GraphTag.Earlier => m_Read[input.Read7BitEncodedInt()],
            GraphTag.Link => links[input.Read7BitEncodedInt()],
            _ when declared == typeof(string) => input.ReadString(),
            _ when declared.IsArray => ReadArray(shape.Elements[0]),
            _ when shape.IsList || shape.IsDictionary => ReadCollection(shape),
            _ => ReadObject(),
        };
    }

    private Array ReadArray(Type element)
    {
        var array = Array.CreateInstance(element, input.Read7BitEncodedInt());
        // Such items were written as one block of memory, without tags, so they are read back the
        // same way.
        if (TypeShape.Of(element) is { IsPlainBytes: true, ByteSize: var size })
        {
            input.BaseStream.ReadExactly(
                MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(array), array.Length * size));
            return array;
        }

        for (var i = 0; i < array.Length; i++)
            array.SetValue(ReadValue(element), i);
        return array;
    }

    private object ReadCollection(TypeShape shape)
    {
        var collection = Activator.CreateInstance(shape.Type)!;
        for (var left = input.Read7BitEncodedInt(); left > 0; left--)
        {
            // The key must be read before the value, as they were written.
            if (collection is IDictionary map)
                map.Add(ReadValue(shape.Elements[0])!, ReadValue(shape.Elements[1]));
            else
                ((IList)collection).Add(ReadValue(shape.Elements[0]));
        }

        return collection;
    }

    private object ReadObject()
    {
        var index = input.Read7BitEncodedInt();
        // An index equal to the count announces a type not met before, with its name and signature
        // behind it. Types A, B, A arrive as 0, 1, 0, and the last has no name after it.
        if (index == m_Types.Count)
        {
            m_Types.Add(TypeShape.Named(input.ReadString()));
            if (m_Types[index].Signature != input.ReadInt32())
                throw new InvalidDataException($"{m_Types[index].Type} was baked for another version of the game.");
        }

        var value = Activator.CreateInstance(m_Types[index].Type, nonPublic: true)!;
        // Added before its fields are read, so that a field deeper down can refer back to it.
        m_Read.Add(value);
        return ReadFields(value, m_Types[index]);
    }

    private object ReadFields(object value, TypeShape shape)
    {
        // Sets the fields directly, so no property setter runs.
        foreach (var member in shape.Fields)
            member.SetValue(value, ReadValue(member.FieldType));
        return value;
    }
}
