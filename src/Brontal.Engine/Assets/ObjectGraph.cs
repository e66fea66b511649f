namespace Brontal.Engine;

/// <summary>Objects turned into bytes, with the objects outside of them that they refer to.</summary>
internal readonly record struct ObjectGraph(byte[] Bytes, object[] Links);
