namespace Brontal.Engine;

/// <summary>How a voice is to sound: its gain left and right, its speed, and whether it loops.</summary>
internal readonly record struct VoiceSteering(Vector2 Gain, float Speed, bool Loop);
