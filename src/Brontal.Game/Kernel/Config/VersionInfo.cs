namespace VodoRizi.Runtime;

/// <summary>The version numbers of one release.</summary>
public sealed record VersionInfo(int ResourceCode, int ScriptCode, int APKCode, bool NoticeCode, int ServiceCode);
