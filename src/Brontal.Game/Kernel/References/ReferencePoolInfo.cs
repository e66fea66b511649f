namespace VodoRizi.Runtime;

/// <summary>A snapshot of what the reference pool has done for one class.</summary>
public readonly record struct ReferencePoolInfo(
    string TypeName,
    int UnusedReferenceCount,
    int UsingReferenceCount,
    int AcquireReferenceCount,
    int ReleaseReferenceCount,
    int AddReferenceCount,
    int RemoveReferenceCount);
