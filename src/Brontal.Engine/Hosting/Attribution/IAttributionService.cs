namespace Brontal.Engine;

/// <summary>The service that measures where players come from and what they bring in.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    void Track(AttributionEvent report);
}
