namespace Brontal.Engine;

/// <summary>One showing of a rewarded advert. Derive from it to have data of your own come back with its events.</summary>
public class AdvertPlacement;
