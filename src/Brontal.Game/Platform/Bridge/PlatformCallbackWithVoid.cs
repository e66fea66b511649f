namespace VesmoraPlatform;

/// <summary>Receives a reply that carries no value.</summary>
public delegate void PlatformCallbackWithVoid();
