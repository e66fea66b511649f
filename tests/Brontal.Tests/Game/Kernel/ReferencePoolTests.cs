/*
 * Checks that ReferencePool hands objects out again cleared and oldest first, keeps its counts and
 * refuses unsuitable types.
 */
namespace Brontal.Tests;

public sealed class ReferencePoolTests
{
    [Fact]
    public void ObjectsComeBackClearedAndOldestFirstAndAreCounted() => Fresh.Run(() =>
    {
        var (a, b) = (ReferencePool.Acquire<EventData>().Init(1), ReferencePool.Acquire<EventData>().Init(2));
        ReferencePool.Release(a);
        ReferencePool.Release(b);
        Assert.Equal("The reference has been released.", Assert.Throws<Exception>(() => ReferencePool.Release(a)).Message);
        Assert.Same(a, ReferencePool.Acquire(typeof(EventData)));
        Assert.Equal(0, a.Id);

        ReferencePool.Add<EventData>(2);
        ReferencePool.Remove<EventData>(10);
        // After the type name come 0 unused, 1 in use, 3 acquired, 2 released, 4 added (two made
        // by Acquire, two by Add) and 3 removed. The refused release is not counted, and Remove
        // stops at the three that were there.
        Assert.Equal([new(typeof(EventData).FullName!, 0, 1, 3, 2, 4, 3)], ReferencePool.GetAllReferencePoolInfos());

        ReferencePool.ClearAll();
        // An object handed out before ClearAll can still come back.
        ReferencePool.Release(a);
        Assert.Same(a, ReferencePool.Acquire<EventData>());
    });

    [Theory]
    [InlineData(null, "Reference type is invalid.")]
    [InlineData(typeof(GameEventArgs), "Reference type is not a non-abstract class type.")]
    [InlineData(typeof(string), "Reference type 'System.String' is invalid.")]
    public void AClassThatCannotBePooledIsRefused(Type? type, string message) =>
        Assert.Equal(message, Assert.Throws<Exception>(() => ReferencePool.Acquire(type!)).Message);
}
