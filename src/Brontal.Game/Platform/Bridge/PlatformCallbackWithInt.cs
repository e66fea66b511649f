namespace VesmoraPlatform;

/// <summary>Receives a reply that is a number.</summary>
public delegate void PlatformCallbackWithInt(int result);
