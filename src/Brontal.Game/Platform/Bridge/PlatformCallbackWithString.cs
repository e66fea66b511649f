namespace VesmoraPlatform;

/// <summary>Receives a reply text.</summary>
public delegate void PlatformCallbackWithString(string result);
