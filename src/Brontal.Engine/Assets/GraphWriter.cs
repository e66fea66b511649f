/*
 * Walks everything reachable from a root object, depth first, and writes it as bytes that
 * GraphReader can follow. WriteValue goes by the declared type: value types are written bare,
 * while references start with a GraphTag. WriteObject numbers objects, outside links and types in
 * the order they are first met, so shared objects and cycles are stored once and referred to by
 * number. The numbers belong to one graph, and Write makes a new writer for each.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>Turns an object and all that it refers to into bytes, for baking and for copying alike.</summary>
internal sealed class GraphWriter(BinaryWriter output, Func<object, bool> staysOutside)
{
    /// <summary>
    /// Compared by reference, so two distinct objects that count as equal are still stored as two.
    /// </summary>
    private readonly Dictionary<object, int> m_Written = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, int> m_Links = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> m_Types = [];

    /// <param name="root">The object to store.</param>
    /// <param name="staysOutside">Picks the objects that are linked to instead of stored.</param>
    public static ObjectGraph Write(object root, Func<object, bool> staysOutside)
    {
        using var bytes = new MemoryStream();
        // The root is exempt from the filter. PackageWriter's filter matches any asset, so without
        // this the asset being stored would become a mere link to itself.
        var writer = new GraphWriter(new BinaryWriter(bytes), value => value != root && staysOutside(value));
        writer.WriteValue(root, typeof(object));
        // Sorted by number, so that a link's place in the array is the number written in the
        // bytes.
        return new ObjectGraph(bytes.ToArray(), [.. writer.m_Links.OrderBy(link => link.Value).Select(link => link.Key)]);
    }

    private void WriteValue(object? value, Type declared)
    {
        var shape = TypeShape.Of(declared);
        if (shape.IsPlainBytes)
        {
            // A one-item array gives the boxed value a place in memory from which its bytes can be
            // copied as an array's are.
            var holder = Array.CreateInstance(declared, 1);
            holder.SetValue(value, 0);
            WritePlainBytes(holder, shape);
        }
        else if (declared.IsValueType)
        {
            WriteFields(value!, shape);
        }
        else if (value is null)
        {
            output.Write((byte)GraphTag.Null);
        }
        else if (value is string or Array or IList or IDictionary)
        {
            output.Write((byte)GraphTag.Inline);
            WriteCollection(value, shape);
        }
        else
        {
            WriteObject(value);
        }
    }

    private void WriteCollection(object value, TypeShape shape)
    {
        // The reader creates the declared type, so any other type would be lost: a string in a
        // member declared as object is refused. Arrays are let through, and come back with the
        // declared element type.
        if (value.GetType() != shape.Type && !shape.Type.IsArray)
            throw new NotSupportedException($"A {value.GetType()} cannot be baked in a member of type {shape.Type}.");

        if (value is string text)
        {
            output.Write(text);
            return;
        }

        output.Write7BitEncodedInt(((ICollection)value).Count);
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                WriteValue(entry.Key, shape.Elements[0]);
                WriteValue(entry.Value, shape.Elements[1]);
            }
        }
        else if (value is Array array && TypeShape.Of(shape.Elements[0]) is { IsPlainBytes: true } element)
        {
            WritePlainBytes(array, element);
        }
        else
        {
            foreach (var item in (IList)value)
                WriteValue(item, shape.Elements[0]);
        }
    }

    private void WriteObject(object value)
    {
        // Looked up first, so that a reference back to the root or to any stored object becomes a
        // number instead of another copy.
        if (m_Written.TryGetValue(value, out var earlier))
        {
            output.Write((byte)GraphTag.Earlier);
            output.Write7BitEncodedInt(earlier);
        }
        else if (staysOutside(value))
        {
            // Keeps the first number when the same object is linked to again.
            m_Links.TryAdd(value, m_Links.Count);
            output.Write((byte)GraphTag.Link);
            output.Write7BitEncodedInt(m_Links[value]);
        }
        else
        {
            var shape = TypeShape.Of(value.GetType());
            var isNewType = m_Types.TryAdd(shape.Type, m_Types.Count);
            // Numbered before its fields are written, or a cycle would never end. With the root as
            // 0 and its child as 1, the child's reference back is written as Earlier, 0.
            m_Written.Add(value, m_Written.Count);
            output.Write((byte)GraphTag.Inline);
            output.Write7BitEncodedInt(m_Types[shape.Type]);
            if (isNewType)
            {
                output.Write(shape.Name);
                output.Write(shape.Signature);
            }

            WriteFields(value, shape);
        }
    }

    private void WriteFields(object value, TypeShape shape)
    {
        // The order of Fields is part of the format, since no field names are written along with
        // the values.
        foreach (var member in shape.Fields)
            WriteValue(member.GetValue(value), member.FieldType);
    }

    /// <summary>
    /// Copies the items as they lie in memory: 3 items of 8 bytes give 24 bytes. The length is not
    /// included, so the caller writes the count where the reader needs it.
    /// </summary>
    private void WritePlainBytes(Array values, TypeShape element) =>
        output.Write(
            MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(values), values.Length * element.ByteSize));
}
