namespace VesmoraPlatform;

/// <summary>Receives a reply that is a truth value.</summary>
public delegate void PlatformCallbackWithBool(bool result);
