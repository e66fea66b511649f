namespace VodoRizi.Runtime;

/// <summary>The kind of asset that is set aside for effect settings; it holds none.</summary>
public sealed class EffectConfig : Asset;
